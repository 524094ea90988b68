using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.World.Story;

/// <summary>A dialogue under the id by which story actions name it.</summary>
public class DialogData
{
    public string dialogId = "";
    public DialogSO dialogData = new();
}

/// <summary>The script of a dialogue. Its cues alternate between the left and the right head.</summary>
public class DialogSO : DataAsset, IChecked
{
    public List<SpeechCue> dialogue = [];

    public List<SpeechCue> Dialogue => dialogue;

    public void Check(DataCheck check)
    {
        check.Require(dialogue.Count > 0 && dialogue.TrueForAll(cue => cue.lines.Count > 0), "a dialogue needs cues, and a cue lines");
        check.Require(!dialogue.Exists(cue => cue.isEnemySpeaker && cue.speaker.characterClass == CharacterClassEnum.NPC),
            "an enemy's cue must not name an NPC as speaker, or its portrait is not found");
        check.Require(dialogue.Zip(dialogue.Skip(1)).All(pair => pair.First.SpeakerId != pair.Second.SpeakerId),
            "speakers must alternate, because the heads do");
        if (check.Find<CharacterControlConfigSO>() is { } heroes)
        {
            foreach (var cue in dialogue)
            {
                check.Require(PortraitOf(cue, heroes)?.Exists == true, $"{cue.SpeakerId} has no portrait to speak with");
            }
        }
    }

    // Looked up as the dialogue screen does: an NPC by its class, then a hero of the roster, then an enemy.
    private static Picture? PortraitOf(SpeechCue cue, CharacterControlConfigSO heroes)
    {
        string id = cue.SpeakerId;
        if (cue.speaker.characterClass == CharacterClassEnum.NPC)
        {
            return heroes.npcList.Find(npc => npc.npcId.GetCharacterId == id)?.npcIcon;
        }

        return heroes.characterConfigsList.Find(hero => hero.GetCharacterId == id) is { } hero
            ? hero.characterIcon
            : heroes.enemiesConfigsList.Find(enemy => enemy.GetCharacterId == id)?.characterIcon;
    }
}

/// <summary>One speaker's turn in a dialogue.</summary>
public class SpeechCue
{
    public CharacterIdData speaker = new();

    /// <summary>The term of the name under the head; empty for a stranger.</summary>
    [Term] public string characterDisplayName = "";
    public List<SpeechLine> lines = [];
    public bool isEnemySpeaker;
    public EnemyIdData enemySpeaker = new();

    public string SpeakerId => isEnemySpeaker ? enemySpeaker.GetEnemyId : speaker.GetCharacterId;
}

/// <summary>One bubble of text.</summary>
public class SpeechLine
{
    [Term] public string speechLineId = "";

    public string lineText => Localization.Translate(speechLineId);
}
