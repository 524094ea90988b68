/*
 * Assembles the nodes, sprites, particles and animation triggers of a loot object. Build calls the
 * private constructor and then Layout, which also sets the name, the loyalty and the target ring
 * inherited from the base. The tree has to stand before Init is called, since Init and the later
 * claim work on the sprites, the animator and the scalable root that are put together here.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Heroes;
using static Hearthmarch.Battle.Visuals.Recipes.Sparks;

namespace Hearthmarch.Battle.Loot;

// What a chest or a pile looks like.
public partial class BaseLootObject
{
    private const int AboveUnits = 700;

    private readonly Sprite lootSR = new(Picture.At("battle/loot/Chest")) { Size = new Vector2(1.3f), Pivot = new Vector2(0.5f, 0.22f) };
    private readonly Sprite glowSR = new(Art("Glow")) { Size = new Vector2(2.1f, 1.2f), Color = Sun.WithAlpha(0.75f) };
    private readonly Sprite rewardSpriteSR = new() { Size = new Vector2(2.2f), SortingOrder = AboveUnits };
    private readonly SortingGroup fxSortingGroup = new();
    private readonly Node scalableObjectsRoot = new("Loot");
    private readonly Animator lootObjectAnimator = new();

    private BaseLootObject(BattleLootType type) => LootRewardType = type;

    public static Node Build(BattleLootType type) => new BaseLootObject(type).Layout();

    /// <summary>
    /// Four currencies have a picture of their own, and the rest share the coin pile: SKU.Food
    /// gives battle/loot/Food, while a currency not listed gives battle/loot/Coins.
    /// </summary>
    private static Picture PileOf(SKU currency) =>
        Picture.At($"battle/loot/{(currency is SKU.Wood or SKU.IronOre or SKU.Food or SKU.Gems ? currency : SKU.Coins)}");

    private Node Layout()
    {
        var outline = new Outline();
        Node heap = new Node("Heap").With(lootSR, outline);
        Node sparkles = new Node("Sparkles") { LocalPosition = Vector3.UnitZ * 0.45f }.With(fxSortingGroup);
        List<Particles> glint = sparkles.AddLayers([Rise("Spark", Color.White, 5, 0.4f)]);
        List<Particles> burst =
            sparkles.AddLayers([Flash(Sun, 3, 0.5f), Wave(Sun, 2.6f), Scatter("Spark", Sun, 16, 0.45f, 6), Spray(Sun, 10)]);
        // Each trigger name is bound here to what it plays, and the gameplay half of the class
        // fires it by the same constant. A trigger without a binding here would have nothing to
        // show.
        lootObjectAnimator
            .With(RewardAnimationTrigger, 0.6f, () => burst.ForEach(layer => layer.Play()))
            .WithTween(HighlightAnimationTrigger, 0.4f, () => heap.TweenLocalJump(Vector3.Zero, 0.14f, 2, 0.4f).OnStart(glint[0].Play));

        ObjectName = LootRewardType.ToString();
        Loyalty = ObjectLoyalty.Enemy;
        activeTargetGO = TargetRing.Build();
        otlineEffectController = new OutlineEffectController(outline) { switchColorTime = 0.2f };
        // The sparkles and the reward are siblings of the scalable root, not children. A claim
        // shrinks that root to nothing, and the burst and the rising icon must stay visible
        // meanwhile.
        return new Node(ObjectName)
            .With(this, lootObjectAnimator, otlineEffectController)
            .Containing(
                activeTargetGO,
                scalableObjectsRoot.Containing(new Node("Glow").With(glowSR), heap),
                sparkles,
                new Node("Reward").With(rewardSpriteSR));
    }
}
