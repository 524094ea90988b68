using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Skills.Panel;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Battle.Flow;

// The hooks through which the board, the skills and the skill panel take part in a turn.
public sealed partial class BattleManager
{
    private bool simpleAttackTargetingStatus;

    private SkillsPanelController SkillsPanel => Hud.SkillsPanelController;

    public void EndTurn() => QueueSystem.OnEndTurnButtonPressed();

    /// <summary>A behaviour has finished its move without casting anything.</summary>
    public void OnControlComplete() => QueueSystem.OnEndTurnButtonPressed();

    public void UpdateSkillReloadStatus()
    {
        if (CurrentPlayer is not AFighter { IsControllable: true } fighter)
        {
            return;
        }

        foreach (BattleSkillData skill in fighter.Skills)
        {
            SkillsPanel.UpdateReloadStatuses(skill.Skill, skill.Cooldown);
        }
    }

    /// <summary>Shows the current unit's reach and hands the controls to the player.</summary>
    public void PreparePlayerForMovement()
    {
        BoardManager.DefineMovementAreaView();
        BoardManager.DefineAttackRangeArea();

        bool isAlly = CurrentPlayer?.Loyalty == ObjectLoyalty.Ally;
        SkillsPanel.UpdateSkillsInteractable(isAlly);
        if (isAlly)
        {
            UpdateSkillsAvailability();
            Hud.EnableEndTurnButton(true);
        }
    }

    /// <summary>Leaves only the skills usable that the current unit's action points pay for.</summary>
    public void UpdateSkillsAvailability()
    {
        if (CurrentPlayer is ACreature creature)
        {
            SkillsPanel.UpdateSkillsAvailability(creature.ActionPoints);
        }
    }

    public void SkillCastUIBlock() => SkillsPanel.UpdateSkillsInteractable(false);

    public void StartSkillTargeting()
    {
        Hud.EndTurnButton.ResetState();
        SkillsPanel.SkillsTargetingState();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.SkillStartTargeting);
    }

    public void FinishSkillTargeting()
    {
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.BattleActionStarted);
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.SkillReleased);
        SkillsPanel.SkillPickStateUpdate();
    }

    /// <summary>Lights the basic attack's card while the pointer is on an enemy in reach.</summary>
    public void ChangeSimpleAttackActiveTargetingStatus(bool status)
    {
        if (status != simpleAttackTargetingStatus)
        {
            simpleAttackTargetingStatus = status;
            SkillsPanel.SetFirstSkillActiveStatus(status);
        }
    }

    private void OnWalkStarted()
    {
        Hud.EndTurnButton.ResetState();
        Hud.EnableEndTurnButton(false);

        // A card dropped during the walk would cast from a cell that the hero has not reached.
        SkillCastUIBlock();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.BattleMovementStarted);
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.BattleActionStarted);
    }

    private void OnWalkEnded() => Hud.EnableEndTurnButton(true);
}
