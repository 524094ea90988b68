using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial.Guidance;

namespace Hearthmarch.Tutorial;

// What the steps do to the overlay. Before it is bound, and after it has gone with its scene, these do nothing.
public abstract partial class ABaseTutorialScenraio
{
    private TutorialUI? tutorialUI;

    private TutorialUI? BoundOverlay => tutorialUI.IsAlive() ? tutorialUI : null;

    public void RegisterTutorialUI(TutorialUI overlay) => tutorialUI = overlay;

    protected static void SetMapCameraControl(bool isOn) => pApp.MapCamController?.SetMapCameraControlStatus(isOn);

    protected void ShowText(int index) => ShowText(TutorialTextsList[index]);

    protected void ShowText(TutorialTextData text) => BoundOverlay?.ShowTextBlock(this, text.YPos, text.textId);

    protected void HideText() => BoundOverlay?.HideText(this);

    /// <summary>Shows a text that the player clicks away. The button's cooldown starts anew with each.</summary>
    protected TutorialAction Explain(TutorialTextData text)
    {
        HideText();
        SetBackgroundButtonStatus(false);
        SetBackgroundButtonStatus(true);
        ShowText(text);
        return TutorialAction.ScreenButtonClicked;
    }

    protected TutorialAction Explain(int index) => Explain(TutorialTextsList[index]);

    protected void EndExplanation()
    {
        HideText();
        SetBackgroundButtonStatus(false);
    }

    protected void SetBackgroundButtonStatus(bool status) => BoundOverlay?.SetBackgroundButtonStatus(this, status);

    protected void SetTurorialBackgroundBlocker(bool isOn) => BoundOverlay?.SetBlockerStatus(this, isOn);

    protected void SetMapTurorialBackgroundBlocker(bool isOn, bool isForced = false)
    {
        if (BoundOverlay is not null)
        {
            TutorialUI.SetMapTutorialBlockerStatus(isOn, isForced);
        }
    }

    protected void SetMapHUDAdditionalTopBlockerStatus(bool status) => BoundOverlay?.SetMapHUDAdditionalTopBlockerStatus(this, status);

    protected void SetMapHUDAdditionalBottomBlockerStatus(bool status) =>
        BoundOverlay?.SetMapHUDAdditionalBottomBlockerStatus(this, status);

    protected void ShowTutorialPointerClick(UiNode clickParentRT) => BoundOverlay?.ShowPointerClick(this, clickParentRT);

    protected void ShowTutorialPointerClick(Node clickParent, float pointerScale) =>
        BoundOverlay?.ShowPointerClick(this, clickParent, pointerScale);

    protected void ShowTutorialPointerClick(Node clickParent, Vector3 clickPosition, float pointerScale)
    {
        ShowTutorialPointerClick(clickParent, pointerScale);
        BoundOverlay?.SetWorldPointerPosition(clickPosition);
    }

    /// <summary>Drags the hand along points of the screen. They are asked for anew with each drag, since the camera may move.</summary>
    protected void ShowTutorialPointerSwipe(Func<List<Vector2>> screenPoints, Picture? skillSprite = null) =>
        BoundOverlay?.ShowPointerSwipe(this, () => screenPoints().ConvertAll(point => point - (VirtualScreen.Size / 2)), skillSprite);

    protected void HidePointer() => BoundOverlay?.HidePointer(this);

    // Lessons on the map and in a battle can overlap, so the last one closes both overlays.
    private void HideTurorialElements()
    {
        BoundOverlay?.Release(this);
        if (!pApp.ComplexTutorialController.IsLastActiveTutorial)
        {
            return;
        }

        foreach (var overlay in new[] { UIItem.TutorialUI, UIItem.TutorialUIBattle }.Where(IsOpen))
        {
            pApp.UIController.HideUI(overlay);
        }
    }
}
