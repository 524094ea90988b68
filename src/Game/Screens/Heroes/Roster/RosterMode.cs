namespace Hearthmarch.Screens.Heroes.Roster;

/// <summary>How the roster groups its heroes.</summary>
public enum RosterMode
{
    Race = 0,
    Class = 1,
    Rarity = 2,
    Power = 3,
}
