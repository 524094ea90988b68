/*
 * Turns presses of the end-turn button into EndTurnClickedEvent, with a confirming press when the
 * acting fighter still has action points. IsPressedState records that a confirmation is pending,
 * and SetPressedState keeps it, the hint and the button's look in step.
 */
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Battle.Hud;

/// <summary>Ends the player's turn. With action points left it asks for a second press first.</summary>
public sealed partial class EndTurnButtonComponent : Component
{
    private Button endTurnButton = null!;
    private UiNode endTurnTooltipGO = null!;

    public event Action EndTurnClickedEvent = delegate { };

    public bool IsPressedState { get; private set; }

    public bool IsInteractable => endTurnButton.Interactable;

    public void ResetState() => SetPressedState(false);

    public void SetInteractable(bool isInteractable) => endTurnButton.Interactable = isInteractable;

    private void SetPressedState(bool isPressed)
    {
        IsPressedState = isPressed;
        endTurnTooltipGO.SetActive(isPressed);
        ShowPressedLook(isPressed);
    }

    private void OnEndTurnClicked()
    {
        ComplexTutorialController tutorials = pApp.ComplexTutorialController;
        if (tutorials.IsExactTutorialActive(TutorialType.BattleSkill) || tutorials.IsExactTutorialActive(TutorialType.BattlePreciseSkill))
        {
            return;
        }

        // With 3 action points the first press only arms the button; the second finds
        // IsPressedState true and ends the turn. With 0 points, or a current player that is not an
        // AFighter, one press is enough.
        if (!IsPressedState && ManagersProvider.GetManager<BattleManager>().CurrentPlayer is AFighter { ActionPoints: > 0 })
        {
            SetPressedState(true);
        }
        else
        {
            EndTurnClickedEvent();
            ResetState();
        }

        // Reached by the arming press as well as by the one that ends the turn.
        tutorials.TutorialActionDone(TutorialAction.EndTurnButtonClicked);
    }
}
