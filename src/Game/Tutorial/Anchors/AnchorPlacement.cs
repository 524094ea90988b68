using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>Puts anchors on controls from within a screen's layout.</summary>
public static class AnchorPlacement
{
    /// <summary>Lets the lessons find this control as the one of its kind. With no kind it stays unmarked.</summary>
    public static UiNode Taught(this UiNode control, TutorialComponentType? type) =>
        type is { } kind ? control.With(new BaseTutorialComponent(kind)) : control;
}
