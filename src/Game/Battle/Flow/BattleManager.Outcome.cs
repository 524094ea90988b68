/*
 * Keeps the battle's objects in step with deaths and claimed loot, and ends the battle once. Each
 * removal takes the object off the board and out of the lists, and only then asks the end
 * conditions, which judge the battle without it. Win and Lose both go through Decide, which stops
 * the battle, raises the event and reports the result after a delay.
 */
using Hearthmarch.Battle.Flow.EndConditions;
using Hearthmarch.Battle.Flow.Turns;
using Hearthmarch.Battle.Loot;
using Hearthmarch.Battle.Units;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Battle.Flow;

// Deaths, claimed loot and the end of the battle.
public sealed partial class BattleManager
{
    public const string BONUS_BATTLE_REWARD_ID = "bonus_battle_reward";

    private RewardData claimedLootRewards = new();
    private bool isBonusBattleAnyRewardsClaimed;

    /// <summary>Raised once, when the battle is won or lost; the result is shown a moment later.</summary>
    public event Action BattleDecidedEvent = delegate { };

    public bool IsDecided { get; private set; }

    /// <summary>The battle is won when all of these hold.</summary>
    public List<Condition> WinConditions { get; init; } = [];

    /// <summary>The battle is lost when any of these holds.</summary>
    public List<Condition> LoseConditions { get; init; } = [];

    /// <summary>Seconds between the decision and the result screen.</summary>
    public float EndBattleDelay { get; init; } = 1f;

    /// <summary>When both sides fall at once, the player wins.</summary>
    public void CheckEndConditions()
    {
        if (CheckWinConditions())
        {
            Win();
        }
        else if (CheckLoseConditions())
        {
            Lose();
        }
    }

    public void Win() => Decide(isWin: true);

    public void Lose() => Decide(isWin: false);

    public void TestWinBattle() => Win();

    public RewardData GetCurrentLootedReward() => claimedLootRewards;

    public void AddLootReward(RewardData rewardToAdd)
    {
        if (string.IsNullOrEmpty(claimedLootRewards.rewardName))
        {
            claimedLootRewards.rewardName = BONUS_BATTLE_REWARD_ID;
        }

        // The combined reward replaces the field, so a reward fetched earlier through
        // GetCurrentLootedReward may no longer be the current total.
        claimedLootRewards = claimedLootRewards.CombineReward(rewardToAdd);
        if (!isBonusBattleAnyRewardsClaimed)
        {
            isBonusBattleAnyRewardsClaimed = true;
            Hud.BattleLootPanel.SetStatus(true);
        }
    }

    public void RemoveLoot(BaseLootObject lootObject)
    {
        BoardManager.LiftGridObject(lootObject);
        allObjects.Remove(lootObject);
        TeamOf(lootObject)?.Remove(lootObject);
        CheckEndConditions();
        BoardManager.RefreshReach();
    }

    /// <summary>
    /// TrueForAll holds for an empty list, so a battle without win conditions is won at the first
    /// check. Exists is false for one, so without lose conditions it can't be lost this way.
    /// </summary>
    private bool CheckWinConditions() => WinConditions.TrueForAll(condition => condition.IsDone(this));

    private bool CheckLoseConditions() => LoseConditions.Exists(condition => condition.IsDone(this));

    private void WatchForDeath(ADamagableCreature creature)
    {
        // Taking the handler off first keeps it attached once, even when the same creature is
        // watched again.
        creature.CreatureStruckCompleteEvent -= RemoveCreatureCheck;
        creature.CreatureStruckCompleteEvent += RemoveCreatureCheck;
    }

    private void RemoveCreatureCheck(ADamagableCreature creature, bool deadlyStrike)
    {
        if (!deadlyStrike)
        {
            return;
        }

        Log.Info($"OnCreatureDiedHandler {creature.CreatureId} id {creature.BattleObjectId}");
        BoardManager.LiftGridObject(creature);
        // Remove succeeds only while the creature is still listed, so a repeated report neither
        // touches the queue nor notifies the others again.
        if (allObjects.Remove(creature))
        {
            QueueCharacterManager.Instance.EraseCharaterFromQueue(creature);
            // Loops over a copy, because a fighter's reaction may change allObjects, and changing
            // a list during its enumeration throws.
            foreach (AFighter fighter in allObjects.OfType<AFighter>().ToList())
            {
                fighter.OtherCreatureDiedNotification(creature);
            }
        }

        TeamOf(creature)?.Remove(creature);
        CheckEndConditions();
        BoardManager.RefreshReach();
    }

    private void Decide(bool isWin)
    {
        // The first decision stands, and a later Win or Lose is ignored. The flag is set before
        // the event, so handlers can't start a second ending.
        if (IsDecided)
        {
            return;
        }

        IsDecided = true;
        IsBattleActive = false;
        BattleDecidedEvent();
        StartRoutine(EndBattleRoutine(isWin));
    }

    private IEnumerable<Wait> EndBattleRoutine(bool isWin)
    {
        yield return Wait.Seconds(EndBattleDelay);
        BattlefieldControl.BattleFinished(isWin, false);
    }
}
