/*
 * Tests sounds, notifications and the resource panel inside a game launched to the map. Calls go
 * to the services on pApp or to a panel added to the running tree, and results are read from the
 * sound listener, from Device.Notifications or from the panel's nodes. Game time moves when the
 * driver waits or stays away, so the waits decide what has ended by the time of a check.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Notifications;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets.Resources;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

public sealed class ServicesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.LaunchToMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASoundEndsByItselfByItsIdOrWithItsListener()
    {
        var sounds = pApp.SoundService;
        var listener = game.Visible<CameraSoundListener>().Single();
        int Playing(SoundsList sound) => listener.PlayingSounds.Count(each => each == sound);

        var first = sounds.PlaySound(SoundsList.TravelNormal);
        sounds.PlaySound(SoundsList.TravelNormal);
        sounds.PlaySound(SoundsList.SwordAttack);
        sounds.StopSound(first);
        game.Wait(5);
        // Two travel sounds were started and one was stopped by its id, which leaves 1. The sword
        // sound ran out by itself within the five seconds.
        Assert.Equal((1, 0), (Playing(SoundsList.TravelNormal), Playing(SoundsList.SwordAttack)));

        // With the scene content off nothing can play, so PlaySound gives no id. The travel sound
        // still running is lost with the listener and does not return, while the map music does.
        MetaGameSceneContentComponent.SetSceneContentStatus(false);
        Assert.Null(sounds.PlaySound(SoundsList.SwordAttack));
        MetaGameSceneContentComponent.SetSceneContentStatus(true);
        Assert.Equal(0, Playing(SoundsList.TravelNormal));
        Assert.Equal([MusicList.MapAmbient], listener.PlayingMusic);
    }

    [Fact]
    public void AOneShotSoundEndsOnGameTimeSoASpedUpBattleCutsItShort()
    {
        var listener = game.Visible<CameraSoundListener>().Single();
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out SoundServiceConfigSO? config));
        Assert.True(config.TryGetSound(SoundsList.BattleWon, out var layers));
        var layer = Assert.Single(layers);
        // A looping layer has no end of its own, so the timing below would mean nothing.
        Assert.False(layer.isLooping || layer.isManualLoop);
        GameTime.Scale = 3;

        pApp.SoundService.PlaySound(SoundsList.BattleWon);
        // At triple speed a sound of 3 seconds ends after 1 second of waiting: it is checked at
        // 0.9, where it must still play, and at 1.1, where it must be gone.
        game.Wait((layer.sound.Length / 3) - 0.1f);
        Assert.Contains(SoundsList.BattleWon, listener.PlayingSounds);
        game.Wait(0.2f);

        Assert.DoesNotContain(SoundsList.BattleWon, listener.PlayingSounds);
        // The scale is static, so it would carry over into later tests.
        GameTime.Scale = 1;
    }

    [Fact]
    public void ComingBackSendsEveryRememberedNotificationAgainWithItsFullDelay()
    {
        var notifications = pApp.NotificationsService;
        notifications.ScheduleNotification(NotificationTypeEnum.NewRaidActive, 60, isReschedule: true);
        notifications.RequestAuthorization();
        notifications.ScheduleNotification(NotificationTypeEnum.BuildingCompleted, 3600, isReschedule: true);
        notifications.CancelNotificationOfType(NotificationTypeEnum.BuildingCompleted);
        // The raid's request came before authorisation and the building's was cancelled, so
        // nothing is scheduled yet.
        Assert.Empty(Device.Notifications.Scheduled);

        game.StayAway(TimeSpan.FromMinutes(10));

        // One notification returns, an hour ahead: the building's full 3600 seconds counted from
        // the return, not the 50 minutes left of them. The raid's 60 seconds do not come back.
        Assert.Equal(game.Now.AddHours(1), Assert.Single(Device.Notifications.Scheduled).FireTime, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(true, 50, "+50")]
    [InlineData(true, 0, "Storage full")]
    [InlineData(false, 0, "")]
    [InlineData(true, -50, "")]
    public void AResourcePanelShowsGainsAndAFullStoreButNotSpending(bool isLimited, long change, string popup)
    {
        var panel = AddPanel(isLimited);
        panel.SetNewValue(100, adHoc: true);

        panel.SetNewValue(100 + change, adHoc: false);

        // The popup is read at once, the balance two seconds later. By then the panel's whole text
        // must be the new total, such as 150 after a gain of 50, so the popup has to be gone.
        Assert.Equal(popup, game.TextOf(panel.Node.Find("Deltas")!));
        game.Wait(2);
        Assert.Equal($"{100 + change}", game.TextOf(panel.Node));
    }

    [Fact]
    public void AResourcePanelWarnsInTheLastTwentiethOfItsLimit()
    {
        var panel = AddPanel(isLimited: true);
        pApp.InventoryController.TryGetLimit(SKU.Wood, 0, out var limit);
        // Integer division: a limit of 1000 gives 950, so 949 stays white, 950 warns and 1000
        // shows the full colour.
        var near = limit - (limit / 20);

        foreach (var (balance, color) in new[] { (near - 1, Color.White), (near, Theme.Warning), (limit, Theme.Bad) })
        {
            panel.SetNewValue(balance, adHoc: true);
            Assert.Equal(color, panel.Node.Find("balanceText")!.Require<Label>().Color);
        }
    }

    private static ResoursePanel AddPanel(bool isLimited)
    {
        Runtime.Current.Root.AddChild(ResoursePanel.Build(SKU.Wood, out var panel, isLimited));
        return panel;
    }
}
