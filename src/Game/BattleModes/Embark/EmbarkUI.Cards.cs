/*
 * Fills the enemy and reward pages, switches between them and rates the enemies against the party.
 * Cards are built at scale 0, and OnTabClicked makes those of the chosen page pop up one after
 * another. The enemy cards are also kept in currentEnemyItemsList, from which
 * CalculateNewPowerLevel reads their power and to which it sends their ratings. Clear has to empty
 * all of this before another battle is shown.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.BattleModes.Embark;

// The two pages of cards, and how the enemies measure up to the heroes.
public sealed partial class EmbarkUI
{
    private const float AnimationTime = 0.2f;
    private const float IntervalPercentage = 0.4f;
    private const int TooHardComplexity = 3;

    private readonly List<EmbarkUIEnemyItem> currentEnemyItemsList = [];
    private Tween? scaleUpSequence;

    /// <summary>From -3, far weaker than the player, through 0, within a tenth, to 3, almost twice as strong or more.</summary>
    public static int GetEntityComplexity(int playerPower, int enemyPower)
    {
        int difference = enemyPower - playerPower;
        float[] steps = [0.1f, 0.5f, 0.9f];
        // Counts the thresholds passed and gives the count the sign of the difference. With 1000
        // against 1600 the difference is 600, above 100 and 500 but not 900, so the result is 2. A
        // player power of 0 makes every threshold 0, so any stronger enemy rates 3.
        return Math.Sign(difference) * steps.Count(share => Math.Abs(difference) > (int)(playerPower * share));
    }

    /// <summary>Sets each enemy's indicator against the average picked hero; true when together they are too strong.</summary>
    public bool CalculateNewPowerLevel()
    {
        var picked = pApp.CharactersController.LastPickedCharactersList;
        // Leaving early also avoids dividing by a count of zero below.
        if (picked.Count == 0)
        {
            currentEnemyItemsList.ForEach(card => card.UpdateEnemyComplexity(0));
            return false;
        }

        int playerPower = picked.Sum(id => pApp.CharactersController.CalculateCharacterPower(id, true, 0, false));
        currentEnemyItemsList.ForEach(
            card => card.UpdateEnemyComplexity(GetEntityComplexity(playerPower / picked.Count, card.EnemyPowerLevel)));
        // The total is judged apart from the single cards. Two heroes with 1000 together face each
        // enemy as 500, so one of 600 rates 1; four of them make 2400 against 1000, which rates 3
        // and returns true.
        return GetEntityComplexity(playerPower, currentEnemyItemsList.Sum(card => card.EnemyPowerLevel)) >= TooHardComplexity;
    }

    private void AddEnemyCards(BattleSO battle)
    {
        foreach (var entry in battle.PlayableEnemiesRoster.Concat(battle.EnemyRoster).EachCopy())
        {
            enemyItemsRoot.AddChild(EmbarkUIEnemyItem.Build(out var card).Scaled(0));
            card.SetupEnemyItem(entry);
            currentEnemyItemsList.Add(card);
        }
    }

    private void AddRewardCards(BattleSO battle)
    {
        foreach (var reward in EmbarkReward.ListOf(battle))
        {
            rewardItemsRoot.AddChild(EmbarkUiRewardItem.Build(out var card).Scaled(0));
            card.SetupRewardItem(reward);
        }

        noRewardsText.SetActive(rewardItemsRoot.Children.Count == 0);
    }

    private void OnTabClicked(bool isEnemy)
    {
        tabs.Selected = isEnemy ? 0 : 1;
        enemyPage.SetActive(isEnemy);
        rewardPage.SetActive(!isEnemy);
        foreach (var card in (isEnemy ? rewardItemsRoot : enemyItemsRoot).Children)
        {
            // A tween still running would go on growing the card after it is set to zero.
            Tween.KillAll(card);
            card.Scale = Vector2.Zero;
        }

        scaleUpSequence?.Kill();
        var sequence = Tween.Sequence();
        foreach (var card in (isEnemy ? enemyItemsRoot : rewardItemsRoot).Children)
        {
            // Started from a callback, the tweens overlap: a card starts every 0.08 seconds but
            // takes 0.2 to grow. Appended directly, each would wait for the one before.
            sequence.AppendCallback(() => card.TweenScale(1, AnimationTime).SetEase(Ease.OutBack));
            sequence.AppendInterval(AnimationTime * IntervalPercentage);
        }

        scaleUpSequence = sequence.SetTarget(Node);
    }

    private void Clear()
    {
        scaleUpSequence?.Kill();
        enemyItemsRoot.DestroyChildren();
        rewardItemsRoot.DestroyChildren();
        // Cards left in the list would still count towards the next battle's enemy power.
        currentEnemyItemsList.Clear();
        rosterPicker.ClearAllItems();
    }
}
