using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Core.Services.Developer;

/// <summary>The cheat keys, and the battle and the hero that some of the cheats use.</summary>
public sealed class TestsConfigSO : DataAsset
{
    public List<TestConfig> tests = [];
    public BattleSO? testBattle;
    public CharacterIdData? testCharacterForPodium;
}
