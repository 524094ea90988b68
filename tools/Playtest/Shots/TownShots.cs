/*
 * Takes pictures of a map project, the instant income, the town, the quests and the settings in
 * one game. Take shows the simple screens itself and leaves the two that need preparing to
 * TakeTown and TakeQuests. Both of these change the game's state through the controllers before
 * they open their screen, and hide it afterwards so that the next one starts from the map. The
 * settings come last and stay open.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Quests;
using Hearthmarch.World.Town;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The town with its dialogs, a map project, the quests, instant income and the settings.</summary>
internal sealed class TownShots : ShotList
{
    public override GameDriver Launch(PlaytestOptions options) => ModeSteps.LaunchWithEveryMode(options);

    public override void Take(GameDriver game, ShotAlbum album)
    {
        ModeSteps.SetBalance(SKU.Wood, 200);
        album.AddScreen(UIItem.MapProject, "RelightLighthouse");
        // The screen needs the income as its data, so the picture is left out when none is
        // available.
        if (pApp.MonetizationService.IsInstantIncomeAvailable(out var income, out _))
        {
            album.AddScreen(UIItem.InstantIncomeUI, income);
        }

        TakeTown(game, album);
        TakeQuests(game, album);
        game.Show(UIItem.SettingsUI);
        game.Click("promoCodesOKButton");
        game.Wait(0.4f);
        album.Add("SettingsUI");
        game.Click("langSelectorButton");
        game.Wait(0.5f);
        album.Add("SettingsUI-languages");
    }

    private static void TakeTown(GameDriver game, ShotAlbum album)
    {
        // Everything up to the opening of CityUI prepares what it will show: raised buildings, one
        // more worker, a Treasury under construction and an upgrade that can be paid for. The
        // worker is bought before the construction is started.
        game.Raise(BuildingsEnum.TownHall, BuildingsEnum.Sawmill, BuildingsEnum.Market);
        pApp.CityBuilderController.PurchaseNewWorker();
        pApp.CityBuilderController.TryStartBuild("Treasury", 250);
        TownSteps.AffordUpgrade(BuildingsEnum.Stables);
        game.Navigate(UIItem.CityUI);
        album.Add("CityUI");

        game.Click("Worker0");
        game.Wait(0.5f);
        album.Add("CityUI-finish");
        // The panel opened by the click on the worker must be gone before the buildings' buttons
        // are clicked.
        game.Click("FinishPanel/Close");
        game.Wait(0.5f);

        TakeDialog("TownHall/functionButton", UIItem.BuildingInfoUI, "BuildingInfoUI");
        TakeDialog("TownHall/upgradeButton", UIItem.BuildingUpgrade, "BuildingUpgrade-requirements");
        TakeDialog("Farms/upgradeButton", UIItem.BuildingUpgrade, "BuildingUpgrade");
        // Written out instead of using TakeDialog because a purchase comes between opening and
        // picture, so that the shop is shown with a ware bought.
        game.ClickThrough("Market/functionButton", UIItem.BuildingShopUI);
        game.Click("Ware0/purchaseButton");
        game.CollectReward();
        album.Add("BuildingShopUI");
        game.Hide(UIItem.BuildingShopUI);
        game.Hide(UIItem.CityUI);

        // Opens the dialog by its button in the town, as a player would. The name is passed in
        // because BuildingUpgrade is pictured for two buildings, and one name would make the
        // second picture overwrite the first.
        void TakeDialog(string control, UIItem screen, string name)
        {
            game.ClickThrough(control, screen);
            album.Add(name);
            game.Hide(screen);
        }
    }

    private static void TakeQuests(GameDriver game, ShotAlbum album)
    {
        // Progress on each type of quest, made before the screen opens, gives the click on
        // actionButton a reward to collect.
        foreach (var type in Enum.GetValues<DailyQuestType>())
        {
            pApp.DailyQuestsController.DailyQuestTrigger(type, 3);
        }

        game.Navigate(UIItem.QuestsUI);
        game.Click("actionButton");
        game.CollectReward();
        game.Wait(1);
        album.Add("QuestsUI");
        game.Click("id_quests_weekly");
        album.Add("QuestsUI-weekly");
        game.Click("id_quests_story");
        album.Add("QuestsUI-story");
        game.Hide(UIItem.QuestsUI);
        // Waits until the screen is really gone, so that the next picture shows it opened anew
        // after the story tab was last in use, not the old one still closing.
        game.WaitUntilClosed(UIItem.QuestsUI);
        game.Navigate(UIItem.QuestsUI);
        album.Add("QuestsUI-reopened");
        game.Hide(UIItem.QuestsUI);
    }
}
