namespace Hearthmarch.Core.Ui;

/// <summary>The region of its host that a screen hangs under. In the game scene all but Screen vanish during a battle.</summary>
public enum UIParentType
{
    Screen = 0,
    Top = 1,
    Bottom = 2,
    Left = 3,
    Right = 4,
}
