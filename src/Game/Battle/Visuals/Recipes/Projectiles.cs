/*
 * Builds the nodes for skill projectiles from named recipes. Has tells whether a name is known,
 * and Build runs its recipe, adds the sorting group and writes the pool name into the
 * ProjectileVFX that each recipe attaches. The recipes rest on a few shapes: Missile for things
 * that fly, Orb for glowing missiles, Aura for layers round a unit and Patch for an Aura with a
 * time limit. BuildChainSegment stands apart, as its node carries a different component.
 */
using Hearthmarch.Core.Ui.Kit;
using static Hearthmarch.Battle.Visuals.Recipes.Sparks;

namespace Hearthmarch.Battle.Visuals.Recipes;

/// <summary>What skills throw, drop and spread. A skill names one as <c>projectiles/Name</c>.</summary>
internal static class Projectiles
{
    /// <summary>
    /// Goes before the recipe's name to form the pool name, so "Arrow" is pooled as
    /// "projectiles/Arrow". The keys of Recipes do not have it.
    /// </summary>
    public const string Prefix = "projectiles/";
    public const string ChainLightning = "effects/ChainLightning";

    /// <summary>Above every unit and below their bars.</summary>
    private const int Order = 600;
    /// <summary>
    /// Height above the ground at which missiles end and auras are centred. A layer placed at minus
    /// this height therefore lies on the ground, like the Bomb's flat ring or the Portal's rune.
    /// </summary>
    private const float Chest = 0.95f;

    /// <summary>
    /// Holds functions rather than nodes, so each Build gets a fresh node with its own emitters.
    /// Names are matched with their case. Trailing layers given to Missile become the impact,
    /// played when the movement ends, while those in brackets are the trail that plays in flight.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Recipes = new()
    {
        ["Arrow"] = () => Missile("Arrow", Color.White, 1.15f, [Trail("Glow", Color.White.WithAlpha(0.6f), 60, 0.2f)]),
        ["VineArrow"] = () => Missile("Arrow", Life, 1.3f, [Trail("Leaf", Leaf, 60, 0.34f)], Scatter("Leaf", Leaf, 12, 0.4f, 5)),
        ["Bullet"] = () => Missile("Streak", Sun, 1.2f, [Trail("Puff", Dust, 60, 0.2f)]),
        ["SniperRound"] = () => Missile(
            "Streak", Color.White, 2.6f, [Trail("Ring", Sun, 60, 0.55f)], Wave(Sun, 2.6f), Streaks(Color.White, 8, 12)),
        ["PiercingRound"] = () => Missile("Streak", Storm, 2.4f, [Trail("Glow", Storm, 120, 0.7f), Trail("Spark", Color.White, 60, 0.35f)]),
        ["Hatchet"] = () => Missile("Hatchet", Color.White, 0.7f, [], spin: -1100),
        ["Seed"] = () => Missile(
            "Seed", Color.White, 0.5f, [Trail("Leaf", Leaf, 30, 0.26f)], spin: -700, Scatter("Leaf", Leaf, 8, 0.36f, 4)),
        ["MagicBolt"] = () => Orb(Life, Trail("Spark", Color.White, 60, 0.34f) with { EndColor = Life }),
        ["Curse"] = () => Orb(Arcane, Trail("Puff", Shade, 60, 0.55f)),
        ["Fireball"] = () => Orb(Ember, Trail("Puff", Sun, 90, 0.62f) with { EndColor = Blood }),
        ["Bomb"] = () => Missile(
            "Bomb", Color.White, 0.5f, [Trail("Spark", Sun, 60, 0.3f), Trail("Puff", Soot, 30, 0.3f)], spin: -500,
            Wave(Sun, 5, 0.5f, isFlat: true).At(0, -Chest), Smoke(Soot, 12, 1.5f, 6), Flash(Ember, 5.5f, 0.45f),
            Smoke(Sun, 14, 1.4f, 6.5f) with { EndColor = Blood, Lifetime = (0.3f, 0.5f) }, Streaks(Sun, 14, 15)),
        ["Rain"] = RainCloud,
        ["Radiance"] = () => Aura(
            Rise("Spark", Sun, 1, 0.5f).Lasting(40), Stamp("Beam", Sun, 1.7f, 0.9f).At(0, 0.9f) with { AlphaOverLife = FadeInOut }),
        ["SoulWisps"] = () => Aura(Rise("Wisp", Color.Hex("#ff5a8a"), 1, 0.5f).Lasting(24), Flash(Blood, 2.4f, 0.5f)),
        ["ShadowWind"] = () => Aura(
            Streaks(Arcane, 1, 6).Lasting(45) with { Direction = 0, Spread = new Vector2(0.5f, 0.8f), Offset = new Vector2(-0.6f, 0) },
            Smoke(Shade.WithAlpha(0.7f), 1, 0.7f, 1.5f).Lasting(20).At(0, -0.6f)),
        ["Sunburst"] = () => Patch(Flash(Sun, 3.2f, 0.4f), Stamp("Sunrays", Sun, 2.8f, 0.45f) with { Spin = 90 }),
        ["Thunderclap"] = () => Patch(
            Flash(Storm, 2.8f), Scatter("Bolt", Storm, 6, 1.3f, 3) with { FacesMotion = true, Rotation = 0, Spin = 0 }),
        ["Venom"] = () => Patch(
            Smoke(Shade.WithAlpha(0.6f), 4, 0.9f, 1.6f), Stamp("Slash", Venom, 1.7f, 0.45f) with { Spin = -160 }, Spray(Venom, 10)),
        ["Leaves"] = () => Patch(
            Rise("Leaf", Leaf, 5, 0.42f).At(0, -0.7f) with { Rotation = (0, 360), Spin = (-400, 400), Direction = (50, 130) }),
        ["Portal"] = () => Patch(
            Stamp("Rune", Arcane, 2.1f, 1).At(0, -Chest) with { AlphaOverLife = FadeInOut }, Rise("Spark", Arcane, 10, 0.35f)),
        ["Firewall"] = () => Patch(
            Flash(Ember, 3, 0.7f).At(0, -0.4f),
            Rise("Puff", Soot, 3, 0.9f),
            Rise("Flame", Color.White, 6, 1.15f).At(0, -0.55f) with { Rate = 30, Duration = 0.45f, Spread = new Vector2(0.65f, 0.25f) }),
    };

    public static bool Has(string name) => Recipes.ContainsKey(name);

    /// <summary>
    /// The name must be a key of Recipes, without the prefix. An unknown one throws, so ask Has
    /// first.
    /// </summary>
    public static Node Build(string name)
    {
        Node node = Recipes[name]().Named(name).With(new SortingGroup { SortingOrder = Order });
        // Require finds the component that the recipe has just attached, so a new recipe must end
        // in a node that has a ProjectileVFX.
        node.Require<ProjectileVFX>().projectileObjectPoolName = Prefix + name;
        return node;
    }

    public static Node BuildChainSegment()
    {
        // Stamp gives a single burst. The rate adds more bolts over the duration, about nine at 26
        // a second for 0.36 seconds, each tilted up to 7 degrees either way so that the lightning
        // jitters. Without a size curve they keep their full size.
        var bolts = new Particles(Stamp("Bolt", Storm, 1.1f, 0.12f) with
        {
            Rate = 26,
            Duration = 0.36f,
            EndColor = Color.White,
            Rotation = (-7, 7),
            Spread = new Vector2(0.04f, 0.09f),
            SizeOverLife = null,
        });
        // Has no ProjectileVFX and no entry in Recipes, so Has and Build do not know it.
        return new Node("ChainSegment")
            .With(new SortingGroup { SortingOrder = Order }, new ChainSegmentEffectComponent(bolts, ChainLightning))
            .Containing(new Node("Bolts").With(bolts));
    }

    /// <summary>A solid thing that flies point first.</summary>
    private static Node Missile(string art, Color color, float length, ParticleEffect[] trail, params ParticleEffect[] impact) =>
        Missile(art, color, length, trail, spin: 0, impact);

    private static Node Missile(string art, Color color, float length, ParticleEffect[] trail, float spin, params ParticleEffect[] impact)
    {
        var node = new Node();
        // Scales the picture to the wanted width and keeps its proportions: a picture twice as
        // wide as high, with a length of 1.2, becomes 1.2 by 0.6.
        var head = new Sprite(Art(art)) { Color = color, Size = Art(art).Size * (length / Art(art).Size.X) };
        // Spin sits on the body inside the nose, so that the tumbling does not fight with Face,
        // which sets the rotation of the nose.
        Node body = new Node("Body").With(head, new Spin(spin));
        Node nose = node.AddChild(new Node("Nose").Containing(body));
        // The emitters hang on the outer node, not on the nose. When the movement ends the nose is
        // turned off, yet the trail can die away and the impact can play.
        return node.With(new ProjectileVFX
        {
            particleSystemsToStop = node.AddLayers(trail),
            impact = node.AddLayers(impact),
            objectsToTurnOff = [nose],
            nose = nose,
            impactHeight = Chest,
        });
    }

    /// <summary>
    /// The glow is a short flash repeated 30 times a second. Each lasts 0.14 seconds, so about four
    /// overlap and look like one steady light.
    /// </summary>
    private static Node Orb(Color color, ParticleEffect trail) =>
        Missile("Comet", color, 1.25f, [trail, Flash(color, 1.5f, 0.14f).Lasting(30)]);

    /// <summary>Something that plays round the unit on a cell for as long as the release lasts.</summary>
    private static Node Aura(params ParticleEffect[] layers)
    {
        // Lifts all the layers to chest height, so their offsets are counted from there and not
        // from the ground.
        var chest = new Node("Chest") { LocalPosition = Vector3.UnitZ * Chest };
        return new Node().Containing(chest).With(new ProjectileVFX { particleSystemsToStop = chest.AddLayers(layers), shakeScale = 0.12f });
    }

    /// <summary>Something that bursts on a cell and ends by itself.</summary>
    private static Node Patch(params ParticleEffect[] layers)
    {
        Node node = Aura(layers);
        // After 0.6 seconds OnEndMovement runs by itself. With the default ttl of 1 the node is
        // back in the pool about 1.6 seconds after Play.
        node.Require<ProjectileVFX>().endsAfter = 0.6f;
        return node;
    }

    private static Node RainCloud()
    {
        const float height = 3;
        var cloud = new Sprite(Art("Cloud")) { Size = new Vector2(4.6f, 1.85f) };
        var node = new Node();
        // With no drag, drops at 6 to 7.5 units a second living 0.35 to 0.5 seconds fall between
        // about 2.1 and 3.75 units, round the 3 that part the cloud from the ground.
        ParticleEffect drops = Streaks(Life, 1, 0).Lasting(70) with
        {
            Direction = 268,
            Speed = (6, 7.5f),
            Drag = 0,
            Lifetime = (0.35f, 0.5f),
            Size = 0.5f,
            SizeOverLife = null,
            Spread = new Vector2(2, 0.25f),
        };
        // The node hangs at the cloud's height, so the rings are moved down by the same amount to
        // lie on the ground.
        ParticleEffect puddles = Wave(Life, 0.7f, 0.5f, isFlat: true).Lasting(16).At(0, -height) with { Spread = new Vector2(2.1f, 1.2f) };
        return node.Containing(new Node("Cloud").With(cloud)).With(new ProjectileVFX
        {
            particleSystemsToStop = node.AddLayers([puddles, drops]),
            spriteRenderersToFade = [cloud],
            fadeTime = 0.5f,
            impactHeight = height,
        });
    }
}
