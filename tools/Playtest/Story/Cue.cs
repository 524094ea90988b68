namespace Hearthmarch.Playtest.Story;

/// <summary>What the screen asks of the player: a click, or a drag when there is somewhere to go.</summary>
/// <param name="Name">The control or the kind of thing that is pointed at.</param>
public sealed record Cue(string Name, Vector2 Point, Vector2? DragTo = null, bool IsLesson = true)
{
    private const float Tolerance = 3;

    public bool IsSameAs(Cue? other) => Name == other?.Name && Vector2.Distance(Point, other.Point) < Tolerance;
}
