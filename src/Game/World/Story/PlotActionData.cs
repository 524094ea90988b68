namespace Hearthmarch.World.Story;

/// <summary>What the story can do when a task begins or ends. Saves store these by number.</summary>
public enum PlotActionType
{
    ShowDialog,
    ActivatePoint,
    ActivatePath,
    DeactivatePoint,
    DeactivatePath,
    GiveReward,
    Wait,
    OpenUI,
    ShowBattleDialog,
    ReturnToMapIdle,
    ActivateGenerator,
    DeactivateGenerator,
    ActivateMapPlayerPointer,
    DeactivateMapPlayerPointer,
    StartMovementTutorial,
    StartEmbarkTutorial,
    StartBattleMovementTutorial,
    StartCharacterImprovementTutorial,
    StartProjectsTutorial,
    StartRaidsTutorial,
    StartRepeatableBattlesTutorial,
    StartCityBuilderTutorial,
    StartTavernTutorial,
    ShowChapterText,
    OpenMapRegion,
    StartBattleSkillTutorial,
    StartOrcsRageTutorial,
    WaitBattleStartAnimationFinished,
}

public class PlotActionData
{
    public PlotActionType actionType;

    /// <summary>The action's argument: an id, a term or a number, depending on its type.</summary>
    public string actionValue = "";
}
