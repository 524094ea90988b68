/*
 * Pairs a hero's identity with a number of shards. InitExternal overwrites both together, so an
 * object can be refilled; after the parameterless constructor the hero is null, and so is
 * characterId.
 */
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Heroes.Rewards;

/// <summary>Shards of one hero.</summary>
public class ShardsItem
{
    public CharacterIdData? characterIdData;
    public int shardsCount;

    public ShardsItem()
    {
    }

    public ShardsItem(CharacterIdData? characterIdData, int shardsCount) => InitExternal(characterIdData, shardsCount);

    public string? characterId => characterIdData?.GetCharacterId;

    public void InitExternal(CharacterIdData? characterIdData, int shardsCount)
    {
        this.characterIdData = characterIdData;
        this.shardsCount = shardsCount;
    }
}
