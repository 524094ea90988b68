namespace Hearthmarch.Core.Ui;

/// <summary>The sorting orders of the screens, shared by both hosts. At equal order the screen shown later lies above.</summary>
public enum UILayer
{
    Ground = 0,
    Hud = 5,
    Page = 10,
    Bar = 100,
    Dialog = 150,
    Reward = 300,
    Lesson = 400,

    /// <summary>Above everything, the controls that a lesson lifts included.</summary>
    Cover = 1000,
}
