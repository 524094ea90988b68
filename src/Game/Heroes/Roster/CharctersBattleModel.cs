using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Heroes.Roster;

/// <summary>The heroes picked for battle, with their definitions.</summary>
public class CharctersBattleModel
{
    public List<CharacterSaveData> pickedCharacters = [];
    public List<CharacterDataSO> pickedCharactersConfigs = [];
}
