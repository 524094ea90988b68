/*
 * Shows a reward as an icon with a count, and keeps the reward's values for the code that plays
 * the collection. A cell comes from one of two templates, and Build fills its private fields
 * through out parameters while it lays out the nodes. SetupItem must therefore run on a built
 * cell; it stores the values, fades the cell in and, for anything but shards, starts the glow and
 * sets the frame. PlayRewardAnimation later shrinks the whole node to nothing.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Rewards;

/// <summary>One cell of the reward screen. It fades in when it is set up and shrinks away when it is collected.</summary>
public sealed class RewardItem : UiComponent
{
    /// <summary>
    /// The template chosen here and the isShards argument of SetupItem have to agree, because only
    /// this one builds a rarity frame.
    /// </summary>
    public static readonly Template ItemTemplate = Template.Of("RewardItem", () => Build(isShards: false));
    public static readonly Template ShardsTemplate = Template.Of("RewardShards", () => Build(isShards: true));

    private const float Size = 200;
    private const float AppearAnimationTime = 0.35f;
    private const float RewardAnimationTime = 0.3f;

    private readonly Particles rarityEffect = new(new ParticleEffect
    {
        Picture = Picture.At("ui/Glow"),
        Burst = 1,
        Rate = 1.5f,
        Loops = true,
        Lifetime = 2,
        Size = (Size * 1.7f, Size * 2),
        AlphaOverLife = new Curve((0, 0), (0.3f, 0.35f), (1, 0)),
    });

    private Image rewardIcon = null!;
    private Label rewardCount = null!;
    /// <summary>
    /// Stays null in a cell built from ShardsTemplate, hence the null-conditional call in
    /// SetupItem.
    /// </summary>
    private RarityFrame? frame;
    private FadeGroup objectCanvasGroup = null!;

    private RewardItem()
    {
    }

    public bool IsSKUReward { get; private set; }
    public Picture? ItemIcon { get; private set; }
    public long ItemCount { get; private set; }
    public SKU SKUType { get; private set; }

    /// <summary>The cell shows a frame for the player's avatar.</summary>
    public bool IsFrame { get; private set; }

    public Vector2 ItemPosition => Node.PlanePosition;

    public void SetupItem(
        Picture itemIcon, long itemCount, RarityVisualData itemRarityData, bool isSKUReward, SKU sku, bool isShards, bool isFrame)
    {
        (ItemIcon, ItemCount, IsSKUReward, SKUType, IsFrame) = (itemIcon, itemCount, isSKUReward, sku, isFrame);
        rewardCount.Text = $"{itemCount}";
        // A count of 1 or less shows the icon alone; 2 is the first number to appear.
        rewardCount.Node.SetActive(itemCount > 1);
        rewardIcon.Picture = itemIcon;
        // The fade starts from zero here, so a cell that is set up again does not begin at its
        // last alpha.
        objectCanvasGroup.Alpha = 0;
        Node.SetActive(true);
        objectCanvasGroup.TweenAlpha(1, AppearAnimationTime).SetEase(Ease.OutQuad);
        if (!isShards)
        {
            rarityEffect.Effect = rarityEffect.Effect with { Color = itemRarityData.rarityEffectColor };
            rarityEffect.Play();
            // SKU rewards and avatar frames pass null instead of a rarity look, though their glow
            // still takes the rarity's colour.
            frame?.Show(isSKUReward || isFrame ? null : itemRarityData);
        }
    }

    public void PlayRewardAnimation() => Node.TweenScale(0, RewardAnimationTime).SetEase(Ease.InBack);

    // A pooled or hidden cell must not bring an old glow back with it.
    protected override void OnDisabled() => rarityEffect.Stop(clear: true);

    private static UiNode Build(bool isShards)
    {
        var cell = new RewardItem();
        return Box(
                new UiNode("Glow").With(cell.rarityEffect),
                isShards
                    ? CellParts.ShardsFace(out cell.rewardIcon, Size)
                    : RarityFrame.Around(Icon(out cell.rewardIcon, Size * 0.82f), Size, out cell.frame),
                CellParts.Count(out cell.rewardCount, Size))
            .Named("RewardItem")
            .Fading(out cell.objectCanvasGroup)
            .With(cell)
            .Sized(Size);
    }
}
