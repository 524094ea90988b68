/*
 * Shows the loot button and, while it is held, a list of the rewards claimed so far. SetStatus
 * switches the whole node; a press rebuilds the list from the BattleManager's current reward, and
 * release or pointer exit hides and empties it. Since rows are made anew on each press, loot
 * gained between two presses appears in the next list.
 */
using Hearthmarch.Battle.Flow;
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Battle.Hud.Loot;

/// <summary>Appears with the first loot of a bonus battle and lists what was claimed while it is held.</summary>
public sealed partial class BattleLootPanel : Component, IPressHandler, IHoverHandler
{
    private const float ShowTime = 0.5f;

    private readonly FadeGroup lootedRewardCG = new();
    private UiNode currentLootedRewardGO = null!;
    private UiNode currentLootedRewardRoot = null!;

    public void SetStatus(bool isOn)
    {
        Node.SetActive(isOn);
        if (isOn)
        {
            lootedRewardCG.TweenAlpha(1f, ShowTime);
        }
        else
        {
            // Alpha goes back to 0 so that the next SetStatus(true) fades in from nothing. The
            // list is closed too, in case the panel is switched off while it is held.
            lootedRewardCG.Alpha = 0f;
            OnLootButtonExit();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnLootButtonPress();

    public void OnPointerUp(PointerEvent pointer) => OnLootButtonExit();

    public void OnPointerExit(PointerEvent pointer) => OnLootButtonExit();

    private void OnLootButtonPress()
    {
        currentLootedRewardRoot.DestroyChildren();
        RewardData loot = ManagersProvider.GetManager<BattleManager>().GetCurrentLootedReward();
        foreach (SKUItemRandom pile in loot.randomSKURewards)
        {
            // A pile without a sprite is left out. One with minValue 5 and maxValue 10 reads
            // "5-10".
            if (pApp.InventoryController.TryGetSKUSprite(pile.sku, out Picture? icon))
            {
                AddItem().Init(icon, $"{pile.minValue}-{pile.maxValue}", useSmallIcon: true);
            }
        }

        // A null or empty id fails the length pattern, so no lookup is made for it.
        if (loot.lootboxReward is { Length: > 0 } id && pApp.InventoryController.TryGetLootboxRewardData(id, out var lootbox))
        {
            AddItem().Init(lootbox.lootboxSprite, "", useSmallIcon: false);
        }

        currentLootedRewardGO.SetActive(true);
    }

    private void OnLootButtonExit()
    {
        currentLootedRewardGO.SetActive(false);
        currentLootedRewardRoot.DestroyChildren();
    }

    private LootedRewardItemComponent AddItem() =>
        currentLootedRewardRoot.AddChild(LootedRewardItemComponent.Build()).Require<LootedRewardItemComponent>();
}
