using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Items;

namespace Hearthmarch.Playtest.Driver;

/// <summary>A player's steps on the hero and tavern screens.</summary>
public static class HeroSteps
{
    /// <summary>Opens a hero's screen through the roster.</summary>
    public static void OpenHero(this GameDriver game, string heroId)
    {
        if (!game.IsOpen(UIItem.RosterUI))
        {
            game.Show(UIItem.RosterUI);
        }

        game.Click($"RosterUI/{heroId}");
        bool isOwned = pApp.CharactersController.IsPlayerHaveCharacterInRoster(heroId);
        game.WaitForScreen(isOwned ? UIItem.CharacterUpgradeUI : UIItem.ClosedCharacterUi);
        game.Wait(1);
    }

    /// <summary>On a hero's screen, opens the panel of a spot whose item the player holds.</summary>
    public static void OpenSpot(this GameDriver game, ItemSpotEnum spot)
    {
        game.Click($"CharacterUpgradeUI/{spot}");
        game.Wait(0.7f);
    }

    public static void Equip(this GameDriver game, ItemSpotEnum spot)
    {
        game.OpenSpot(spot);
        game.Click("CharacterUpgradeUI/applyButton");
        game.Wait(0.4f);
    }

    /// <summary>On a hero's screen, opens the boosters and picks one.</summary>
    public static void PickBooster(this GameDriver game, Rarity rarity)
    {
        game.Click("expBoostersButton");
        game.Wait(0.5f);
        game.Click($"{rarity}Booster");
    }

    /// <summary>In the tavern, pays for one card or ten and waits until they can be turned.</summary>
    public static void Summon(this GameDriver game, int cards)
    {
        game.Click(cards == 1 ? "oneSummonButton" : "tenSummonButton");
        game.WaitForScreen(UIItem.OpenTavernCardsUI);
        game.Wait(1.6f);
    }
}
