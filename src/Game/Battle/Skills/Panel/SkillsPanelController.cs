/*
 * Holds the current hero's skill cards in a fan and switches between picking a card and aiming
 * one. AddSkillObject deals cards into slots under the fan's node, and ClearPanel removes them.
 * SkillsTargetingState and SkillPickStateUpdate are the two halves of the switch: each acts only
 * if the state has not changed yet and the slots agree, so repeated calls are harmless. Slots stay
 * in the fan while their card is dragged, and an empty one is the sign of a drag.
 */
using Hearthmarch.Battle.Skills.Casting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Skills.Panel;

/// <summary>The hand of skill cards of the hero whose turn it is. While one is dragged, the rest give way to a cancel zone.</summary>
public sealed class SkillsPanelController : Component
{
    private const float SkillsPanelActiveRadius = 1100;
    private const float SkillsPanelClosedRadius = 900;
    private const float HandHeight = 132;
    private const float DegreesApart = 9;
    private const float SkillCancelActiveScale = 1;
    private const float SkillCancelPassiveScale = 0.2f;
    private const float ShrunkCard = 0.5f;
    private const float ChangeAnimationTime = 0.28f;
    private const float ChangeAnimationTimeShrink = 0.15f;
    private const Ease EaseIn = Ease.InQuad;
    private const Ease EaseOut = Ease.OutBack;

    private readonly RadialLayout grid = new(DegreesApart) { fDistance = SkillsPanelActiveRadius };
    private readonly List<SkillUIObject> skillsObjects = [];
    private readonly List<UiNode> skillContainers = [];
    private UiNode activeTargetingRoot = null!;
    private SkillCancelDropZoneComponent dropzoneComponent = null!;
    private bool isSKillPickState = true;

    public IReadOnlyList<SkillUIObject> Cards => skillsObjects;

    public bool IsPointerOverDropzone => dropzoneComponent.IsPointerOverDropzone;

    public static UiNode Build(out SkillsPanelController panel)
    {
        panel = new SkillsPanelController();
        // The circle's centre lies 132 - 1100 = -968, far below the screen's edge, so that the top
        // of the fan stands 132 above it. At the closed radius of 900 the top sinks to -68.
        return Overlay(
                new UiNode("Hand").With(panel.grid).CenteredAt(Anchor.Bottom, 0, HandHeight - SkillsPanelActiveRadius),
                SkillCancelDropZoneComponent.Build(out panel.dropzoneComponent).CenteredAt(Anchor.Bottom, 0, 76).Hidden(),
                Overlay().Named("Dragged").Out(out panel.activeTargetingRoot))
            .Named("SkillsPanel")
            .With(panel);
    }

    /// <summary>
    /// Whether a point of the screen lies on the cancel zone. The hover flag cannot tell at a drop, since a release ends it.
    /// </summary>
    public bool IsOnDropzone(Vector2 screenPoint) => !isSKillPickState && dropzoneComponent.Node.Contains(screenPoint);

    /// <summary>Deals the card of an active skill; a passive one gets none.</summary>
    public void AddSkillObject(
        SkillSO? skillObject, SkillCastProcessor skillCastProcessor, SkillReleaseProcessor skillReleaseProcessor, AFighter currentFighter,
        int cooldown)
    {
        if (skillObject is not { isActiveSkill: true })
        {
            return;
        }

        // The slot, not the card, is what the fan places and scales, which leaves the card free to
        // move away and return.
        UiNode container = grid.Node.AddChild(Box(SkillUIObject.Build(out SkillUIObject card)).Named("Slot").CenteredAt(Anchor.Center));
        card.Initialize(
            skillObject, skillCastProcessor, skillReleaseProcessor, PreviewOf(skillObject, currentFighter), activeTargetingRoot, container);
        // A cooldown of 0 means ready; any other value shows the mask with that number.
        card.SetReloadState(cooldown == 0, cooldown);
        card.SetInteractable(currentFighter.ActionPoints >= skillObject.actionPointsCost);
        // Cards keep the order in which they were dealt, and the first one is what
        // SetFirstSkillActiveStatus lights.
        skillsObjects.Add(card);
        skillContainers.Add(container);
        OpenHand();
    }

    /// <summary>
    /// A skill without a card in the hand, such as a passive one, is passed over.
    /// </summary>
    public void UpdateReloadStatuses(SkillSO skill, int cooldown) =>
        skillsObjects.Find(card => card.skillData == skill)?.SetReloadState(cooldown == 0, cooldown);

    public void UpdateSkillsAvailability(int availableActionPoints) =>
        skillsObjects.ForEach(card => card.SetInteractable(availableActionPoints >= card.skillData.actionPointsCost));

    public void UpdateSkillsInteractable(bool isActive) => skillsObjects.ForEach(card => card.SetInteractable(isActive));

    public void ClearPanel()
    {
        // Cards are destroyed on their own account because a dragged one hangs under the targeting
        // root and would outlive its slot.
        skillsObjects.ForEach(card => card.Node.Destroy());
        skillContainers.ForEach(container => container.Destroy());
        skillsObjects.Clear();
        skillContainers.Clear();
    }

    /// <summary>Whether a card has been taken out of its place.</summary>
    public bool IsContainerEmpty() => skillContainers.Exists(container => container.Children.Count == 0);

    public void SkillsTargetingState()
    {
        // Waits until a card has really left its slot, and does nothing if the zone is already
        // out.
        if (!isSKillPickState || !IsContainerEmpty())
        {
            return;
        }

        isSKillPickState = false;
        UiNode zone = dropzoneComponent.Node;
        Tween.KillAll(zone);
        // The zone starts small and must be active before it grows into view.
        zone.Scaled(SkillCancelPassiveScale).SetActive(true);
        zone.TweenScale(SkillCancelActiveScale, ChangeAnimationTime).SetEase(EaseOut);
        TweenRadius(SkillsPanelClosedRadius, ChangeAnimationTimeShrink, EaseIn);
        ScaleCardsInHand(ShrunkCard);
    }

    public void SkillPickStateUpdate()
    {
        // The reverse condition: every slot must have its card back before the hand opens.
        if (isSKillPickState || !IsContainerEmpty())
        {
            return;
        }

        isSKillPickState = true;
        OpenHand();
        ScaleCardsInHand(1);
        UiNode zone = dropzoneComponent.Node;
        Tween.KillAll(zone);
        // The zone stays active until it has shrunk, since hiding it at once would cut the
        // animation off.
        zone.TweenScale(SkillCancelPassiveScale, ChangeAnimationTimeShrink).SetEase(EaseIn).OnComplete(() => zone.SetActive(false));
    }

    /// <summary>Lights the basic attack's card, or puts it out.</summary>
    public void SetFirstSkillActiveStatus(bool newStatus)
    {
        if (newStatus)
        {
            skillsObjects.FirstOrDefault()?.BeginTargetingVisual();
        }
        else
        {
            skillsObjects.FirstOrDefault()?.EndTargetingVisual();
        }
    }

    public UiNode? GetSkillComponentRT(SkillsEnum skillId) => skillsObjects.Find(card => card.skillData.skill == skillId)?.Node;

    /// <summary>
    /// Works out the figure on the card from the skill's row for the fighter's level. A row of 1.5,
    /// an additionalDamage of 2 and a DamageValue of 10 give 18. A skill without a row gets an
    /// empty value.
    /// </summary>
    private static DamageValue PreviewOf(SkillSO skill, AFighter fighter) =>
        skill.TryGetSkillDamage(fighter.CharacterLevel, out DamageValue? row)
            ? new DamageValue
            {
                damageType = row.damageType,
                damageValue = (int)(row.damageValue * (fighter.additionalDamage + fighter.DamageValue)),
            }
            : new DamageValue();

    private void OpenHand()
    {
        // Jumping to the closed radius first makes the fan spring out anew for each card dealt.
        SetRadius(SkillsPanelClosedRadius);
        TweenRadius(SkillsPanelActiveRadius, ChangeAnimationTime, EaseOut);
    }

    private void TweenRadius(float radius, float seconds, Ease ease)
    {
        Tween.KillAll(grid);
        // The grid is the tween's target, so the KillAll above stops an earlier radius change
        // before this one starts from wherever it had got to.
        Tween.To(() => grid.fDistance, SetRadius, radius, seconds).SetEase(ease).SetTarget(grid);
    }

    private void SetRadius(float radius)
    {
        grid.fDistance = radius;
        // The fan does not follow fDistance by itself, so each new radius needs a new arrangement.
        // Three slots at 9 degrees apart lean by 9, 0 and -9.
        grid.Arrange(skillContainers);
    }

    private void ScaleCardsInHand(float scale)
    {
        // The dragged card's empty slot is left at its scale, so the card is not shrunken when it
        // returns to it.
        foreach (UiNode container in skillContainers.Where(container => container.Children.Count > 0))
        {
            Tween.KillAll(container);
            container.TweenScale(scale, ChangeAnimationTime).SetEase(EaseOut);
        }
    }
}
