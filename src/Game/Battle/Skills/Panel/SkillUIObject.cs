/*
 * Runs a skill card from its setup through hover, tap and drag. Initialize fills in the texts and
 * subscribes both the card and its skill to the drag events. During a drag the card hangs under
 * the targeting root and follows the pointer, isTargeting is set, and OnLateUpdate shows whether a
 * release would find a valid target. The drop lets the skill decide on the cast first and then
 * sends the card back to its home slot.
 */
using Hearthmarch.Battle.Skills.Casting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Screens.World.Tooltips;

namespace Hearthmarch.Battle.Skills.Panel;

/// <summary>A skill's card. Dragging it onto the board casts the skill, and a tap tells what the skill does.</summary>
public partial class SkillUIObject : DragDropComponent, IPressHandler, IHoverHandler
{
    private const string ColorTagClosed = "</color>";
    private const float ActiveTargetingFrameTransitionTime = 0.3f;
    private const float MaxTapDuration = 0.6f;
    private const float MaxTapDistance = 20;
    private const float DraggedScale = 0.72f;
    private const float HoverLift = 16;

    /// <summary>A dragged card hangs beside the pointer, so that it hides neither the target nor its bars.</summary>
    private static readonly Vector2 Offset = new(120, -64);
    // The bubble opens just above the card, so that it hides neither this card nor its neighbours.
    private const float TooltipGap = 12;

    private UiNode activeTargetingRoot = null!;
    private UiNode homeRoot = null!;
    private bool isTargeting;
    private double pressedAt;

    public SkillSO skillData { get; private set; } = null!;

    /// <summary>
    /// Call once for each card, after Build: a second call would subscribe the handlers again and
    /// the skill would hear each drop twice.
    /// </summary>
    public void Initialize(
        SkillSO skill, SkillCastProcessor skillCastProcessor, SkillReleaseProcessor skillReleaseProcessor, DamageValue skillDamage,
        UiNode targetingRoot, UiNode home)
    {
        (skillData, activeTargetingRoot, homeRoot) = (skill, targetingRoot, home);
        isAvailable = true;
        Node.Name = skill.SkillId;
        art.Picture = skill.icon;
        title.Term = skill.skillDisplayName;
        cost.Text = skill.actionPointsCost.ToString();
        costGem.SetActive(skill.actionPointsCost > 0);
        note.Term = skill.finishTurnOnUse ? "id_battle_skill_ends_turn" : "id_battle_skill_free_action";
        ShowDamage(skillDamage);
        ShowAim(isValid: true);

        // Handlers run in the order they are added. The card leaves its slot before the skill
        // starts targeting, and on a drop the skill settles the cast before the card goes home.
        BeginDragEvent += BeginTargetsSelecting;
        BeginDragEvent += skill.BeginTargetsSelecting;
        DropEvent += pointer => skill.EndTargetsSelecting(pointer, skillCastProcessor, skillReleaseProcessor);
        DropEvent += EndTargetsSelecting;
        DragEvent += DragSkill;
    }

    /// <summary>
    /// The turns are written even when the card is ready, but the mask that holds them is then
    /// hidden.
    /// </summary>
    public void SetReloadState(bool isActive, int reloadTurns)
    {
        isAvailable = isActive;
        reloadMask.SetActive(!isActive);
        reloadTurnsText.Text = reloadTurns.ToString();
    }

    public override void SetInteractable(bool isInteractable)
    {
        base.SetInteractable(isInteractable);
        // Reads the state the base class ended up with, which need not equal the argument.
        paper.IsGrey = !interactable;
    }

    public void BeginTargetingVisual() => FadeFrame(1);

    public void EndTargetingVisual()
    {
        FadeFrame(0);
        ShowAim(isValid: true);
    }

    /// <summary>
    /// Unscaled time keeps the tap limit the same for the player whatever the speed of the game.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer) => pressedAt = GameTime.UnscaledElapsed;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // A tap is a release within 0.6 seconds and less than 20 units from the press, with no
        // drag under way. A release after 0.4 seconds and 5 units counts; one after 0.7 seconds
        // does not.
        bool isTap = !isTargeting
            && GameTime.UnscaledElapsed - pressedAt <= MaxTapDuration
            && Vector2.Distance(pointer.Position, pointer.PressPosition) < MaxTapDistance;
        if (isTap && pApp.UIController.GetActiveUIItem(out TooltipUI? tooltips))
        {
            var above = new Vector2(pointer.PressPosition.X, face.ScreenRect.Top + TooltipGap);
            tooltips.SummonTooltip(skillData.tooltipID, above);
        }
    }

    /// <summary>
    /// An unusable card stays down, and any lift left over is brought back to 0.
    /// </summary>
    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Lift(interactable ? HoverLift : 0);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Lift(0);

    protected virtual void BeginTargetsSelecting(PointerEvent pointer)
    {
        isTargeting = true;
        // Leaving the slot is also what tells the panel that a card is being dragged, since it
        // looks for a slot without children.
        Node.SetParent(activeTargetingRoot);
        Node.Scaled(DraggedScale).PlanePosition = pointer.Position + Offset;

        // The cancel zone must hear the pointer through the card.
        hits.BlocksPointer = false;
        BeginTargetingVisual();
    }

    protected virtual void DragSkill(PointerEvent pointer) => Node.PlanePosition = pointer.Position + Offset;

    protected virtual void EndTargetsSelecting(PointerEvent pointer)
    {
        isTargeting = false;
        Node.SetParent(homeRoot);
        // The slot itself is placed in the fan, so the card's own place within it is zero.
        Node.Scaled(1).AnchoredPosition = Vector2.Zero;
        hits.BlocksPointer = true;
        EndTargetingVisual();
    }

    // The board judges a pointer move after the card has heard of it, so the verdict is read at the end of the step.
    protected override void OnLateUpdate()
    {
        if (isTargeting)
        {
            ShowAim(ActiveBattle.Board.HaveValidTarget && !ActiveBattle.Manager.Hud.SkillsPanelController.IsPointerOverDropzone);
        }
    }

    private void ShowDamage(DamageValue damage)
    {
        // With no damage, a buff skill or a type without visuals, the label keeps the text it had.
        // A spread of 8 to 12 reads 8-12 in the type's colour, followed by its icon.
        if (!skillData.isBuffSkill && damage.damageValue > 0
            && pApp.CharactersController.TryGetDamageVisualData(damage.damageType, out DamageVisualData? look))
        {
            IntPair spread = pApp.CharactersController.CalculateMinMaxDamage((int)damage.damageValue);
            damageText.Text = $"{look.textValueColor}{spread.x}-{spread.y}{ColorTagClosed} {look.textIcon}";
        }
    }

    private void ShowAim(bool isValid)
    {
        // Exactly one of the three foot texts is on: the failure when the aim is invalid,
        // otherwise the note for a buff skill and the damage for the others.
        damageText.Node.SetActive(isValid && !skillData.isBuffSkill);
        note.Node.SetActive(isValid && skillData.isBuffSkill);
        castFailPanel.SetActive(!isValid);
    }

    private void FadeFrame(float alpha)
    {
        Tween.KillAll(activeTargetingFrame);
        activeTargetingFrame.TweenAlpha(alpha, ActiveTargetingFrameTransitionTime);
    }

    private void Lift(float height)
    {
        Tween.KillAll(face);
        // The tween is tagged with the face so that the next KillAll on the face finds it.
        Tween.To(() => face.AnchoredPosition, place => face.AnchoredPosition = place, new Vector2(0, height), 0.12f).SetTarget(face);
    }
}
