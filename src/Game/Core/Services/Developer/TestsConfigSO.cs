using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Core.Services.Developer;

/// <summary>The cheat keys, and the battle and the hero that some of the cheats use.</summary>
public sealed class TestsConfigSO : DataAsset, IChecked
{
    public List<TestConfig> tests = [];
    public BattleSO? testBattle;
    public CharacterIdData? testCharacterForPodium;

    public void Check(DataCheck check)
    {
        foreach (var testId in Enum.GetValues<TestIdEnum>())
        {
            check.Require(tests.Count(test => test.testId == testId) == 1, $"the cheat {testId} needs one key");
        }

        check.Require(testBattle is not null && testCharacterForPodium is not null, "the cheats need a test battle and a test hero");
    }
}
