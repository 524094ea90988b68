using Hearthmarch.Core;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.BattleModes.Widgets;

/// <summary>One of the player's heroes: who it is and how far it has come.</summary>
public sealed record OwnedHero(string Id, CharacterDataSO Definition, CharacterSaveData State)
{
    public int Power => pApp.CharactersController.CalculateCharacterPower(Id, true, State.characterLevel, false);

    public static OwnedHero? Find(string id) =>
        pApp.CharactersController.TryGetCharacterData(id, out var definition)
        && pApp.CharactersController.TryGetCharacterRuntimeData(id, out var state)
            ? new OwnedHero(id, definition, state)
            : null;
}
