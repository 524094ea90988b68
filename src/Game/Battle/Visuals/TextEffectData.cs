using Hearthmarch.Battle.Hud;
using Hearthmarch.Battle.Visuals.Recipes;
using Hearthmarch.Engine.Text;

namespace Hearthmarch.Battle.Visuals;

/// <summary>How one kind of floating text looks. A number may take a sign and a style of its own.</summary>
public sealed record TextEffectData(TextEffectType textEffectType, FloatingTextPreset damageTextPreset)
{
    // From the bars. Nothing stands to the side, where it would seem to be a neighbour's, and the face stays clear.
    private static readonly Vector2 AboveBars = new(0, 0.4f);
    private static readonly Vector2 AtFeet = new(0, -1.95f);
    private static readonly Vector2 BelowFeet = new(0, -2.55f);

    /// <summary>The floating texts of every unit.</summary>
    public static IReadOnlyList<TextEffectData> Usual { get; } =
    [
        Number(TextEffectType.HPDamage, "-{0}", 62, "#fff6e0", "#a3161f"),
        Number(TextEffectType.ArmourDamage, "-{0}<icon=icons/stats/Armour>", 42, "#d6e8ff", "#22336b") with { spawnOffset = AtFeet },
        Number(TextEffectType.Heal, "+{0}", 56, "#c6ff9a", "#1c5a24"),
        Word(TextEffectType.Crit, 34, "#ffd23e", "#7a1016") with { Backing = Sparks.Art("CritBurst"), spawnOffset = BelowFeet },
        Word(TextEffectType.Dodge, 42, "#ffffff", "#2c5a8c"),
        Word(TextEffectType.Poisoned, 34, "#c8f75a", "#26400f"),
        Word(TextEffectType.Bleed, 30, "#ff9a8a", "#5a0f1a"),
        Word(TextEffectType.Fortitude, 40, "#a8e6ff", "#16305f"),
        Word(TextEffectType.Rage, 46, "#ff7a4a", "#47121a"),
        Word(TextEffectType.Effective, 30, "#e6c4ff", "#3a1a66"),
        Word(TextEffectType.Resisted, 30, "#d6e8ff", "#22336b"),
    ];

    /// <summary>Texts with the same offset make way for each other.</summary>
    public Vector2 spawnOffset { get; init; }

    public bool IsEnabled { get; init; } = true;

    /// <summary>Wraps a text that is a number; words are shown as they are, and smaller.</summary>
    public string? NumberFormat { get; init; }

    /// <summary>Drawn behind the text.</summary>
    public Picture? Backing { get; init; }

    public void Spawn(string text, Node anchor)
    {
        FloatingTextPreset preset = damageTextPreset;
        if (NumberFormat is not null && int.TryParse(text, out _))
        {
            text = string.Format(NumberFormat, text);
        }
        else if (NumberFormat is not null)
        {
            preset = preset with { Style = preset.Style with { Size = preset.Style.Size * 0.55f } };
        }

        FloatingText.Spawn(preset with { Backing = Backing }, text, anchor);
    }

    private static TextEffectData Number(TextEffectType type, string format, float size, string color, string outline) =>
        Word(type, size, color, outline) with { NumberFormat = format, spawnOffset = AboveBars };

    private static TextEffectData Word(TextEffectType type, float size, string color, string outline)
    {
        var style = new TextStyle(size, Color.Hex(color)) { Outline = Color.Hex(outline), OutlineWidth = 0.24f, Wraps = false };
        return new TextEffectData(type, new FloatingTextPreset(style) { Rise = 40, PopScale = 1.7f }) { spawnOffset = AtFeet };
    }
}
