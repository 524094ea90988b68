namespace Hearthmarch.Heroes.Definitions;

/// <summary>The heroes. A name is part of the hero id that saves store.</summary>
public enum CharacterNameEnum
{
    TestHuman,
    TestOrk,
    TestElf,
    Isadora,
    Thurdag,
    BountyHunter,
    Catrina,
    MothPaladin,
    Nemor,
    FireMage,
    Witch,
    ElfBlademaster,
}
