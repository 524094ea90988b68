/*
 * Builds the node for one unit effect out of the particle layers in Sparks. Build sends the effect
 * to Attack, Special, Status or Reaction, adds an emitter for each layer they return and attaches
 * a VFXComponent. The unit's look supplies the attack style, the accent colour and the muzzle.
 * Offsets count from the chest, so layers on the ground are placed at Feet.
 */
using Hearthmarch.Battle.Units;
using static Hearthmarch.Battle.Visuals.Recipes.Sparks;

namespace Hearthmarch.Battle.Visuals.Recipes;

/// <summary>The particles of every effect that a unit shows. They play at its chest, facing right.</summary>
internal static class UnitEffects
{
    /// <summary>The effects are drawn for a figure of this scale.</summary>
    public const float FigureScale = 0.5f;

    /// <summary>From the chest down to the ground.</summary>
    public const float Feet = -0.9f;

    /// <summary>
    /// Decides three things at once in Build: that the effect loops, that an unforced clearing
    /// leaves it running, and that its layers come from Status. An effect added here needs its own
    /// case in Status, or it gets the vines of the last one.
    /// </summary>
    public static bool IsLasting(EffectsList effect) => effect
        is EffectsList.Poisoned or EffectsList.Bleeding or EffectsList.Rage or EffectsList.Durability or EffectsList.InFlames
        or EffectsList.SeedOfVengeance;

    public static Node Build(EffectsList effect, UnitLookSO look)
    {
        // The muzzle is measured from the feet in picture units. It is scaled to the figure,
        // turned into world units and lowered to count from the chest. If PictureUnits were 100, a
        // muzzle at (80, 200) would give (0.4, 1) and then (0.4, 0.1).
        Vector2 muzzle = (look.muzzle * FigureScale / Sprite.PictureUnits) + new Vector2(0, Feet);
        var node = new Node(effect.ToString());
        // The two attack effects come first because they alone need the style and the muzzle.
        // Reaction takes whatever is left.
        node.AddLayers(effect switch
        {
            EffectsList.AttackEffect => Attack(look.attackStyle, look.accent, muzzle),
            EffectsList.SpecialAttack => Special(look.attackStyle, look.accent, muzzle),
            _ when IsLasting(effect) => Status(effect),
            _ => Reaction(effect, look.accent),
        });
        // Move loops too, but without needForceStop, so the next effect that is played ends the
        // dust of walking.
        return node.With(
            new VFXComponent { isLooped = IsLasting(effect) || effect == EffectsList.Move, needForceStop = IsLasting(effect) });
    }

    /// <summary>
    /// Blade and Whirl share one slash here and differ only in Special. The last case serves Spell,
    /// with a flash and sparks in the accent colour at the muzzle.
    /// </summary>
    private static ParticleEffect[] Attack(AttackStyle style, Color accent, Vector2 muzzle) => style switch
    {
        AttackStyle.Blade or AttackStyle.Whirl =>
            [Stamp("Slash", accent, 1.7f, 0.26f).At(0.65f, 0.05f) with { Rotation = 25, Spin = -220 }],
        AttackStyle.Heavy =>
        [
            Stamp("Slash", accent, 2, 0.26f).At(0.6f, 0.15f) with { Rotation = 45, Spin = -300 },
            Smoke(Dust, 5, 0.6f, 2.2f).At(1.1f, Feet) with { Direction = (0, 180) },
        ],
        AttackStyle.Gun =>
        [
            Smoke(Dust, 5, 0.55f, 2.6f).At(muzzle) with { Direction = (-25, 40) },
            Stamp("Impact", Sun, 0.85f, 0.14f).At(muzzle),
            Flash(Ember, 1.6f, 0.18f).At(muzzle),
        ],
        AttackStyle.Bow => [Streaks(Color.White, 3, 6).At(muzzle) with { Direction = (-10, 18) }],
        _ => [Flash(accent, 1.7f).At(muzzle), Scatter("Spark", accent, 7, 0.34f, 3).At(muzzle)],
    };

    /// <summary>
    /// Whirl has its own layers, and Gun adds two rings to its ordinary shot. Blade, Heavy, Bow and
    /// Spell all take the last case, which ignores the muzzle and plays round the body.
    /// </summary>
    private static ParticleEffect[] Special(AttackStyle style, Color accent, Vector2 muzzle) => style switch
    {
        AttackStyle.Whirl =>
        [
            Stamp("Whirl", accent, 6.4f, 0.55f).At(0, -0.45f) with { SizeOverLife = Swell },
            Wave(Color.White, 6.6f, 0.5f, isFlat: true).At(0, Feet),
            Smoke(Dust, 12, 0.9f, 6).At(0, Feet),
            Streaks(accent, 12, 13),
        ],
        AttackStyle.Gun =>
            [.. Attack(style, accent, muzzle), Wave(accent, 1.5f).At(muzzle), Wave(accent, 2.6f, 0.5f, isFlat: true).At(0, Feet)],
        _ => [Wave(accent, 2.8f, 0.55f, isFlat: true).At(0, Feet), Flash(accent, 2.6f, 0.5f), Rise("Spark", accent, 12, 0.45f)],
    };

    /// <summary>
    /// Each layer is made endless by Lasting, directly or through Held, because a status shows
    /// until it is stopped. Held starts a copy every 0.5 seconds that lives 0.8. A copy begins to
    /// fade at 0.56, when the next is already coming in, so the barrier and the vines seem to stay.
    /// The last case is SeedOfVengeance, the only lasting effect not named above it.
    /// </summary>
    private static ParticleEffect[] Status(EffectsList effect) => effect switch
    {
        EffectsList.Poisoned => [Rise("Puff", Venom.WithAlpha(0.45f), 1, 0.7f).Lasting(5), Rise("Bubble", Venom, 1, 0.42f).Lasting(9)],
        EffectsList.Bleeding => [Spray(Blood, 1).Lasting(4) with { Speed = 0.4f, Spread = new Vector2(0.3f) }],
        EffectsList.InFlames => [Rise("Flame", Color.White, 1, 0.5f).Lasting(8).At(0, -0.3f), Rise("Spark", Sun, 1, 0.16f).Lasting(4)],
        EffectsList.Rage =>
        [
            Flash(Blood.WithAlpha(0.55f), 2.5f, 0.9f).Lasting(1.6f) with { AlphaOverLife = FadeInOut },
            Rise("Streak", Color.Hex("#ff4a32"), 1, 0.7f).Lasting(10) with { FacesMotion = true, Spread = new Vector2(0.7f, 0.6f) },
        ],
        EffectsList.Durability => [Held("Barrier", Storm, 2.1f).At(0, 0.1f), Rise("Spark", Storm, 1, 0.2f).Lasting(3)],
        _ => [Held("Vines", Color.White, 1.35f).At(0, Feet + 0.3f), Rise("Leaf", Leaf, 1, 0.2f).Lasting(1.5f).At(0, -0.5f)],
    };

    /// <summary>
    /// CriticalDeath joins the layers of GetCriticalHit and Death to a spray of its own. Those two
    /// cases do not call back, so the recursion stops after one step. Death sends up a single wisp,
    /// with its ranges replaced by fixed values so that it looks the same each time. Move is the
    /// one endless layer here, which matches its loop flag in Build. NotDefined and
    /// IdleSpecialEffects fall to the last case, a few sparks in the accent colour.
    /// </summary>
    private static ParticleEffect[] Reaction(EffectsList effect, Color accent) => effect switch
    {
        EffectsList.GetPhysicalHit => [Streaks(Sun, 9, 9), Stamp("Impact", Color.White, 1.5f, 0.3f) with { Rotation = (0, 360) }],
        EffectsList.GetMagicallHit =>
            [Flash(Arcane, 2.4f), Wave(Storm, 2), Scatter("Spark", Color.White, 11, 0.42f, 5.5f) with { EndColor = Arcane }],
        EffectsList.GetPoisonedHit => [Smoke(Venom.WithAlpha(0.75f), 5, 0.8f, 1.8f), Rise("Bubble", Venom, 7, 0.42f)],
        EffectsList.GetBleedingHit => [Spray(Blood, 11)],
        EffectsList.GetFireHit => [Flash(Ember, 2.2f), Rise("Flame", Color.White, 9, 0.7f)],
        EffectsList.GetExplosiveHit =>
        [
            Smoke(Soot, 6, 1, 2.6f), Flash(Ember, 2.8f), Smoke(Sun, 6, 0.85f, 3) with { EndColor = Blood, Lifetime = (0.25f, 0.42f) },
            Streaks(Ember, 8, 9),
        ],
        EffectsList.GetCriticalHit => [Flash(Ember, 3.4f), Wave(Sun, 3.2f), Streaks(Ember, 14, 13), Stamp("Impact", Sun, 2.2f, 0.28f)],
        EffectsList.CriticalDeath =>
            [.. Reaction(EffectsList.GetCriticalHit, accent), .. Reaction(EffectsList.Death, accent), Spray(Sun, 14)],
        EffectsList.Death =>
        [
            Smoke(Dust, 10, 1, 2.8f).At(0, Feet + 0.2f) with { Direction = (-10, 190) },
            Rise("Wisp", Color.Hex("#e6f0ffdd"), 1, 0.6f) with
            {
                Size = 0.6f, Speed = 1.6f, Spread = default, Lifetime = 0.9f, SizeOverLife = Swell,
            },
        ],
        EffectsList.Healed =>
            [Wave(Life, 2.2f, 0.6f, isFlat: true).At(0, Feet), Flash(Life.WithAlpha(0.6f), 2.4f, 0.5f), Rise("Plus", Life, 9, 0.44f)],
        EffectsList.Dodge =>
            [Streaks(Color.White, 5, 5) with { Direction = 180, Spread = new Vector2(0.2f, 0.7f) }, Smoke(Dust, 3, 0.5f, 1.5f).At(0, Feet)],
        EffectsList.Move => [Smoke(Dust, 1, 0.45f, 0.6f).Lasting(16).At(-0.15f, Feet + 0.05f) with { LeavesTrail = true }],
        EffectsList.Summon =>
            [Smoke(Shade, 12, 1.1f, 3), Wave(Arcane, 2.8f, 0.6f, isFlat: true).At(0, Feet), Rise("Wisp", Arcane, 6, 0.4f)],
        _ => [Rise("Spark", accent, 4, 0.24f)],
    };

    /// <summary>A picture that stays, made of copies that fade into each other.</summary>
    private static ParticleEffect Held(string art, Color color, float size) =>
        Stamp(art, color, size, 0.8f).Lasting(2) with { SizeOverLife = null, AlphaOverLife = FadeInOut };
}
