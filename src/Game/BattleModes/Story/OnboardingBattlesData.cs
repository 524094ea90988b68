using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.BattleModes.Story;

/// <summary>One of the two battles that open the game.</summary>
public class OnboardingBattlesData
{
    /// <summary>The heroes who fight it when none are picked yet.</summary>
    public List<CharacterIdData> startingCharacters = [];

    public BattleSO battleConfig = new();
}
