namespace Hearthmarch.Battle.Visuals.Recipes;

/// <summary>What a unit's attacks look like where they leave it.</summary>
public enum AttackStyle
{
    Blade,
    Whirl,
    Heavy,
    Gun,
    Bow,
    Spell,
}
