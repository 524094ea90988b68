/*
 * Shows one effect as a picture on a coloured disc and opens its tooltip on a click. Create builds
 * the node and wires the click, and Init must follow to link an effect and pick its look. The look
 * comes from effectVisualDataVariants by effect type, and the linked effect is kept so that the
 * click handler can find its tooltip id.
 */
using Hearthmarch.Battle.Effects;
using Hearthmarch.Core;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.World.Tooltips;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Skills.Panel;

/// <summary>The small icon of one effect on a unit's portrait. A click tells what the effect does.</summary>
public sealed class EffectIconComponent : Component
{
    private const float Size = 30;

    public List<EffectTypeVisualData> effectVisualDataVariants =
    [
        new(EffectType.BuffEffect, Picture.At("icons/effects/Buff"), Color.Hex("#26761f")),
        new(EffectType.DebuffEffect, Picture.At("icons/effects/Debuff"), Color.Hex("#6a2fa8")),
        new(EffectType.DamagingEffect, Picture.At("icons/effects/Bleed"), Color.Hex("#a3161f")),
    ];

    /// <summary>
    /// A corner radius of half the side, 15 for a side of 30, turns the square into a circle.
    /// </summary>
    private readonly Image disc = new(Color.White) { CornerRadius = Size / 2 };
    private Image effectIconImage = null!;

    public AEffect? LinkedEffect { get; private set; }

    public static UiNode Create()
    {
        var icon = new EffectIconComponent();
        UiNode node = Box(Icon(out icon.effectIconImage, Size)).Sized(Size).With(icon.disc, icon).Clickable(out Button effect);
        effect.OnClick(icon.OnEffectButtonClickedHandler);
        return node;
    }

    public void Init(AEffect effectToLink)
    {
        LinkedEffect = effectToLink;
        EffectTypeVisualData? look = effectVisualDataVariants.Find(variant => variant.effectType == effectToLink.effectType);
        if (look is null)
        {
            Log.Error($"Don't have visual config for effect type {effectToLink.effectType}!");
            // An unlisted type borrows the first look, so this stays null only when the list is
            // empty.
            look = effectVisualDataVariants.FirstOrDefault();
        }

        if (look is null)
        {
            Log.Error("Target visual for effect is null! Destroying object");
            Node.Destroy();
            return;
        }

        // The effect's own icon wins over that of its family, but the disc's colour comes from the
        // family either way.
        effectIconImage.Picture = effectToLink.icon ?? look.effectTypeIcon;
        disc.Color = look.effectTypeColor;
    }

    public void OnEffectButtonClickedHandler()
    {
        // Without a linked effect, a tooltip id or an active tooltip screen, the click does
        // nothing.
        if (LinkedEffect is { effectTooltipId: not "" } && pApp.UIController.GetActiveUIItem(out TooltipUI? tooltips))
        {
            tooltips.SummonTooltip(LinkedEffect.effectTooltipId, Pointer.Position);
        }
    }
}

/// <summary>The icon of a family of effects, and the colour behind it.</summary>
public sealed record EffectTypeVisualData(EffectType effectType, Picture effectTypeIcon, Color effectTypeColor);
