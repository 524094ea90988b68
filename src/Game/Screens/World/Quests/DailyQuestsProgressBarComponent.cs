/*
 * Draws the bar of the day's points with the prize at its end. Build makes the node once, Init
 * sets the range and the prize when the screen opens, and SetSliderStatus moves the bar after
 * that, at once or with an animation. QuestsUI relies on the animation's callback to continue with
 * the day's reward.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Quests;

/// <summary>The day's goal: the points gathered from daily quests, and the shards that they earn.</summary>
public sealed class DailyQuestsProgressBarComponent : UiComponent
{
    private const float SliderAnimationTime = 0.6f;
    private const float PrizeSize = 104;

    private Slider progressSlider = null!;
    private Label progressCountText = null!;
    private Image shardsCharacterIconImage = null!;
    private Label shardsRewardCountText = null!;
    private UiNode rewardCollectedGO = null!;

    private DailyQuestsProgressBarComponent()
    {
    }

    public static UiNode Build(out DailyQuestsProgressBarComponent bar)
    {
        bar = new DailyQuestsProgressBarComponent();
        return Plate(
                Row(Space.Wide,
                    Icon("icons/misc/Trophy", 92),
                    Column(0,
                            Text("id_quests_day_goal", Style.Heading with { Color = Theme.Gold }).Aligned(Anchor.Left),
                            Text("id_quests_day_goal_text", Style.Caption).Aligned(Anchor.Left))
                        .Aligned(Anchor.Left)
                        .Wide(560),
                    Bar(out bar.progressSlider, out bar.progressCountText, Hue.Gold).Tall(44).Grow(),
                    Box(
                            Glow(Theme.Gold, PrizeSize * 1.8f),
                            CellParts.ShardsFace(out bar.shardsCharacterIconImage, PrizeSize),
                            CellParts.Count(out bar.shardsRewardCountText, PrizeSize),
                            Icon("icons/misc/Check", 84).Named(nameof(rewardCollectedGO)).Out(out bar.rewardCollectedGO))
                        .Sized(PrizeSize)))
            .Named("DayGoal")
            .Padded(new Edges(32, 14, 32, 18))
            .With(bar)
            .Wide(1792);
    }

    public void Init(bool isCollected, int pointsNeeded, int pointsGathered, RewardData? dayReward)
    {
        // The slider's range is set only here. SetSliderStatus uses its maxValue for the text
        // alone, so a changed goal has to come through Init.
        progressSlider.MaxValue = pointsNeeded;
        SetSliderStatus(isCollected, isAnimated: false, pointsGathered, pointsNeeded);
        // With no reward, or none that the inventory can describe, the bar still works and the
        // prize's picture and count stay as they were.
        if (dayReward is null
            || !pApp.InventoryController.TryGetRewardDetails(dayReward, out var face, out int count, out _, out bool isShards, out _))
        {
            return;
        }

        if (isShards)
        {
            shardsCharacterIconImage.Picture = face;
            shardsRewardCountText.Text = $"{count}";
        }
        else
        {
            Log.Error("Big prize configured only for character shards! Need to implement other rewards!");
        }
    }

    /// <param name="onComplete">Runs at the end of the animation, and never without one.</param>
    public void SetSliderStatus(bool isCollected, bool isAnimated, int newValue, int maxValue, Action? onComplete = null)
    {
        progressCountText.Text = $"{newValue}/{maxValue}";
        // Stops a fill that is still running, which would otherwise go on moving the slider away
        // from the value set here.
        Tween.KillAll(progressSlider);
        if (!isAnimated)
        {
            rewardCollectedGO.SetActive(isCollected);
            progressSlider.Value = newValue;
            return;
        }

        // The text has already changed while the bar still moves: going from 30 to 40 of 100,
        // "40/100" shows at once and the bar follows over 0.6. The check mark waits for the end,
        // so the prize doesn't look earned before the bar is full.
        progressSlider.TweenValue(newValue, SliderAnimationTime).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            rewardCollectedGO.SetActive(isCollected);
            onComplete?.Invoke();
        });
    }
}
