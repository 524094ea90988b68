namespace Hearthmarch.Heroes.Definitions;

/// <summary>The kinds of damage, healing included.</summary>
public enum DamageTypeEnum
{
    Physical,
    Magical,
    Fire,
    Poison,
    Bleed,
    Pure,
    Heal,
}
