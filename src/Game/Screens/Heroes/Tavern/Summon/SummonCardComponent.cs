/*
 * Deals a summoned card face down, lets the player turn it, and plays out what it gave. Init fills
 * the hidden face, grows the body from nothing, starts the blink and launches the Activate
 * routine, which unlocks tapping after ShowTime and then animates shard progress or a change of
 * the count. A tap goes through OnRevealButtonClicked to Reveal, which flips the body and raises
 * CardRevealedEvent. The flag isControlActive gates taps alone; a direct call of Reveal ignores
 * it.
 */
using Hearthmarch.Engine.Ui;
using Hearthmarch.Monetization.Tavern;

namespace Hearthmarch.Screens.Heroes.Tavern.Summon;

/// <summary>One summoned card: dealt face down, blinking until it is turned.</summary>
public sealed partial class SummonCardComponent : UiComponent
{
    private const float DealTime = 0.4f;
    private const float ShowTime = 1;
    private const float TurnTime = 0.16f;
    private const float BlinkTime = 0.8f;
    private const float FadeValue = 0.25f;
    private const float FlipWaitTime = 1;
    private const float FlipAnimationTime = 0.5f;
    private const float SliderAnimationTime = 0.8f;
    private const float HeroDiscoveredLabelAnimationTime = 0.35f;

    /// <summary>
    /// Width 0 at full height, which makes a flat node look as if it were seen from the side.
    /// </summary>
    private static readonly Vector2 EdgeOn = new(0, 1);

    private bool isControlActive;
    private bool isRevealed;

    /// <summary>Raised by every <see cref="Reveal"/>, also of a card that is already face up.</summary>
    public event Action CardRevealedEvent = delegate { };

    public void Init(SummonResult result, float dealDelay)
    {
        ShowFace(result);
        revealButton.OnClick(OnRevealButtonClicked);
        // Set before the tween, so that the card stays invisible while it waits out its dealDelay.
        body.Scale = Vector2.Zero;
        body.TweenScale(1, DealTime).SetEase(Ease.OutBack).SetDelay(dealDelay);
        clickAttractionEffect.TweenAlpha(FadeValue, BlinkTime).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopMode.Yoyo);
        StartRoutine(Activate(result));
    }

    public void BlockManualControl() => isControlActive = false;

    public void Reveal()
    {
        // The flag lets the flip run once; a second one would play the turn and its sparkles
        // again.
        if (!isRevealed)
        {
            isRevealed = true;
            revealButton.Interactable = false;
            // The blink loops forever, so it has to be stopped before the fade to 0 or both would
            // drive the same alpha.
            Tween.KillAll(clickAttractionEffect);
            clickAttractionEffect.TweenAlpha(0, BlinkTime);
            Flip(body, TurnTime, TurnFaceUp);
        }

        CardRevealedEvent();
    }

    /// <summary>Narrows the node to nothing, changes it, and widens it again.</summary>
    private static void Flip(UiNode node, float halfTime, Action change)
    {
        // Finishes a tween still running on the node, such as the deal, so the flip starts from
        // full size. SetTarget below ties the sequence to the node, so that a later call can find
        // it here.
        Tween.CompleteAll(node);
        Tween.Sequence()
            .Append(node.TweenScale(EdgeOn, halfTime).SetEase(Ease.InQuad))
            .AppendCallback(change)
            .Append(node.TweenScale(1, halfTime).SetEase(Ease.OutQuad))
            .SetTarget(node);
    }

    private void ShowFace(SummonResult result)
    {
        nameText.Text = result.Name;
        iconImage.Picture = result.Icon;
        frame.Show(result.Look);
        shardsMark.Picture = Picture.At($"icons/shards/{result.Look.rarity}");
        shardsMark.Node.SetActive(result.Type == TavernCardResultType.Shards);
        rarityGlow.Tinted(result.Look.rarityEffectColor);
        sparkles.Effect = sparkles.Effect with { Color = result.Look.rarityEffectColor };
        countText.Text = result.CountText;
        countText.Node.SetActive(result.Progress is null);
        // With progress the label stays off at first, and PopLabel brings it in once the bar has
        // filled.
        newHeroLavelGO.SetActive(result.IsNewHero && result.Progress is null);
        shardsSlider.Node.SetActive(result.Progress is not null);
        if (result.Progress is { } progress)
        {
            // The text gives the final count at once while the bar starts at the old one. From 20,
            // To 35 and Needed 50 read "35/50" with the bar at 20, until Activate moves it to 35.
            shardsSlider.MaxValue = progress.Needed;
            shardsSlider.Value = progress.From;
            sliderShardsCountText.Text = $"{progress.To}/{progress.Needed}";
        }
    }

    private void TurnFaceUp()
    {
        back.SetActive(false);
        face.SetActive(true);
        rarityGlow.SetActive(true);
        sparkles.Play();
    }

    private void OnRevealButtonClicked()
    {
        if (isControlActive)
        {
            // Cleared first, so a second tap does nothing.
            isControlActive = false;
            Reveal();
        }
    }

    private IEnumerable<Wait> Activate(SummonResult result)
    {
        yield return Wait.Seconds(ShowTime);
        isControlActive = true;
        if (result.Progress is { } progress)
        {
            shardsSlider.TweenValue(progress.To, SliderAnimationTime).SetEase(Ease.OutQuad).OnComplete(result.IsNewHero ? PopLabel : null);
        }
        else if (result.FlipText is { } shards)
        {
            yield return Wait.Seconds(FlipWaitTime);
            // FlipAnimationTime is the time of one half, so the whole change takes a second; the
            // text is swapped and the mark switched on at the narrowest point.
            Flip(countText.Node, FlipAnimationTime, () =>
            {
                countText.Text = shards;
                shardsMark.Node.SetActive(true);
            });
        }
    }

    private void PopLabel()
    {
        shardsSlider.Node.SetActive(false);
        newHeroLavelGO.SetActive(true);
        newHeroLavelGO.Scale = Vector2.Zero;
        newHeroLavelGO.TweenScale(1, HeroDiscoveredLabelAnimationTime).SetEase(Ease.OutBack);
    }
}
