/*
 * Carries the display values of one hero card as plain fields. Nothing here computes or checks
 * them, and icon starts as null despite its type, so set it before reading.
 */
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Heroes.Roster;

/// <summary>What a hero's card in the roster shows.</summary>
public class CharacterVisualData
{
    public string characterId = "";
    public string name = "";
    public Picture icon = null!;
    public string power = "0";
    public Rarity rarity;
    public CharacterClassEnum characterClass;
    public CharacterRaceEnum race;
    public int level;
    public bool isOpened;
    public int shardsToOpen;
    public int shardsBalance;
    public bool isHideIcon;
}
