/*
 * Runs one summon from roll to last turned card. Show hides both control groups and calls Summon,
 * which rolls a SummonBatch, credits it and only then deals the cards. Cards report back through
 * CardRevealedEvent, and when all are turned the reveal controls give way to the closing button.
 * Hide leads on to any newly won heroes, saves, and clears the cards and their count for the next
 * summon.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Screens.Heroes.Podium;

namespace Hearthmarch.Screens.Heroes.Tavern.Summon;

/// <summary>
/// Deals a summon's cards face down for the player to turn. They are credited at the deal, so leaving early loses nothing.
/// In-data: the number of cards, 1 or 10, then optionally the pending refund of their price.
/// </summary>
public sealed partial class OpenTavernCardsUI : AUIPopup
{
    private const int CardsInRow = 5;
    private const float DealStep = 0.06f;
    private const float ShowCardsAnimationTime = 1;
    private const float ButtonShowTime = 0.5f;
    private const float RevealAllCardsDelay = 0.25f;

    private readonly List<SummonCardComponent> cardsList = [];
    private int countRevealedCards;

    public override void Show(List<object>? inData)
    {
        HideControls(revealButtonCG);
        HideControls(activeButtonsCG);
        revealAllButton.OnClick(RevealAllClickedHandler);
        summonMoreButton.OnClick(HideClicked);
        base.Show(inData);
        if (inData is not { Count: > 0 })
        {
            // Only logs; the TryGet below then fails and closes the screen.
            Log.Error("Missing in data!");
        }

        if (!inData.TryGet(0, out int count) || !Summon(count, inData.Optional<RewardData>(1)))
        {
            CloseWithError("Can't start summon. Ui closed.");
        }
    }

    public override void Hide()
    {
        // Newly won heroes are waiting to be presented, so the tavern is closed first and the
        // podium takes over.
        if (pApp.CharactersController.NewCharacterQueue.Count > 0)
        {
            if (pApp.UIController.IsUIOpened(UIItem.TavernUI))
            {
                pApp.UIController.HideUI(UIItem.TavernUI);
            }

            NewCharacterPodiumUI.ShowNextWhenFree();
        }

        pApp.SaveService.Save(false);
        base.Hide();
        Clear();
    }

    private static void HideControls(FadeGroup controls)
    {
        // A fade still running would otherwise go on changing the alpha of controls that
        // ShowControls may start again.
        Tween.KillAll(controls);
        controls.Node.SetActive(false);
    }

    private static void ShowControls(FadeGroup controls)
    {
        controls.Alpha = 0;
        controls.Node.SetActive(true);
        controls.TweenAlpha(1, ButtonShowTime).SetEase(Ease.OutQuad);
    }

    /// <summary>
    /// Returns false before anything is credited or dealt, and Show then closes the screen.
    /// </summary>
    private bool Summon(int count, RewardData? errorRefundReward)
    {
        if (pApp.MonetizationService.GetTavernConfig() is not { } config)
        {
            Log.Error("Tavern config is null!");
            return false;
        }

        var batch = new SummonBatch(config);
        if (batch.Roll(count) is not { } results)
        {
            return false;
        }

        batch.Credit();
        // The refund is dropped only once the cards are credited, so a failed roll leaves it
        // pending.
        if (errorRefundReward is not null)
        {
            pApp.InventoryController.RemovePendingReward(errorRefundReward);
        }

        Deal(results);
        return true;
    }

    /// <summary>
    /// Ten cards put indexes 0 to 4 in the upper row and 5 to 9 in the lower. The last one is dealt
    /// after 9 * 0.06 = 0.54 seconds, before the reveal controls appear at 1 second.
    /// </summary>
    private void Deal(List<SummonResult> results)
    {
        foreach (var (index, result) in results.Index())
        {
            var card = results.Count == 1
                ? SummonCardComponent.BigTemplate.Instantiate<SummonCardComponent>(oneCardRoot)
                : SummonCardComponent.SmallTemplate.Instantiate<SummonCardComponent>(index < CardsInRow ? upperRow : lowerRow);
            card.Init(result, dealDelay: index * DealStep);
            card.CardRevealedEvent += OnCardRevealed;
            cardsList.Add(card);
        }

        CoroutinesUtil.CallAfter(ShowCardsAnimationTime, () => ShowControls(revealButtonCG), this);
    }

    private void Clear()
    {
        // Routines go first, as RevealAll may still be stepping through cards that are destroyed
        // next.
        StopAllRoutines();
        cardsList.ForEach(card => card.Node.Destroy());
        cardsList.Clear();
        countRevealedCards = 0;
    }

    private void RevealAllClickedHandler()
    {
        HideControls(revealButtonCG);
        StartRoutine(RevealAll());
    }

    private IEnumerable<Wait> RevealAll()
    {
        // Manual turning is blocked on all cards before the first is revealed, so the player
        // cannot interfere during the sequence.
        cardsList.ForEach(card => card.BlockManualControl());
        foreach (var card in cardsList)
        {
            // Cards the player has already turned are not skipped, so this relies on Reveal
            // raising no second CardRevealedEvent, which would end the count early.
            card.Reveal();
            yield return Wait.Seconds(RevealAllCardsDelay);
        }
    }

    private void OnCardRevealed()
    {
        if (++countRevealedCards == cardsList.Count)
        {
            HideControls(revealButtonCG);
            ShowControls(activeButtonsCG);
        }
    }
}
