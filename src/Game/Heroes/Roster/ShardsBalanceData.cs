namespace Hearthmarch.Heroes.Roster;

/// <summary>The shards held of one hero, owned or not.</summary>
public class ShardsBalanceData
{
    public string characterId = "";
    public bool isShowCharacterPortait;
    public Rarity characterInitialRarity;
    public int shardsBalance;

    /// <summary>The hero has joined the roster.</summary>
    public bool isOpened;
}
