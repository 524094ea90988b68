namespace Hearthmarch.Heroes.Definitions;

/// <summary>Figures other than stats that texts show with a colour and an icon.</summary>
public enum AdditionalStatType
{
    NotDefined = -1,
    Experience,
    Stun,
    RangeAttack,
    MeleeAttack,
    Durability,
    PowerRating,
}
