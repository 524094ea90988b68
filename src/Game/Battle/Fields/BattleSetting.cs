namespace Hearthmarch.Battle.Fields;

/// <summary>The scenery of a battlefield: its backdrop and its three kinds of obstacle.</summary>
public enum BattleSetting
{
    Forest,
    Village,
    Cave,
    Badlands,
    Arena,
    Tower,
}
