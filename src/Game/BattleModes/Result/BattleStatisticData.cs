/*
 * Holds the running totals of one creature, which BattleStatisticController raises during the
 * fight and the result screen reads to work out experience. Identity and level come from the
 * constructor, and the counts start at zero.
 */
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.BattleModes.Result;

/// <summary>What one creature did and suffered in a battle.</summary>
public class BattleStatisticData(
    string battleObjectId, string characterId, bool isAlly, CharacterRaceEnum characterRace, int characterLevel)
{
    public string battleObjectId = battleObjectId;
    public string characterId = characterId;
    public bool isAlly = isAlly;
    public CharacterRaceEnum characterRace = characterRace;
    /// <summary>
    /// Alive until RecordDied says otherwise.
    /// </summary>
    public bool isAlive = true;
    public int armourDamage;
    public int hpDamage;
    public int damageHealed;
    public int cellsMoved;
    public int armourDamageAbsorbed;
    public int hpDamageAbsorbed;
    public int criticalStrikesDealt;
    public int attacksDodged;
    public int characterLevel = characterLevel;
}
