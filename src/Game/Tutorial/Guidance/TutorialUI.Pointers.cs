using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Guidance;

// The hand. It is a child of what it points at, so it moves with that and goes with its screen.
public sealed partial class TutorialUI
{
    private UiNode defaultScreenParent = null!;
    private PointerComponent? currentUIPointer;
    private WorldPointerComponent? currentWorldPointer;

    /// <summary>The lesson whose hand is on show.</summary>
    private ABaseTutorialScenraio? pointing;

    public void ShowPointerClick(ABaseTutorialScenraio lesson, UiNode clickParentRT) =>
        SetUIPointer(lesson, clickParentRT).ShowClickIdleAnimation();

    public void ShowPointerClick(ABaseTutorialScenraio lesson, Node clickParent, float pointerScale)
    {
        ClearPointer();
        pointing = lesson;
        clickParent.AddChild(WorldPointerComponent.Build(out currentWorldPointer));
        currentWorldPointer.ShowClickIdleAnimation(pointerScale);
    }

    /// <summary>Drags the hand along points that are measured from the middle of the screen.</summary>
    public void ShowPointerSwipe(ABaseTutorialScenraio lesson, Func<List<Vector2>> pointerSwipePositions, Picture? skillSprite) =>
        SetUIPointer(lesson, defaultScreenParent).ShowSwipeAnimation(pointerSwipePositions, skillSprite);

    public void SetWorldPointerPosition(Vector3 position)
    {
        if (currentWorldPointer.IsAlive())
        {
            currentWorldPointer.Node.Position = position;
        }
        else
        {
            Log.Error("World pointer is null! Can't set position");
        }
    }

    /// <summary>Removes the hand, unless it is another lesson's.</summary>
    public void HidePointer(ABaseTutorialScenraio lesson)
    {
        if (pointing == lesson)
        {
            ClearPointer();
        }
    }

    private PointerComponent SetUIPointer(ABaseTutorialScenraio lesson, UiNode parent)
    {
        ClearPointer();
        pointing = lesson;
        parent.AddChild(PointerComponent.Build(out currentUIPointer));
        return currentUIPointer;
    }

    private void ClearPointer()
    {
        currentUIPointer?.Node.Destroy();
        currentWorldPointer?.Node.Destroy();
        (currentUIPointer, currentWorldPointer, pointing) = (null, null, null);
    }
}
