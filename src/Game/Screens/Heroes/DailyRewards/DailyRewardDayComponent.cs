/*
 * Draws one claimable prize with its count and its claim state. Build stacks every layer once, and
 * Init switches them on or off and fills them, so a cell can be shown again when its state
 * changes. TryShow is the way in for callers that hold a RewardData: it resolves the bundle
 * through the inventory controller and passes the result to Init.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.DailyRewards;

/// <summary>
/// The three states exclude one another, and Init picks the overlays from them.
/// </summary>
public enum DailyRewardState
{
    /// <summary>
    /// Dims the prize and puts a check on it. Being zero, it is also what State reads before an
    /// Init has gone through.
    /// </summary>
    Claimed = 0,
    /// <summary>
    /// Shows the breathing glow and the selection around the prize.
    /// </summary>
    Highlighted = 1,
    /// <summary>
    /// Shows the prize plain, with neither overlay.
    /// </summary>
    Next = 2,
}

/// <summary>A prize that is claimed in its turn: a day of the calendar, or a tier of the battle pass.</summary>
public sealed class DailyRewardDayComponent : UiComponent
{
    private UiNode normalSetup = null!;
    private Image iconImage = null!;
    private RarityFrame frame = null!;
    private UiNode shardsSetup = null!;
    private Image shardsIconImage = null!;
    /// <summary>
    /// Slate from the build until Init gives it the rarity's background colour.
    /// </summary>
    private Image shardsRarityBackgroundImage = null!;
    private Label countText = null!;
    private UiNode highlightGO = null!;
    private UiNode claimedGO = null!;

    private DailyRewardDayComponent()
    {
    }

    public DailyRewardState State { get; private set; }

    public static UiNode Build(out DailyRewardDayComponent cell, float size)
    {
        cell = new DailyRewardDayComponent();
        // Later children lie over earlier ones. The glow, twice the cell's size, comes first so
        // that it only shows around the tile, and the claimed shade comes last so that it dims
        // everything. The tile stays on, which gives a prize without a rarity frame a backing.
        return Box(
                Overlay(NotifierIdleGlowComponent.Build(Theme.Gold, size * 2), Selection()).Out(out cell.highlightGO),
                CellParts.Tile(size),
                RarityFrame.Around(Icon(out cell.iconImage, size * 0.78f), size, out cell.frame).Out(out cell.normalSetup),
                CellParts.ShardsFace(out cell.shardsIconImage, out cell.shardsRarityBackgroundImage, size).Out(out cell.shardsSetup).Hidden(),
                CellParts.Count(out cell.countText, size),
                Overlay(Swatch(Theme.Night.WithAlpha(0.55f), size * 0.14f).Fill(2), Icon("icons/misc/Check", size * 0.6f))
                    .Named("Claimed")
                    .Out(out cell.claimedGO))
            .Named("Prize")
            .With(cell)
            .Sized(size);
    }

    /// <summary>Shows a bundle of one entry. False, with the cell untouched, when the bundle has nothing to show.</summary>
    public bool TryShow(RewardData reward, DailyRewardState state)
    {
        var inventory = pApp.InventoryController;
        if (!inventory.TryGetRewardDetails(reward, out var icon, out int count, out bool isFramed, out bool isShards, out var rarity))
        {
            return false;
        }

        Init(icon, rarity, state, count, isFramed, isShards);
        return true;
    }

    public void Init(
        Picture rewardIcon, Rarity rewardRarity, DailyRewardState currentState, int rewardCount, bool isNeedFrame, bool isShardsReward)
    {
        // A rarity without a look leaves the cell as it was, State included, even if no frame is
        // asked for.
        if (!pApp.InventoryController.TryGetRarityVisualConfig(rewardRarity, out var look))
        {
            return;
        }

        State = currentState;
        normalSetup.SetActive(!isShardsReward);
        shardsSetup.SetActive(isShardsReward);
        (isShardsReward ? shardsIconImage : iconImage).Picture = rewardIcon;
        // Shards have a rim of their own, so the rarity reaches them only through the backing
        // colour below.
        frame.Show(isNeedFrame && !isShardsReward ? look : null);
        if (isShardsReward)
        {
            shardsRarityBackgroundImage.Color = look.rarityBackgroundColor;
        }
        countText.Text = $"{rewardCount}";
        // A count of 5 shows while the prize is open and goes once it is claimed; a count of 1 is
        // not shown at all.
        countText.Node.SetActive(rewardCount > 1 && currentState != DailyRewardState.Claimed);
        highlightGO.SetActive(currentState == DailyRewardState.Highlighted);
        claimedGO.SetActive(currentState == DailyRewardState.Claimed);
    }
}
