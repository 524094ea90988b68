namespace Hearthmarch.Heroes.Definitions;

/// <summary>The people that a hero, enemy or speaker belongs to.</summary>
public enum CharacterRaceEnum
{
    Human,
    Ork,
    Elf,
    Dwarf,
    Moleman,
    Ent,
    Daemon,
}
