using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>A place in the league: a badge for each of the first three, a champion's medal down to the tenth, then a plain disc.</summary>
public sealed class RankInfoVisualComponent : UiComponent
{
    private const int BadgeCount = 3;

    // The last place, counted from 0, in the champions' style.
    private const int ChampionRankTierStarts = 9;

    private Image badge = null!;
    private Label rankText = null!;

    public static UiNode Build(out RankInfoVisualComponent rankInfo, float size)
    {
        var view = rankInfo = new RankInfoVisualComponent();
        return Icon(out view.badge, size)
            .Containing(Text(out view.rankText, Style.Label with { Size = MathF.Max(22, size * 0.36f), Wraps = false }))
            .With(view);
    }

    /// <param name="rank">Counted from 0.</param>
    public void SetRank(int rank)
    {
        rankText.Text = $"{rank + 1}";
        badge.Picture = Picture.At(rank switch
        {
            < BadgeCount => $"arena/Badge{rank + 1}",
            <= ChampionRankTierStarts => "modes/RankChampion",
            _ => "modes/RankOrdinary",
        });
    }
}
