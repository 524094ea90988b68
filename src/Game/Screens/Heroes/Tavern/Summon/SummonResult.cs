using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Monetization.Tavern;

namespace Hearthmarch.Screens.Heroes.Tavern.Summon;

/// <summary>What one summoned card turned out to be, as its face shows it.</summary>
public sealed record SummonResult(TavernCardResultType Type, string Name, Picture Icon, RarityVisualData Look)
{
    public string CountText { get; init; } = "";

    /// <summary>The shards that a hero who is already owned turns into.</summary>
    public string? FlipText { get; init; }

    /// <summary>This card brings a hero into the roster.</summary>
    public bool IsNewHero { get; init; }

    /// <summary>For shards of a hero who is still locked.</summary>
    public ShardsProgress? Progress { get; init; }
}

public sealed record ShardsProgress(int From, int To, int Needed);
