namespace Hearthmarch.Screens.World.Tooltips;

/// <summary>The quarter of the screen that a tooltip points into; its bubble opens towards the middle.</summary>
public enum TooltipPlacementEnum
{
    HighLeft,
    HighRight,
    LowLeft,
    LowRight,
}
