namespace Hearthmarch.Core.Ui;

/// <summary>The sort key of the waiting screens. The lowest value is shown first.</summary>
public enum UIOrder
{
    None = -1,
    LowPriority = 0,
    Ordinary = 1,
    HighPriority = 2,
    MaxPriority = 3,
}
