/*
 * Ties the hero, tavern, crafting, bag and profile screens to the UIItem keys under which they are
 * opened.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Screens.Heroes.Bag;
using Hearthmarch.Screens.Heroes.Crafting;
using Hearthmarch.Screens.Heroes.Podium;
using Hearthmarch.Screens.Heroes.Profile;
using Hearthmarch.Screens.Heroes.Roster;
using Hearthmarch.Screens.Heroes.Tavern;
using Hearthmarch.Screens.Heroes.Tavern.Summon;
using Hearthmarch.Screens.Heroes.Upgrade;

namespace Hearthmarch.Screens.Heroes;

/// <summary>The screens on which heroes are summoned, met, equipped and raised, and the player's own bag and profile.</summary>
public static class HeroScreensTemplates
{
    /// <summary>
    /// Key and class names do not match throughout: CraftUI stands for ItemCraftUI and
    /// NewCharacterPodium for NewCharacterPodiumUI. The podium screen reopens itself by its key to
    /// work through its queue of heroes, so that pair has to stay together.
    /// </summary>
    public static void Register()
    {
        ScreenTemplates.Register<RosterUI>(UIItem.RosterUI);
        ScreenTemplates.Register<CharacterUpgradeUI>(UIItem.CharacterUpgradeUI);
        ScreenTemplates.Register<ClosedCharacterUI>(UIItem.ClosedCharacterUi);
        ScreenTemplates.Register<NewCharacterPodiumUI>(UIItem.NewCharacterPodium);
        ScreenTemplates.Register<TavernUI>(UIItem.TavernUI);
        ScreenTemplates.Register<TavernInfoUI>(UIItem.TavernInfoUI);
        ScreenTemplates.Register<OpenTavernCardsUI>(UIItem.OpenTavernCardsUI);
        ScreenTemplates.Register<ItemCraftUI>(UIItem.CraftUI);
        ScreenTemplates.Register<InventoryUI>(UIItem.InventoryUI);
        ScreenTemplates.Register<PlayerInfoUI>(UIItem.PlayerInfoUI);
    }
}
