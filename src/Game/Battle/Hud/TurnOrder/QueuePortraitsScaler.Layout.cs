/*
 * Builds one portrait of the turn-order strip and resizes it. The outer slot takes up room in the
 * row; the card inside it carries the face, the armour and health bars, the highlight and the
 * effect icons. SetScale changes the slot's width and the card's scale together, so the neighbours
 * close up while the portrait shrinks.
 */
using Hearthmarch.Battle.Units;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.TurnOrder;

public sealed partial class QueuePortraitsScaler
{
    public const float Height = 116;

    private const float CardWidth = 100;
    private const float Rim = 4;
    /// <summary>
    /// The room inside the rim, 100 - 2 * 4 = 92. The face and the column of bars share this width.
    /// </summary>
    private const float FaceSize = CardWidth - (2 * Rim);

    private static readonly Color ArmourColor = Color.Hex("#8fa6d6");

    private UiNode slot = null!;
    private UiNode card = null!;

    public static UiNode Build(ACreature creature)
    {
        var portrait = new QueuePortraitsScaler(creature);
        SideColors colors = SideColors.Of(creature.Loyalty);
        portrait.card = Swatch(colors.Rim, 14)
            .Containing(
                Swatch(colors.Background, 10).Containing(Icon(out portrait.portraitImage, FaceSize).At(Anchor.Top)).Fill(Rim).Masked(10),
                Column(Space.None,
                    PortraitBar.Build(CharacterStatsEnum.Armour, out portrait.armourSlider),
                    PortraitBar.Build(CharacterStatsEnum.HP, out portrait.hpSlider))
                    .Wide(FaceSize)
                    .At(Anchor.Bottom, 0, Rim),
                Selection().Out(out UiNode highlight),
                Grid(3).Spaced(2).Named("Effects").At(Anchor.Bottom, 0, -1).Pivoted(Anchor.Top).Out(out portrait.effectsIconsParent))
            .Sized(CardWidth, Height)
            .Clickable(out Button button, "Portrait");
        portrait.highlightImage = highlight.Require<Image>();
        button.OnClick(portrait.OnPortraitClicked);
        // The slot is separate from the card because scaling the card alone would not free any
        // room in the row.
        return portrait.slot = Box(portrait.card).Named(creature.ObjectName).Sized(DefaultWidth, Height).With(portrait);
    }

    private void SetScale(float newWidth)
    {
        slot.Width = width = newWidth;
        // The share of DefaultWidth is the scale for both axes: the full width gives 1, half of it
        // 0.5, and 0 makes the card vanish. The slot's height stays as it is.
        card.Scale = new Vector2(newWidth / DefaultWidth);
    }
}
