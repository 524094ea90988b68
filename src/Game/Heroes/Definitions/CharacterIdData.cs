using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>The identity of a hero or of a speaker. Shared between bundles, so never changed in place.</summary>
public class CharacterIdData
{
    public CharacterNameEnum characterName;
    public CharacterRaceEnum characterRace;
    public CharacterClassEnum characterClass;

    /// <summary>The text that names the hero everywhere, such as Ork_Barbarian_Thurdag.</summary>
    public string GetCharacterId => CharactersController.GetCharacterId(characterName, characterRace, characterClass);
}
