/*
 * Handles the end of hero placement and the icon of a hero being dragged. A drag goes through
 * RepositionStart, then RepositionObjectStatusChange as the place beneath changes, then
 * RepositionFinished. With no icon, currentCharacterRepositionObject is null and the calls on it
 * do nothing. OnUpdate keeps the icon at the pointer and advances the click timer.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Battle.Hud.Opening;

/// <summary>The button that ends the placement of the heroes, and the icon of a hero who is being dragged.</summary>
public sealed partial class StartBattleButtonComponent : Component
{
    private const float ClickReloadTime = 0.5f;

    private UiNode repositionObjectRoot = null!;
    /// <summary>
    /// Starts at the full reload time so that the very first click is accepted.
    /// </summary>
    private float clickHandleTimer = ClickReloadTime;
    private CharacterRepositionUIObject? currentCharacterRepositionObject;

    public event Action StartBattleClickedEvent = delegate { };

    public void SetStatus(bool isShown) => Node.SetActive(isShown);

    public void RepositionStart(string characterId)
    {
        // Ends a drag that is still open, so one icon at most is tracked. If no sprite is found
        // below, the new drag simply has no icon.
        RepositionFinished();
        if (pApp.CharactersController.TryGetCharacterIconSprite(characterId, out Picture? icon))
        {
            UiNode dragged = repositionObjectRoot.AddChild(CharacterRepositionUIObject.Build());
            currentCharacterRepositionObject = dragged.Require<CharacterRepositionUIObject>();
            currentCharacterRepositionObject.SetupCharacterSprite(icon);
            currentCharacterRepositionObject.SetPosition(pApp.BattleInputManager.GetPosition());
        }
    }

    public void RepositionFinished()
    {
        currentCharacterRepositionObject?.ClearCharacterObject();
        // Cleared at once, so the old icon stops following the pointer while it shrinks.
        currentCharacterRepositionObject = null;
    }

    public void RepositionObjectStatusChange(bool status) =>
        currentCharacterRepositionObject?.SetupRelocationStatus(status, isForced: false);

    protected override void OnUpdate()
    {
        clickHandleTimer += GameTime.Delta;
        currentCharacterRepositionObject?.SetPosition(pApp.BattleInputManager.MousePosition);
    }

    private void OnStartBattleClicked()
    {
        // A click 0.3 seconds after an accepted one is dropped; from 0.5 seconds on it counts
        // again.
        if (clickHandleTimer < ClickReloadTime)
        {
            return;
        }

        clickHandleTimer = 0f;
        StartBattleClickedEvent();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.InBattleStartBattle);
    }
}
