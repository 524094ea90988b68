namespace Hearthmarch.Heroes.Definitions;

/// <summary>The calling of a hero or enemy; NPC marks those who only speak.</summary>
public enum CharacterClassEnum
{
    Fighter,
    Musketeer,
    Wizzard,
    Ranger,
    Witch,
    Druid,
    Barbarian,
    NPC,
}
