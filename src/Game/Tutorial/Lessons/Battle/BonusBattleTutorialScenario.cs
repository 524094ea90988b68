/*
 * Points at a loot pile and then at a chest, with a text for each, and closes with advice that has
 * no hand. Each text has to be finished before the next step runs.
 */
using Hearthmarch.Battle.Loot;

namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Explains the loot that lies about in a bonus battle.</summary>
public sealed class BonusBattleTutorialScenario() : ABattleScenario(
    new TutorialTextData("id_tutorial_bonus_piles", AboveBoard),
    new TutorialTextData("id_tutorial_bonus_chest", AboveBoard),
    new TutorialTextData("id_tutorial_bonus_advice", AboveBoard))
{
    private const float AnimationWaitTime = 0.5f;

    public override TutorialType TutorialScenarioType => TutorialType.BonusBattle;

    protected override IEnumerable<TutorialAction> Steps()
    {
        yield return WaitAndNextStep(AnimationWaitTime);

        PointAtLoot(BattleLootType.RandomSKU);
        yield return Explain(0);

        // Hidden first, so that the hand does not stay on the pile if no chest is found.
        HidePointer();
        PointAtLoot(BattleLootType.Lootbox);
        yield return Explain(1);

        HidePointer();
        yield return Explain(2);

        EndExplanation();
    }

    private void PointAtLoot(BattleLootType type)
    {
        // Takes the first loot of that type. If there is none, the error is logged and the text
        // still plays, without a hand.
        if (Manager.LootObjects.Find(loot => loot.LootRewardType == type) is { } found)
        {
            PointAtCell(found.GridPosition);
        }
        else
        {
            Log.Error("Can't find any loot pile for tutorial!");
        }
    }
}
