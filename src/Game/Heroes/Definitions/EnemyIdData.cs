/*
 * Identifies an enemy by name, race and class, from which CharactersController builds the id on
 * each read.
 */
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>The identity of an enemy.</summary>
public class EnemyIdData
{
    public EnemyNameEnum enemyName;
    public CharacterRaceEnum enemyRace;
    public CharacterClassEnum enemyClass;

    public string GetEnemyId => CharactersController.GetEnemyId(enemyName, enemyRace, enemyClass);
}
