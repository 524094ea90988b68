using System.Text.Json.Nodes;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Playtest.Driver;

/// <summary>Steps through the battle modes, for tests and screenshots that are not about the fight itself.</summary>
public static class ModeSteps
{
    /// <summary>A game in the story's first chapter: every mode is open, and nothing pops up by itself.</summary>
    public static GameDriver LaunchWithEveryMode(PlaytestOptions? options = null)
    {
        options ??= new PlaytestOptions();
        var game = GameDriver.LaunchToMap(options with { Files = new(options.Files) { ["remote-config.json"] = WithoutUnaskedPopups() } });
        game.SkipToFreePlay();
        foreach (var ticket in new[] { SKU.DungeonTicket, SKU.MirrorTowerTickets, SKU.ArenaTickets })
        {
            SetBalance(ticket, 2);
        }

        pApp.CharactersController.PickCharactersForBattle(pApp.CharactersController.GetAllAvailableCharactersRoster());
        game.ClearLog();
        return game;
    }

    public static void SetBalance(SKU sku, long amount)
    {
        var inventory = pApp.InventoryController;
        inventory.TryConsumeSKU(new SKUItem(sku, inventory.AmountOfSKU(sku)));
        inventory.RewardPlayer(new RewardData { rewardName = "playtest", skuRewards = [new SKUItem(sku, amount)] });
    }

    /// <summary>Presses the embark popup's start button and waits for the board.</summary>
    public static void StartBattle(this GameDriver game)
    {
        game.WaitForScreen(UIItem.EmbarkUI);
        game.Click("EmbarkUI/startBattleButton");
        game.WaitForScreen(UIItem.BattleHUD);
    }

    /// <summary>Declares the running battle won or lost, and confirms its result.</summary>
    public static void EndBattle(this GameDriver game, bool isWon)
    {
        BattlefieldControl.BattleFinished(isWon, false);
        game.WaitForResult();
        game.Click("BattleResultUI/confirmButton");
        game.WaitForState(GameStateEnum.Map);
        game.Wait(0.5f);
    }

    /// <summary>Waits until the result screen has played to its end.</summary>
    public static void WaitForResult(this GameDriver game)
    {
        game.WaitForScreen(UIItem.BattleResultUI);
        game.WaitUntil(() => game.Find("BattleResultUI/confirmButton").Get<FadeGroup>()?.Alpha == 1);
    }

    public static void CollectReward(this GameDriver game)
    {
        game.WaitForScreen(UIItem.GeneralRewardUI);
        game.Wait(1);
        game.Click("collectAllButton");
        game.WaitUntilClosed(UIItem.GeneralRewardUI);
        game.Wait(0.5f);
    }

    private static string WithoutUnaskedPopups()
    {
        string shipped = File.ReadAllText(Path.Combine(ContentFolders.Data, "core/Features.json"));
        var features = JsonNode.Parse(shipped)!["featureAvailabilityDatas"]!;
        foreach (var feature in features.AsArray().Where(entry => $"{entry!["featureType"]}" is "Offers" or "DailyRewards"))
        {
            feature!["isEnabledForDebug"] = false;
            feature["isEnabledForRelease"] = false;
        }

        return new JsonObject
        {
            ["config_version"] = int.MaxValue,
            [nameof(FeatureAvailabilityConfigSO)] = new JsonObject { ["featureAvailabilityDatas"] = features.ToJsonString() },
        }.ToJsonString();
    }
}
