using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.World.Profile;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>The chest that a range of places, counted from 0, shows.</summary>
public sealed record BoxIconData(int FirstPlace, int LastPlace, string Address)
{
    public Picture Sprite => Picture.At(Address);

    public bool IsPlaceApplied(int rank) => FirstPlace <= rank && rank <= LastPlace;
}

/// <summary>One row of the league's table. Its chest tells what the place pays at the season's end.</summary>
public sealed class LeaderboardRecordComponent : UiComponent
{
    private static readonly BoxIconData[] Chests =
        [new(0, 0, "arena/Chest1"), new(1, 2, "arena/Chest2"), new(3, 9, "arena/Chest3"), new(10, 49, "arena/Chest4")];

    private RankInfoVisualComponent rankInfo = null!;
    private CompetitorAvatar avatar = null!;
    private Label playerNameText = null!;
    private Label playerScoreText = null!;
    private Image chestIcon = null!;
    private Button rewardInfoButton = null!;

    public static UiNode Build(out LeaderboardRecordComponent row, bool isPlayer)
    {
        var view = row = new LeaderboardRecordComponent();
        // A typed name is never cut, so the widest one that can be typed shrinks until it fits the row.
        var nameStyle = Style.Label with
        {
            Size = 26,
            Wraps = false,
            MinScale = 0.4f,
            Alignment = Anchor.Left,
            Color = isPlayer ? Theme.Gold : Color.White,
        };
        return Row(10,
                RankInfoVisualComponent.Build(out view.rankInfo, 68),
                CompetitorAvatar.Build(out view.avatar, 68),
                Text(out view.playerNameText, nameStyle).Grow(),
                Icon("icons/misc/Trophy", 38),
                Text(out view.playerScoreText, Style.Label with { Wraps = false }).Wide(52),
                Icon(out view.chestIcon, 68).Clickable(out view.rewardInfoButton))
            .Named("Record")
            .With(new Image(isPlayer ? Theme.Brass.WithAlpha(0.35f) : Theme.Slate.WithAlpha(0.55f)) { CornerRadius = 14 }, view)
            .Padded(10, 4);
    }

    /// <param name="rank">Counted from 0.</param>
    public void Init(CompetitorRecordData member, int rank)
    {
        rankInfo.SetRank(rank);
        avatar.Show(member);
        playerNameText.Text = RichText.Escape(Nicknames.Shortened(member.competitorNickname));
        playerScoreText.Text = $"{member.trophiesCount}";
        chestIcon.Picture = Array.Find(Chests, chest => chest.IsPlaceApplied(rank))?.Sprite;

        // The league moves on underneath, but the row keeps telling of the place that it shows.
        var reward = member.placeReward;
        rewardInfoButton.OnClick(() => ArenaRewardInfoUI.Open(Localization.Format("id_arena_place_reward", rank + 1), reward, Node));
    }
}
