namespace Hearthmarch.Battle.Visuals.Recipes;

/// <summary>The colours, and the few kinds of particle layer, that every battle effect is mixed from. Sizes are in world units.</summary>
internal static class Sparks
{
    public static readonly Color Ember = Color.Hex("#ff7a1e");
    public static readonly Color Sun = Color.Hex("#ffe066");
    public static readonly Color Blood = Color.Hex("#d8232f");
    public static readonly Color Venom = Color.Hex("#9be32b");
    public static readonly Color Life = Color.Hex("#6dffa0");
    public static readonly Color Leaf = Color.Hex("#7fd04a");
    public static readonly Color Storm = Color.Hex("#7fe0ff");
    public static readonly Color Arcane = Color.Hex("#c77dff");
    public static readonly Color Shade = Color.Hex("#3a1a66");
    public static readonly Color Dust = Color.Hex("#f1e2bfcc");
    public static readonly Color Soot = Color.Hex("#4a3f46bb");

    public static readonly Curve Swell = new((0, 0.3f), (0.3f, 0.85f), (1, 1));
    public static readonly Curve Pop = new((0, 0.4f), (0.2f, 1), (1, 0.75f));
    public static readonly Curve Shrink = new((0, 1), (0.5f, 0.8f), (1, 0.1f));
    public static readonly Curve Flicker = new((0, 0.3f), (0.25f, 1), (1, 0.15f));
    public static readonly Curve FadeOut = new((0, 1), (0.35f, 0.9f), (1, 0));
    public static readonly Curve FadeInOut = new((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));

    public static Picture Art(string name) => Picture.At($"effects/{name}");

    /// <summary>One picture that springs up and fades.</summary>
    public static ParticleEffect Stamp(string art, Color color, float size, float seconds) => new()
    {
        Picture = Art(art),
        Color = color,
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        SizeOverLife = Pop,
        AlphaOverLife = FadeOut,
    };

    /// <summary>A flash of light.</summary>
    public static ParticleEffect Flash(Color color, float size, float seconds = 0.3f) =>
        Stamp("Glow", color, size, seconds) with { Look = PictureLook.Glow };

    /// <summary>A ring that runs outwards, upright or lying on the ground.</summary>
    public static ParticleEffect Wave(Color color, float size, float seconds = 0.35f, bool isFlat = false) =>
        Stamp(isFlat ? "GroundRing" : "Ring", color, size, seconds) with { SizeOverLife = Swell };

    /// <summary>Pieces that fly apart and slow down.</summary>
    public static ParticleEffect Scatter(string art, Color color, int count, float size, float speed) => new()
    {
        Picture = Art(art),
        Color = color,
        Burst = count,
        Size = (size * 0.55f, size),
        Speed = (speed * 0.45f, speed),
        Drag = 4,
        Lifetime = (0.35f, 0.6f),
        Rotation = (0, 360),
        Spin = (-260, 260),
        SizeOverLife = Shrink,
    };

    /// <summary>Lines of speed that shoot outwards.</summary>
    public static ParticleEffect Streaks(Color color, int count, float speed) =>
        Scatter("Streak", color, count, 0.8f, speed) with { FacesMotion = true, Rotation = 0, Spin = 0, Lifetime = (0.2f, 0.36f) };

    /// <summary>Drops that spurt up and fall.</summary>
    public static ParticleEffect Spray(Color color, int count) => Scatter("Drop", color, count, 0.34f, 5.2f) with
    {
        FacesMotion = true,
        Rotation = 0,
        Spin = 0,
        Direction = (20, 160),
        Gravity = new Vector2(0, -13),
        Drag = 1,
    };

    /// <summary>Puffs that billow and thin out.</summary>
    public static ParticleEffect Smoke(Color color, int count, float size, float speed) => Scatter("Puff", color, count, size, speed) with
    {
        SizeOverLife = Swell,
        AlphaOverLife = FadeOut,
        Spin = (-50, 50),
        Gravity = new Vector2(0, 1.6f),
        Lifetime = (0.45f, 0.75f),
    };

    /// <summary>Upright things that drift up from round a body.</summary>
    public static ParticleEffect Rise(string art, Color color, int count, float size) => new()
    {
        Picture = Art(art),
        Color = color,
        Burst = count,
        Size = (size * 0.55f, size),
        Speed = (0.7f, 1.7f),
        Direction = (82, 98),
        Spread = new Vector2(0.55f, 0.55f),
        Lifetime = (0.5f, 0.85f),
        SizeOverLife = Flicker,
    };

    /// <summary>What a projectile sheds along its way.</summary>
    public static ParticleEffect Trail(string art, Color color, float rate, float size) =>
        Scatter(art, color, 0, size, 0.7f).Lasting(rate) with { LeavesTrail = true, Lifetime = (0.2f, 0.42f), Spread = new Vector2(0.08f) };

    /// <summary>The same layer, going on until it is stopped.</summary>
    public static ParticleEffect Lasting(this ParticleEffect layer, float rate) =>
        layer with { Burst = Math.Min(layer.Burst, 1), Rate = rate, Loops = true };

    public static ParticleEffect At(this ParticleEffect layer, float x, float y) => layer.At(new Vector2(x, y));

    public static ParticleEffect At(this ParticleEffect layer, Vector2 offset) => layer with { Offset = offset };

    /// <summary>Adds one emitter for each layer to a node, and returns them.</summary>
    public static List<Particles> AddLayers(this Node node, IEnumerable<ParticleEffect> layers) =>
        [.. layers.Select(layer => node.Add(new Particles(layer)))];
}
