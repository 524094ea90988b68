using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Battle;

/// <summary>Skills and units that would stall a turn, a lesson or a behaviour are refused when the data is loaded.</summary>
public class SkillDataTests
{
    [Theory]
    [InlineData("battle/skills/CircleStrike", "\"range\": 1,", "\"range\": 2,", "reaching 2 cells beyond its range")]
    [InlineData("battle/skills/SniperShot", "aims#Enemy\"", "aims#Ally\"", "its lesson aims it at an enemy")]
    [InlineData("battle/skills/ExplosiveBullet", "aims#EnemyArea", "aims#EmptyCell", "finds nobody on a surface")]
    [InlineData("battle/skills/VitalRain", "\"range\": 3,", "\"range\": 4,", "VitalRain would be taken for an attack")]
    [InlineData("battle/skills/TouchOfLight", "\"additionalSuitability\": -10", "\"additionalSuitability\": 10", "a lower score")]
    [InlineData("battle/effects", "\"modificationValue\": -2,", "\"modificationValue\": -9,", "below 0")]
    [InlineData("battle/skills/Rage", "\"coolDown\": 4,", "\"coolDown\": 0,", "needs a cooldown")]
    [InlineData("battle/skills/Slash", "\"range\": 1,", "\"range\": 1, \"coolDown\": 1,", "must be a free attack")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));

    // A card shows an active skill's effects by name; one without a text would stay in English on a Spanish card.
    [Fact]
    public void AnEffectNameWithoutATextIsRefusedWhereACardShowsIt()
    {
        string complaint = DataMistakes.ComplaintAbout("battle/effects", "\"effectName\": \"Poison\"", "\"effectName\": \"Venom\"");

        Assert.Contains("data/battle/skills/PoisonedBlade.json", complaint);
        Assert.Contains("the term \"id_effect_Venom\" is missing", complaint);
    }
}
