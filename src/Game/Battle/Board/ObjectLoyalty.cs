namespace Hearthmarch.Battle.Board;

/// <summary>The side that an object is on; <see cref="Ally"/> is the player's.</summary>
public enum ObjectLoyalty
{
    None,
    Ally,
    Enemy,
}

public static class ObjectLoyaltyExtensions
{
    /// <summary>The side that this one fights; neutral objects fight nobody.</summary>
    public static ObjectLoyalty Opposite(this ObjectLoyalty loyalty) => loyalty switch
    {
        ObjectLoyalty.Ally => ObjectLoyalty.Enemy,
        ObjectLoyalty.Enemy => ObjectLoyalty.Ally,
        _ => ObjectLoyalty.None,
    };
}
