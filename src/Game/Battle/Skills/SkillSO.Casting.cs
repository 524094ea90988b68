/*
 * Carries a cast from aiming to the hit. BeginTargetsSelecting puts the board and the battle into
 * targeting, and EndTargetsSelecting takes both out of it, then either cancels or passes the
 * chosen cells to GetSkillTween. That method builds one sequence of turn, cast, release and hit,
 * with extra callbacks when the player is casting. Part of its work happens while the sequence is
 * being built, not while it plays: targets are collected, surface effects are laid and the aim is
 * set. Hit comes later and applies the skill to the targets collected then.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Skills.Casting;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Skills;

// From the player's drag, or a behaviour's choice, to the hit.
public partial class SkillSO
{
    /// <summary>
    /// Handed to the board when an aim is cancelled, where a real hit passes 0.
    /// </summary>
    private const float CancelledAimLinger = 0.1f;

    /// <summary>How many steps from the caster the player may aim.</summary>
    public int TargetingRange => (targetingData.TargetType, targetingData.SurfaceAreaType) switch
    {
        (TargetType.Object, _) or (TargetType.Surface, TargetSurfaceType.Radial or TargetSurfaceType.Bagel) => range,
        (TargetType.Surface, TargetSurfaceType.Vector) => targetingData.AreaSize,
        (TargetType.Surface, TargetSurfaceType.Wall) => targetingData.WallDistance,
        _ => 0,
    };

    public virtual void BeginTargetsSelecting(PointerEvent eventData)
    {
        ActiveBattle.Board.StartTargeting(targetingData, TargetingRange);
        ActiveBattle.Manager.StartSkillTargeting();
        Log.Info($"Skill targeting started with {targetingData.AssetName}");
    }

    /// <summary>Casts at the aimed cells; a drop without a valid target, or on the cancel zone, costs nothing.</summary>
    public virtual void EndTargetsSelecting(
        PointerEvent eventData, SkillCastProcessor skillCastProcessor, SkillReleaseProcessor skillReleaseProcessor)
    {
        BattleManager battle = ActiveBattle.Manager;
        BoardManager board = ActiveBattle.Board;
        bool isOnCancelZone = battle.Hud.SkillsPanelController.IsOnDropzone(eventData.Position);
        battle.FinishSkillTargeting();
        // The selected cells are gathered after this call, for the test below and again for the
        // cast, so stopping the targeting must leave the selection in place.
        board.StopTargeting();
        if (isOnCancelZone || board.GatherSelectedCells().Count == 0 || !board.HaveValidTarget)
        {
            board.SetSkillManualActivatedStatus(false, CancelledAimLinger);
            board.DefineMovementAreaView();
            board.DefineAttackRangeArea();
            pApp.HapticsService.PlayVibration(VibrationType.ActionFailed);
            Log.Info($"Skill targeting canceled with {targetingData.AssetName}");
            return;
        }

        Log.Info($"Skill targeting finished with {targetingData.AssetName}");
        // A finishing skill uses up whatever the creature has left, not its listed cost: with 3
        // points remaining, 3 are spent.
        if (finishTurnOnUse && battle.CurrentPlayer is ACreature caster)
        {
            caster.SpendActionPoints(caster.ActionPoints);
        }

        battle.SkillCastUIBlock();
        // The cells are copied into a new list, so later changes to the board's selection do not
        // reach the running cast.
        GetSkillTween([.. board.GatherSelectedCells()], false, skillCastProcessor, skillReleaseProcessor);
    }

    public SkillCastData GetSkillCastData() => new(castAnimationDuration);

    public SkillReleaseData GetSkillReleaseData(List<Cell> cells) => new(
        cells, targetingData.SurfaceAreaType, skillReleaseType, attackPathCurve, positivelyInversedCurve, projectile,
        projectileMovementDuration, releaseAnimationDuration);

    /// <summary>
    /// The turn, the cast, the release and the hit. <paramref name="AI"/> leaves out what belongs to the player's control.
    /// </summary>
    public Sequence GetSkillTween(
        List<Cell> cells, bool AI, SkillCastProcessor skillCastProcessor, SkillReleaseProcessor skillReleaseProcessor)
    {
        BattleManager battle = ActiveBattle.Manager;
        Sequence sequence = Tween.Sequence().SetTarget(battle.Node);
        Tween cast = skillCastProcessor.GetSkillCastTween(GetSkillCastData());
        Tween release = skillReleaseProcessor.GetSkillReleaseTween(GetSkillReleaseData(cells));
        var caster = battle.CurrentPlayer as AFighter;
        // A missing fighter is logged but does not stop the cast. The turn and the player's cast
        // callback are skipped, and the hit still follows.
        if (caster is null)
        {
            Log.Error("Script fot object don't inherit AFighter!");
        }

        // Nobody but the reaction wait ends the turn after a behaviour's attack or heal, whatever the skill says.
        bool endsTurn = finishTurnOnUse || (caster is { IsControllable: false } && !isBuffSkill);
        // Tests the skill's own flag, not endsTurn, and runs at once while the sequence is being
        // built. A behaviour's attack that ends the turn only through endsTurn does not pass here.
        if (finishTurnOnUse)
        {
            battle.QueueSystem.OnTargetingComplete();
        }

        sequence.AppendCallback(() => battle.Hud.EnableEndTurnButton(false));
        if (!AI && caster is not null)
        {
            sequence.AppendCallback(() => StartPlayersCast(caster));
        }

        // Passing null lets in every loyalty. The call also lays the surface effects on the cells,
        // so these are in place before the animation starts, and the hit uses this list even if
        // units have moved since.
        List<AGridObject> hitObjectList = GetObjectsOnCells(cells, null);
        Aim(caster, hitObjectList.FirstOrDefault());
        float castStart = 0;
        // The turn starts at 0 and pushes the cast and the release back by the caster's rotation
        // delay. Without a turn both count from 0.
        if (isTurnOnTargetToCast && caster is not null && GetTurnOnTargetCheck(out Sequence? turn, caster, cells))
        {
            sequence.Insert(0, turn);
            castStart = caster.RotationDelay;
        }

        sequence.Insert(castStart, cast);
        // With a turn of 0.3, a cast of 1.2 and a fraction of 0.5, the release starts at 0.3 + 0.6
        // = 0.9, while the cast is still playing.
        sequence.Insert(castStart + (attackMomentTimePosition * castAnimationDuration), release);
        // Appended only after the turn, cast and release have been inserted, since an append goes
        // behind what the sequence already holds. Added earlier, the hit would land before the
        // animation.
        sequence.AppendCallback(() => Hit(hitObjectList, endsTurn));
        // Control comes back only if the turn goes on. A caster that the player cannot control
        // gets none, but a missing caster still does, so that the interface is not left locked.
        if (!AI && !endsTurn && caster is not { IsControllable: false })
        {
            sequence.AppendCallback(() => ReturnControl(caster));
        }

        return sequence;
    }

    /// <summary>Whether the caster has to turn round to face the last of the cells, and the sequence that turns it.</summary>
    public bool GetTurnOnTargetCheck([NotNullWhen(true)] out Sequence? turnSequence, AFighter playerFighterScript, List<Cell> selectedCells)
    {
        // Stays null, and the method returns false, when there are no cells, when no side is found
        // for the last cell, or when the caster already faces it.
        turnSequence = null;
        if (selectedCells.Count > 0
            && playerFighterScript.GetSideOf(ActiveBattle.Board.GetCellWorldPosition(selectedCells[^1])) is { } side
            && side != playerFighterScript.CurrentRotation)
        {
            turnSequence = Tween.Sequence().AppendCallback(() => playerFighterScript.RotateCharacter(side));
        }

        return turnSequence is not null;
    }

    private static void Aim(AFighter? caster, AGridObject? target)
    {
        // Only a ranged fighter with an aim transform tracks a target; for others this does
        // nothing. A cast that strikes nobody, such as one on empty ground, puts the aim back to
        // its default.
        if (caster is not RangeFighter { AimTransform: not null } ranger)
        {
            return;
        }

        if (target is null)
        {
            ranger.ReturnAimToDefault();
        }
        else
        {
            ranger.SetAimTrackingModeEnabled(true, target.Node.Position + ranger.AimOffset);
        }
    }

    private static void ReturnControl(AFighter? caster)
    {
        (caster as RangeFighter)?.SetAimTrackingModeEnabled(false, Vector3.Zero);
        ActiveBattle.Manager.Hud.EnableEndTurnButton(true);
        ActiveBattle.Manager.PreparePlayerForMovement();
    }

    private void StartPlayersCast(AFighter caster)
    {
        caster.PlayAnimationForSkill(characterCastAnimation);
        if (attackVFXEffectToPlay != EffectsList.NotDefined)
        {
            caster.PlayVFXForSkill(attackVFXEffectToPlay);
        }

        // The reload is set before the status is refreshed, so that the refresh sees the new
        // value. A behaviour's cast skips this whole method, so this sequence sets no reload for
        // it.
        caster.SetReloadToUsedSkill(this);
        ActiveBattle.Manager.UpdateSkillReloadStatus();
    }

    private void Hit(List<AGridObject> objects, bool endsTurn)
    {
        // The reaction wait is started before the skill is applied, and only for a cast that ends
        // the turn. Apply is virtual, so the kind of skill decides what the targets suffer.
        if (endsTurn)
        {
            ActiveBattle.Manager.SkillAwaitProcessor.ProcessSkillActivation();
        }

        ActiveBattle.Board.SetSkillManualActivatedStatus(false, 0);
        Apply(objects);
    }
}
