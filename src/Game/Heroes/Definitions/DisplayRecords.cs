using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>A speaker in dialogues who is neither hero nor enemy.</summary>
public class NPCConfigData
{
    public CharacterIdData npcId = new();
    [Term]
    public string npcNameLocId = "";
    public Picture npcIcon = null!;
}

/// <summary>The icon of a class.</summary>
public class CharacterClassIconData
{
    public CharacterClassEnum classType;
    public Picture classSprite = null!;
}

/// <summary>The icon of a race.</summary>
public class CharacterRaceIconData
{
    public CharacterRaceEnum raceType;
    public Picture raceSprite = null!;
}

/// <summary>The colour tag, icon tag and name of a stat.</summary>
public class CharacterStatVisualData
{
    public CharacterStatsEnum stat;
    public string textColorString = "";
    public string textIconString = "";
    [Term]
    public string statLocId = "";

    public string statDisplayNameLocId => Localization.Translate(statLocId);
}

/// <summary>The icon tag, colour tag and name of a kind of damage.</summary>
public class DamageVisualData
{
    public DamageTypeEnum damage;
    public string textIcon = "";
    public string textValueColor = "";
    [Term]
    public string damageDisplayNameLocId = "";

    public string GetDamageDisplayName => Localization.Translate(damageDisplayNameLocId);
}

/// <summary>The colour tag, icon tag and name of a figure that is not a stat.</summary>
public class AdditionalTextIconVisualData
{
    public AdditionalStatType additionalStatType;
    public string textColorString = "";
    public string textIconString = "";
    [Term]
    public string additionalStatDisplayNameLocId = "";

    public string GetAdditionalStatDisplayNameLocId => Localization.Translate(additionalStatDisplayNameLocId);
}
