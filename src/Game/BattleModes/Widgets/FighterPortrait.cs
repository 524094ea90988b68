/*
 * Draws a fighter's portrait from a rarity frame, a face, a class icon and a level shield. Build
 * makes the nodes and ties them to the component, and Show then fills them and may be called again
 * for another fighter.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Widgets;

/// <summary>A hero's or an enemy's face in the frame of its rarity, with its class and, where it is known, its level.</summary>
public sealed class FighterPortrait : UiComponent
{
    /// <summary>
    /// Build fills these fields through out arguments, so an instance made with new alone cannot be
    /// shown.
    /// </summary>
    private RarityFrame frame = null!;
    private Image faceImage = null!;
    private Image classIcon = null!;
    private UiNode shield = null!;
    private Label levelText = null!;

    public static UiNode Build(out FighterPortrait portrait, float size, bool isHostile = false)
    {
        var view = portrait = new FighterPortrait();
        // The corner marks grow with the portrait but never fall below 40: size 132 gives about
        // 44.9, while size 100 would give 34 and gets 40.
        float mark = MathF.Max(40, size * 0.34f);
        float inset = mark * 0.3f;
        return RarityFrame.Around(Icon(out view.faceImage, size * 0.87f).Moved(0, size * 0.01f), size, out view.frame)
            .Containing(
                Icon(out view.classIcon, mark * 0.9f).CenteredAt(Anchor.BottomRight, -inset, inset),
                LevelShield(out view.levelText, mark, isHostile).CenteredAt(Anchor.TopLeft, inset, -inset).Out(out view.shield))
            .With(view);
    }

    /// <param name="level">Counted from 0; none hides the shield.</param>
    public void Show(Picture? face, CharacterClassEnum fighterClass, Rarity rarity, int? level)
    {
        faceImage.Picture = face;
        // A rarity without a look passes null to the frame, and a class without an icon clears the
        // icon below.
        frame.Show(pApp.InventoryController.TryGetRarityVisualConfig(rarity, out var look) ? look : null);
        classIcon.Picture = pApp.CharactersController.TryGetClassIcon(fighterClass, out var icon) ? icon : null;
        shield.SetActive(level != null);
        // Level 0 reads as 1. A null level stays null when 1 is added and gives an empty text.
        levelText.Text = $"{level + 1}";
    }

    public void Show(OwnedHero hero) =>
        Show(hero.Definition.CharacterIcon, hero.Definition.CharacterClass, hero.State.currentRarity, hero.State.characterLevel);

    /// <summary>Drains the colour from someone who has fallen.</summary>
    public void SetFallen(bool hasFallen) => faceImage.Node.IsGrey = hasFallen;
}
