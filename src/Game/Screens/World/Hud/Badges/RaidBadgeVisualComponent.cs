/*
 * Counts down one raid and takes itself off the map screen when its time is over. Build makes the
 * badge and Init then gives it the raid, the end time and the MapGUI that lists it. Once a second
 * UpdateTimer compares the end time with the time service and either writes the rest or asks that
 * MapGUI to clear the badge.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Clock;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud.Badges;

/// <summary>A running raid with its time left. A click points the raided spot out on the map.</summary>
public class RaidBadgeVisualComponent(Label timerText) : Component
{
    private string spotId = "";
    private DateTime raidTime;
    private float secondTimer;
    private MapGUI? mapGUIParent;

    public string RaidId { get; private set; } = "";

    public static UiNode Build(out RaidBadgeVisualComponent badge)
    {
        var node = MapBadge.Build(
            "RaidBadge", out var button, out var icon, Text(out var timer, MapBadge.CaptionStyle with { Color = Theme.Bad }));
        icon.Picture = Picture.At("icons/nav/Raid");
        badge = new RaidBadgeVisualComponent(timer);
        button.OnClick(badge.OnRaidButtonClicked);
        return node.Taught(TutorialComponentType.RaidsButton).With(badge);
    }

    /// <summary>
    /// The badge must already be in the hud's list, because an end time in the past makes
    /// UpdateTimer clear it during this very call.
    /// </summary>
    public void Init(string raidId, string raidSpotId, DateTime endTime, MapGUI hud)
    {
        (RaidId, spotId, raidTime, mapGUIParent) = (raidId, raidSpotId, endTime, hud);
        UpdateTimer();
    }

    public void DestroyRaidBadge() => Node.Destroy();

    protected override void OnUpdate()
    {
        secondTimer += GameTime.Delta;
        if (secondTimer >= 1)
        {
            // The part above one second is dropped, which does no harm to the countdown: it is
            // worked out from the clock, not from this timer.
            secondTimer = 0;
            UpdateTimer();
        }
    }

    private void UpdateTimer()
    {
        var left = raidTime - pApp.TimeService.CurrentTime;
        // A rest of exactly zero is still shown; only a negative one ends the badge.
        if (left >= TimeSpan.Zero)
        {
            timerText.Text = pTimeService.CountdownText(left);
            return;
        }

        Node.SetActive(false);
        mapGUIParent?.ClearRaidItem(this);
    }

    private void OnRaidButtonClicked()
    {
        pApp.MapController.StartActiveRaidAnimation(spotId);
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.RaidsBadgeClicked);
    }
}
