using Hearthmarch.Core;

namespace Hearthmarch.Heroes.Rewards;

/// <summary>Shards of a hero who is picked when the reward is shown or credited.</summary>
public class RandomShardsItem
{
    public int shardsCount;
    public bool onlyDiscoveredCharacters;

    /// <summary>In rising order: the last one picks the reward's icon.</summary>
    public List<Rarity> characterPossibleRarity = [];

    public ShardsItem? cachedShardsItem { get; private set; }

    /// <summary>Picks the hero. Without a candidate the earlier pick stays.</summary>
    public void GenerateValue()
    {
        if (pApp.CharactersController.TryGenerateRandomCharacterShards(characterPossibleRarity, onlyDiscoveredCharacters, out var hero))
        {
            cachedShardsItem = new ShardsItem(hero, shardsCount);
        }
    }
}
