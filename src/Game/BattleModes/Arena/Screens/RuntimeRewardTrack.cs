/*
 * Draws the season's wins as a bar with evenly spaced markers. Show creates missing markers,
 * updates each one, sets the bar through Progress and moves the panel to the next reward. Progress
 * and the marker positions use the same equal stretches, so the bar's end meets a marker exactly
 * when its threshold is reached. The list must hold at least one reward, with thresholds above 0
 * and rising.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>The season's wins on a bar with a marker for each reward, and a panel over the marker that comes next.</summary>
public sealed class RuntimeRewardTrack : UiComponent
{
    /// <summary>
    /// Kept between calls to Show, so that showing the track again reuses the markers.
    /// </summary>
    private readonly List<RuntimeRewardComponent> markers = [];
    private Slider runtimeRewardSlider = null!;
    private RuntimeRewardPanelComponent rewardPanel = null!;

    public static UiNode Build(out RuntimeRewardTrack track)
    {
        var view = track = new RuntimeRewardTrack();
        return Plate(
                Text("id_arena_win_rewards", Style.Label).Aligned(Anchor.Left),
                Spacer(),
                Bar(out view.runtimeRewardSlider, Hue.Gold),
                RuntimeRewardPanelComponent.Build(out view.rewardPanel))
            .Padded(new Edges(28, 16, 100, 38))
            .With(view);
    }

    /// <summary>How full the bar is, from 0 to 1: each reward has an equal stretch, which the wins inside it fill evenly.</summary>
    public static float Progress(List<ArenaSeasonRewardData> rewards, int wins)
    {
        float stretches = 0;
        int previous = 0;
        foreach (int threshold in rewards.Select(entry => entry.placeForReward))
        {
            // With thresholds 5, 10 and 20 and 7 wins, the stretches give 1, 0.4 and 0, so the
            // result is 1.4 / 3, about 0.47. The clamp keeps passed stretches at 1 and future ones
            // at 0, and the cast avoids integer division.
            stretches += Math.Clamp((float)(wins - previous) / (threshold - previous), 0, 1);
            previous = threshold;
        }

        return stretches / rewards.Count;
    }

    public void Show(List<ArenaSeasonRewardData> rewards, int wins)
    {
        foreach (var (index, entry) in rewards.Index())
        {
            if (index == markers.Count)
            {
                // Each marker stands at the end of its stretch: of four, the first is at 0.25 and
                // the last at 1.
                runtimeRewardSlider.Node.AddChild(RuntimeRewardComponent.Build(out var marker, (index + 1f) / rewards.Count));
                markers.Add(marker);
            }

            markers[index].Show(entry.placeForReward, isReached: wins >= entry.placeForReward);
        }

        runtimeRewardSlider.Value = Progress(rewards, wins);
        // Strictly greater, to agree with the markers: wins equal to a threshold count as reached.
        // With thresholds 5, 10 and 20, 10 wins give index 2.
        int next = rewards.FindIndex(entry => entry.placeForReward > wins);
        // When every reward is reached FindIndex gives -1, and the panel stays at the last one.
        int shown = next < 0 ? rewards.Count - 1 : next;
        rewardPanel.Init(rewards[shown].reward, shown, markers[shown].RewardItemPosition, wins, rewards[shown].placeForReward, next < 0);
    }
}
