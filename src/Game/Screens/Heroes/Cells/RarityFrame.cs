/*
 * Layers a rarity's backing and frames around a picture that the caller supplies, with a sparkle
 * on top. Around builds the nodes and hands out the component; Show may then be called again and
 * again to restyle the same nodes. The picture itself is not touched, so callers set it through
 * their own reference.
 */
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Inventory;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Cells;

/// <summary>The backing, the frame and the sparkle of a rarity around a cell's picture.</summary>
public sealed class RarityFrame : Component
{
    private Image background = null!;
    private Image frame = null!;
    private Image additionalFrame = null!;
    private FrameEffectComponent effect = null!;

    private RarityFrame()
    {
    }

    public static UiNode Around(UiNode picture, float size, out RarityFrame rarityFrame)
    {
        rarityFrame = new RarityFrame();
        // Siblings are stacked in this order: backing, picture, frame, additional frame, sparkle.
        // Moving the picture changes what covers it.
        return Box(
                Icon("ui/cells/Tintable", out rarityFrame.background, size),
                picture,
                Icon(out rarityFrame.frame, size),
                Icon(out rarityFrame.additionalFrame, size),
                FrameEffectComponent.Build(out rarityFrame.effect, size))
            .Named("RarityFrame")
            .With(rarityFrame)
            .Sized(size);
    }

    /// <summary>Null leaves the picture bare.</summary>
    public void Show(RarityVisualData? look)
    {
        background.Node.SetActive(look is not null);
        frame.Node.SetActive(look is not null);
        effect.Node.SetActive(look is not null);
        // Needs both a look and its optional second sprite, so a look without one shows a single
        // frame.
        additionalFrame.Node.SetActive(look?.additionalFrameSprite is not null);
        if (look is not null)
        {
            background.Color = look.rarityBackgroundColor;
            frame.Picture = look.rarityFrame;
            frame.Color = look.rarityFrameColor;
            additionalFrame.Picture = look.additionalFrameSprite;
            effect.StartAnimationForRarity(look.rarity);
        }
    }
}
