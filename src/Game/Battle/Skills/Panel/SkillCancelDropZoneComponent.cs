/*
 * Tracks whether the pointer is over the cancel zone and shows it by swelling the icon and
 * brightening the background. Both hover events and the disabling of the component end in Show,
 * which sets the flag at once and lets the visuals follow in a short tween. The skills panel reads
 * the flag while a card is being dragged.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Skills.Panel;

/// <summary>Where a dragged card is dropped to take it back.</summary>
public sealed class SkillCancelDropZoneComponent : UiComponent, IHoverHandler
{
    private const float MouseOverAlpha = 1;
    private const float MoouseOutherAlpha = 0.8f;
    private const float IconSwell = 1.2f;
    private const float InOutTime = 0.2f;

    private readonly Image dropZoneImage = new(Picture.At("battle/cards/CancelZone")) { Alpha = MoouseOutherAlpha };
    private UiNode iconRT = null!;

    public bool IsPointerOverDropzone { get; private set; }

    public static UiNode Build(out SkillCancelDropZoneComponent zone)
    {
        zone = new SkillCancelDropZoneComponent();
        return Box(Row(Icon(Glyphs.Close, 52), Text("id_battle_skill_cancel", Style.Heading with { Wraps = false })).Out(out zone.iconRT))
            .Named("CancelZone")
            .Sized(520, 128)
            .With(zone.dropZoneImage, zone);
    }

    public void OnPointerEnterInternal() => Show(isOver: true);

    public void OnPointerExitInternal() => Show(isOver: false);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnPointerEnterInternal();

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnPointerExitInternal();

    /// <summary>
    /// Hiding the zone under the pointer would otherwise leave the flag set and the icon swollen
    /// for the next drag.
    /// </summary>
    protected override void OnDisabled() => OnPointerExitInternal();

    private void Show(bool isOver)
    {
        IsPointerOverDropzone = isOver;
        // Tweens of an earlier hover are stopped first, or they would pull against the new ones.
        Tween.KillAll(iconRT);
        Tween.KillAll(dropZoneImage);
        iconRT.TweenScale(isOver ? IconSwell : 1, InOutTime);
        dropZoneImage.TweenAlpha(isOver ? MouseOverAlpha : MoouseOutherAlpha, InOutTime);
    }
}
