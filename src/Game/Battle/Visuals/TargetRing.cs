using Hearthmarch.Battle.Visuals.Recipes;

namespace Hearthmarch.Battle.Visuals;

/// <summary>The ring on the ground round the object that an aim, or a tap on its portrait, has picked out.</summary>
internal static class TargetRing
{
    /// <summary>Above the board's tiles and below everything that stands on them.</summary>
    public const int GroundOrder = -900;

    public static Node Build() => new Node("TargetRing")
        .With(new Sprite(Sparks.Art("TargetRing")) { Size = new Vector2(1.6f, 0.9f), SortingOrder = GroundOrder + 1 })
        .Hidden();
}
