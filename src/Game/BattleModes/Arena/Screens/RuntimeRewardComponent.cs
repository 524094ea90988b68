/*
 * Holds the two parts that sit on the track of win rewards. RuntimeRewardComponent is a marker
 * placed at a fraction of the bar, showing a win count and whether it is reached.
 * RuntimeRewardPanelComponent is a single panel that Init moves to the marker of the reward it
 * describes, and its gift button opens the popup listing that reward.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>A marker on the track of win rewards.</summary>
public sealed class RuntimeRewardComponent : UiComponent
{
    private Image disc = null!;
    private Label winsText = null!;

    /// <summary>Where the reward's panel attaches.</summary>
    public UiNode RewardItemPosition => Node;

    /// <param name="along">Its place on the bar, from 0 to 1.</param>
    public static UiNode Build(out RuntimeRewardComponent marker, float along)
    {
        var view = marker = new RuntimeRewardComponent();
        UiNode node = Icon(out view.disc, 60).Containing(Text(out view.winsText, Style.Small)).With(view);
        // Equal anchors pin the marker to one point of its parent: 0.25 puts it a quarter of the
        // way along, at half the height.
        node.AnchorMin = node.AnchorMax = new Vector2(along, 0.5f);
        return node;
    }

    public void Show(int wins, bool isReached)
    {
        winsText.Text = $"{wins}";
        disc.Picture = Picture.At(isReached ? "modes/RankChampion" : "modes/RankOrdinary");
    }
}

/// <summary>The next win reward, over its marker.</summary>
public sealed class RuntimeRewardPanelComponent : UiComponent
{
    /// <summary>
    /// Used by both Build and Init, so the panel keeps the same height over whichever marker holds
    /// it.
    /// </summary>
    private const float HeightOverMarker = 62;

    private Label rewardsCountText = null!;
    private Button runtimeRewardInfoButton = null!;

    public static UiNode Build(out RuntimeRewardPanelComponent panel)
    {
        var view = panel = new RuntimeRewardPanelComponent();
        return Parchment(
                Row(6,
                    Icon("icons/misc/Gift", 58).Clickable(out view.runtimeRewardInfoButton),
                    Text(out view.rewardsCountText, Style.InkHeading with { Size = 28, Wraps = false })))
            .Named("NextReward")
            .With(view)
            .Padded(16, 4)
            .Aligned(Anchor.Center)
            .Tall(78)
            .At(Anchor.Bottom, 0, HeightOverMarker);
    }

    public void Init(RewardData reward, int markerIndex, UiNode marker, int wins, int winsNeeded, bool isLastRewardTaken)
    {
        // The panel becomes a child of the marker and so follows its place on the bar. The
        // position is set again afterwards because it is relative to the parent.
        Node.SetParent(marker);
        Node.At(Anchor.Bottom, 0, HeightOverMarker);
        rewardsCountText.Text = Localization.Format("id_arena_wins_count", wins, winsNeeded);
        // With the last reward reached, the gift is hidden, while the count of wins stays.
        runtimeRewardInfoButton.Node.SetActive(!isLastRewardTaken);
        // The index counts from 0 and the title from 1, so marker 2 is announced as reward 3.
        runtimeRewardInfoButton.OnClick(
            () => ArenaRewardInfoUI.Open(Localization.Format("id_arena_nth_reward", markerIndex + 1), reward, Node));
    }
}
