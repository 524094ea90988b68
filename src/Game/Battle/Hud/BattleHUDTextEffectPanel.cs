/*
 * Shows a short coloured callout for a battle effect. PlayEffect looks up the colour and text for
 * the type, then runs one tween sequence that slides the banner in, holds it and slides it out,
 * 1.24 seconds in all. A new effect replaces the one on screen.
 */
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Hud;

/// <summary>The banner that slides in at the side to call out a critical hit, a dodge and the like.</summary>
public sealed partial class BattleHUDTextEffectPanel : Component
{
    private const float SlideTime = 0.22f;
    private const float HoldTime = 0.8f;

    private static readonly Dictionary<TextEffectType, HudTextEffect> effectsDict = new()
    {
        [TextEffectType.Crit] = new(Color.Hex("#e0403a"), "id_battle_character_critical"),
        [TextEffectType.Dodge] = new(Color.Hex("#3c96ee"), "id_battle_character_dodge"),
        [TextEffectType.Poisoned] = new(Color.Hex("#5cbf48"), "id_battle_character_poison"),
        [TextEffectType.Bleed] = new(Color.Hex("#b02a40"), "id_battle_character_bleed"),
        [TextEffectType.Fortitude] = new(Color.Hex("#f4bb40"), "id_battle_character_fortitude"),
        [TextEffectType.Rage] = new(Color.Hex("#f7732a"), "id_battle_character_rage"),
        [TextEffectType.Effective] = new(Color.Hex("#a556e6"), "id_battle_character_effected"),
        [TextEffectType.Resisted] = new(Color.Hex("#8797bc"), "id_battle_character_resisted"),
    };

    private UiNode banner = null!;
    private Image textBG = null!;
    private Label textEffectLabel = null!;

    public void PlayEffect(TextEffectType effecType)
    {
        // An unknown type returns before anything is touched, so a callout already on screen plays
        // on.
        if (!effectsDict.TryGetValue(effecType, out HudTextEffect? effect))
        {
            Log.Warning($"Hud Text Effect dict doesn't have type {effecType}");
            return;
        }

        textBG.Color = effect.BgColor;
        textEffectLabel.Text = Localization.Translate(effect.Text);

        // The sequence below is tagged with SetTarget(this), which is how KillAll finds it; left
        // running, an old one would move and hide the new callout.
        Tween.KillAll(this);
        Slide(0f);
        banner.SetActive(true);
        Tween.Sequence()
            .Append(Tween.Value(0f, 1f, SlideTime, Slide).SetEase(Ease.OutCubic))
            .AppendInterval(HoldTime)
            .Append(Tween.Value(1f, 0f, SlideTime, Slide).SetEase(Ease.InCubic))
            .OnComplete(() => banner.SetActive(false))
            .SetTarget(this);
    }

    /// <summary>
    /// At 0 the banner sits its full width to the right, at 1 in its place: with a width of 360,
    /// 0.25 gives an X of 270.
    /// </summary>
    private void Slide(float shown) => banner.AnchoredPosition = new Vector2((1f - shown) * banner.Size.X, 0f);

    private sealed record HudTextEffect(Color BgColor, string Text);
}
