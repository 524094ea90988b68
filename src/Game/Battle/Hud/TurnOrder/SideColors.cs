/*
 * Pairs a rim with a background colour for each side; Of tests only for Ally, so any other loyalty
 * gets the enemy pair.
 */
using Hearthmarch.Battle.Board;

namespace Hearthmarch.Battle.Hud.TurnOrder;

/// <summary>Blue for the player's side, red for the other.</summary>
public readonly record struct SideColors(Color Rim, Color Background)
{
    private static readonly SideColors Ally = new(Color.Hex("#4a90ee"), Color.Hex("#244796"));
    private static readonly SideColors Enemy = new(Color.Hex("#e0483e"), Color.Hex("#7a2034"));

    public static SideColors Of(ObjectLoyalty loyalty) => loyalty == ObjectLoyalty.Ally ? Ally : Enemy;
}
