/*
 * Runs the life of a piece of loot from its appearance to its claim. One of the two Init overloads
 * stores the reward and calls Appear, which starts the occasional glint. A hit arrives through
 * TakeDamage and goes to DestroyLootObject, which schedules Claim; that hands the reward to the
 * battle manager, takes the loot off the board and, if an icon is found, lets RaiseReward show it
 * and destroy the node. Two flags guard this path: isStruck is set at the first hit, isActive is
 * cleared at the claim.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Lootboxes;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Battle.Loot;

/// <summary>A chest or a pile of currency on the board of a bonus battle. Any hit claims it.</summary>
public partial class BaseLootObject : AGridObject, IDamagable
{
    private const string RewardAnimationTrigger = "reward";
    private const string HighlightAnimationTrigger = "highlight";
    private const float MinDelayToHighlight = 2;
    private const float MaxDelayToHighlight = 8;
    private const float DestroyTime = 0.5f;
    private const float RewardAnimationDelay = 0.15f;
    private const float RewardAnimationMoveTime = 0.8f;
    private const float RewardAnimationHideTime = 1;
    private const float TargetScale = 0.5f;
    private const float TargetMoveZ = 1;

    private readonly RewardData claimReward = new();
    private bool isActive;
    private bool isStruck;

    public BattleLootType LootRewardType { get; }

    public void Init(string lootboxId)
    {
        claimReward.lootboxReward = lootboxId;
        Appear();
    }

    public void Init(SKUItemRandom randomSKUReward)
    {
        claimReward.randomSKURewards.Add(randomSKUReward);
        lootSR.Picture = PileOf(randomSKUReward.sku);
        Appear();
    }

    /// <summary>
    /// The reward sprite is left out, because it keeps its fixed order above the units.
    /// </summary>
    public override void SetSorting(int sortingOrder)
    {
        lootSR.SortingOrder = sortingOrder;
        glowSR.SortingOrder = sortingOrder;
        fxSortingGroup.SortingOrder = sortingOrder;
    }

    public override void ActiveTargetStatusChanged(bool isActiveTarget, bool isTemporaryHighlight) =>
        ShowTargetMarker(isActiveTarget, isTemporaryHighlight);

    /// <summary>
    /// The amounts passed in have no influence: a hit of 1 and a hit of 500 both report 0 armour
    /// and 1 health dealt, and both count as landed. The only argument used is the delay, which
    /// postpones the claim until the hit is seen.
    /// </summary>
    public virtual bool TakeDamage(
        int armorDamage, int hpDamage, bool isCritical, bool canDodge, DamageTypeEnum damageType, out int armourDealtDamage,
        out int hpDealtDamage, float applyDamageDelay, float dodgeReduction, int attackDistance, EffectsList uniqueEffect)
    {
        DestroyLootObject(applyDamageDelay);
        armourDealtDamage = 0;
        hpDealtDamage = 1;
        return true;
    }

    /// <summary>
    /// Loot keeps no health or armour, so healing, restoring armour and dying are empty and exist
    /// to satisfy IDamagable.
    /// </summary>
    public virtual void Heal(int value)
    {
    }

    public virtual void RestoreArmor(int value)
    {
    }

    public virtual void Die()
    {
    }

    /// <summary>Claims the loot after a delay. Only the first hit counts, since two chains of one cast may both reach it.</summary>
    public virtual void DestroyLootObject(float applyDamageDelay)
    {
        if (!isStruck)
        {
            // Set when the hit is scheduled and not when it lands. Two hits with delays of 0.2 s
            // and 0.5 s would otherwise both pass the test and grant the reward twice.
            isStruck = true;
            CoroutinesUtil.CallAfter(applyDamageDelay, Claim, this);
        }
    }

    private void Appear()
    {
        scalableObjectsRoot.Scale = Vector2.One;
        // Must precede the routine, whose loop ends as soon as it finds the flag false.
        isActive = true;
        rewardSpriteSR.Node.SetActive(false);
        StartRoutine(GlintNowAndThen());
    }

    private IEnumerable<Wait> GlintNowAndThen()
    {
        while (isActive)
        {
            yield return Wait.Seconds(Chance.Range(MinDelayToHighlight, MaxDelayToHighlight));
            // Tested again because the loot may have been claimed during the wait of 2 to 8
            // seconds, and a glint would then disturb the reward animation.
            if (isActive)
            {
                lootObjectAnimator.SetTrigger(HighlightAnimationTrigger);
            }
        }
    }

    private void Claim()
    {
        // Ends the glint loop, which sees the flag after its current wait.
        isActive = false;
        ActiveBattle.Manager.AddLootReward(claimReward);
        ActiveBattle.Manager.RemoveLoot(this);
        pApp.SoundService.PlaySound(LootRewardType == BattleLootType.Lootbox ? SoundsList.ChestCollect : SoundsList.PileCollect);
        ActiveTargetStatusChanged(false, false);
        scalableObjectsRoot.TweenScale(0, DestroyTime).SetEase(Ease.InBack);
        lootObjectAnimator.SetTrigger(RewardAnimationTrigger);
        if (FindRewardIcon() is { } icon)
        {
            StartRoutine(RaiseReward(icon));
        }
    }

    private Picture? FindRewardIcon()
    {
        // A null result means that no icon is raised; it does not affect the reward, which Claim
        // has already handed over. Missing reward data is logged, whereas an id or currency that
        // the inventory does not know gives null without a message here. The guarded cases stand
        // before the plain ones of the same type, which catch what the guards turn down.
        pInventoryController inventory = pApp.InventoryController;
        switch (LootRewardType)
        {
            case BattleLootType.Lootbox when !string.IsNullOrEmpty(claimReward.lootboxReward):
                return inventory.TryGetLootboxRewardData(claimReward.lootboxReward, out LootboxReward? box) ? box.lootboxSprite : null;
            case BattleLootType.Lootbox:
                Log.Error("Lootbox reward is null!!!");
                return null;
            case BattleLootType.RandomSKU when claimReward.randomSKURewards is [var pile, ..]:
                return inventory.TryGetSKUSprite(pile.sku, out Picture? currency) ? currency : null;
            case BattleLootType.RandomSKU:
                Log.Error("Sku reward is null!");
                return null;
            default:
                Log.Error($"Can't setup reward sprite for loot type {LootRewardType}");
                return null;
        }
    }

    private IEnumerable<Wait> RaiseReward(Picture icon)
    {
        Node holder = rewardSpriteSR.Node;
        // Scale zero is set before the node is switched on, so that the icon does not flash at
        // full size during the first delay.
        holder.Scale = Vector2.Zero;
        holder.LocalPosition = Vector3.Zero;
        holder.SetActive(true);
        rewardSpriteSR.Picture = icon;
        rewardSpriteSR.Alpha = 1;
        yield return Wait.Seconds(RewardAnimationDelay);
        holder.TweenScale(TargetScale, RewardAnimationMoveTime).SetEase(Ease.OutBack);
        holder.TweenLocalMove(Vector3.UnitZ * TargetMoveZ, RewardAnimationMoveTime).SetEase(Ease.OutBack);
        yield return Wait.Seconds(RewardAnimationMoveTime);
        rewardSpriteSR.TweenAlpha(0, RewardAnimationHideTime).SetEase(Ease.InQuad);
        // The extra 0.1 s lets the fade finish before its node goes. In all, the node lives 0.15 +
        // 0.8 + 1.1 = 2.05 s after the routine starts.
        yield return Wait.Seconds(RewardAnimationHideTime + 0.1f);
        Node.Destroy();
    }
}
