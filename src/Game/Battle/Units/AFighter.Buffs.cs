/*
 * Lets buffs and passive skills change a fighter's stats and take the change back. The Modify
 * methods add and later subtract the same value, so several changes can overlap, while the stat
 * setters overwrite, so the last call wins. Movement changes end in RepaintReach, which redraws
 * the reachable area when it is on show.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Effects;

namespace Hearthmarch.Battle.Units;

// The movement and combat stats that buffs and passive skills change, and undo.
public abstract partial class AFighter
{
    private int passiveAbilityEffectivityRaised;
    private int originalMovementPoints;

    public void ModifyFighterMovement(int modificationValue, bool isAdd)
    {
        // With 5 points a turn and 3 left, adding 2 gives 7 and 5; points spent in the meantime
        // stay spent when it is undone.
        int change = isAdd ? modificationValue : -modificationValue;
        startActionPoints += change;
        ActionPoints += change;
        RepaintReach();
    }

    public void SetFighterMovement(int newValue, bool isSet)
    {
        if (isSet)
        {
            // Calls must come in pairs: a second set before the undo would store the already
            // changed value as the original.
            originalMovementPoints = startActionPoints;
        }

        startActionPoints = isSet ? newValue : originalMovementPoints;
        // Both setting and undoing refill the current points to the full value.
        ActionPoints = startActionPoints;
        RepaintReach();
    }

    public void ChangeSituationCritChanceBonus(SituationCritChanceBonus bonus, bool isAdd)
    {
        if (!isAdd)
        {
            situativeCritChanceBonsuList.Remove(bonus);
        }
        else if (!situativeCritChanceBonsuList.Contains(bonus))
        {
            situativeCritChanceBonsuList.Add(bonus);
        }
    }

    public void SetEffectivityRaiseCondition(bool isReset, out int effectivityRaised) =>
        effectivityRaised = passiveAbilityEffectivityRaised = isReset ? 0 : passiveAbilityEffectivityRaised + 1;

    /// <summary>
    /// There is no undo flag here, so the caller passes the value to return to.
    /// </summary>
    public void SetHpDamageReduction(double value) => hpDamageReduction = value;

    public void SetAdditionalDamage(double value) => additionalDamage = value;

    public void ModifyDodgeChance(float value, bool isAdd) => dodgeChance += isAdd ? value : -value;

    public void ModifyCritChance(float value, bool isAdd) => critChance += isAdd ? value : -value;

    public void SetTargetDodgeReduction(float value, bool isSet) => TargetDodgeReduction = isSet ? value : 0;

    public void SetDistanceDamageReduction(float value, bool isSet) => distanceDamageReduction = isSet ? value : 0;

    // Only the walker has an area on the board, and only in its own turn; a passive changes movement before there is a walker.
    private void RepaintReach()
    {
        if (Loyalty == ObjectLoyalty.Ally && ActiveBattle.Board.HasWalker && ActiveBattle.Unit == this && IsControllable)
        {
            ActiveBattle.Board.DefineMovementAreaView();
        }
    }
}
