/*
 * Fills the screen for one stage and animates the move to another. SetCurrentStage stores the
 * stage and then either calls SetStageData directly or starts ChangeStage. That routine hides the
 * old contents, slides the tower, calls SetStageData while the contents are out of sight, and
 * brings them back. The flag isSet is false from the routine's start until SetStageData ends, and
 * the click handlers refuse to act meanwhile.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.BattleModes.Tower;

// Showing a stage, and the move from one to the next.
public sealed partial class MirrorTowerUI
{
    /// <summary>
    /// In seconds. An animated change hides until 0.2, slides until 0.4, starts the start button's
    /// return at 0.5 and ends it at 0.8.
    /// </summary>
    private const float TransitionTimeHide = 0.2f;
    private const float TransitionTimeMovement = 0.2f;
    private const float TransitionTimeShow = 0.3f;
    private const float BackgroundColorShiftTime = 0.3f;
    private const float StartButtonDelay = 0.1f;

    /// <summary>How far the tower has slid down the screen.</summary>
    private float Climb
    {
        get => -towerContent.AnchoredPosition.Y;
        // The sign is turned round: a Climb of 530 puts the tower at Y -530.
        set => towerContent.AnchoredPosition = new Vector2(0, -value);
    }

    /// <summary>
    /// A stage numbered 0 needs no slide, and one numbered 2 needs 1060, which brings its own floor
    /// to where the first one stood.
    /// </summary>
    private static float GetStagePositionY(Rarity stage) => StageHeight * (int)stage;

    private static string PlainName(Rarity stage) =>
        pApp.InventoryController.TryGetRarityVisualConfig(stage, out var look) ? Localization.Translate(look.rarityLocId) : $"{stage}";

    /// <summary>
    /// The look's colour text has to open a colour tag, since ColorClose ends it here. Without a
    /// look the bare enum name is shown, with no tag to close.
    /// </summary>
    private static string ColouredName(Rarity stage) =>
        pApp.InventoryController.TryGetRarityVisualConfig(stage, out var look)
            ? look.rarityTextColor + PlainName(stage) + ModeTexts.ColorClose
            : $"{stage}";

    private void SetCurrentStage(Rarity stage, bool isAnimated)
    {
        // Set before anything is shown, because ChangeStage, SetStageData and IsStageBlocked read
        // the field instead of taking the stage as an argument.
        currentStage = stage;
        Tower.OnMirrorTowerStageChanged(stage);
        if (isAnimated)
        {
            StartRoutine(ChangeStage());
            return;
        }

        // A closed tower is destroyed, so a stage shown at once is shown on a fresh screen, whole.
        SetStageData();
    }

    private IEnumerable<Wait> ChangeStage()
    {
        isSet = false;
        IsCloseControlActive = false;
        // Switched off at once; SetStageButtons decides later which of the two come back.
        nextLevelButton.Node.SetActive(false);
        prevLevelButton.Node.SetActive(false);
        enemiesScrollViewComponent.Hide(TransitionTimeHide);
        rewardsContent.TweenScale(0, TransitionTimeHide).SetEase(Ease.InBack);
        startButton.Node.TweenScale(0, TransitionTimeHide).SetEase(Ease.InBack);
        // As long as the hiding tweens, so the old contents are gone before the tower moves.
        yield return Wait.Seconds(TransitionTimeHide);

        if (Tower.TryGetStageData(currentStage, out var data))
        {
            backgroundImage.TweenColor(data.stageBackgroundColor, BackgroundColorShiftTime);
        }

        // Bound to towerContent so that the KillAll in SetStageData can find this slide and end
        // it.
        Tween.Value(Climb, GetStagePositionY(currentStage), TransitionTimeMovement, y => Climb = y)
            .SetEase(Ease.InOutQuad).SetTarget(towerContent);
        yield return Wait.Seconds(TransitionTimeMovement);

        SetStageData();
        enemiesScrollViewComponent.Show(TransitionTimeShow);
        rewardsContent.TweenScale(1, TransitionTimeShow).SetEase(Ease.OutBack);
        yield return Wait.Seconds(StartButtonDelay);

        startButton.Node.TweenScale(1, TransitionTimeShow).SetEase(Ease.OutBack);
        IsCloseControlActive = true;
    }

    private void SetStageData()
    {
        stageTitle.Text = Localization.Format("id_tower_stage", (int)currentStage + 1, ColouredName(currentStage));
        SetStageButtons();
        if (Tower.TryGetStageData(currentStage, out var data))
        {
            backgroundImage.Color = data.stageBackgroundColor;
            SetEnemies(data);
            SetRewards(data.stageReward);
        }

        // The slide must be stopped before the exact position is written, or its next step could
        // overwrite that position.
        Tween.KillAll(towerContent);
        Climb = GetStagePositionY(currentStage);
        isSet = true;
    }

    private void SetStageButtons()
    {
        // At either end of the tower the missing neighbour comes back as Common. Its name is still
        // written, but on a signpost that is hidden.
        bool hasNext = Tower.TryGetNextStage(currentStage, out var next);
        bool isBlocked = IsStageBlocked(out int winsNeeded);
        nextLevelButton.Node.SetActive(hasNext);
        nextLevelIcon.Picture = Picture.At(isBlocked ? "icons/misc/Lock" : Glyphs.Up);
        nextLevelText.Text = isBlocked
            ? Localization.Format("id_tower_next_blocked", winsNeeded, PlainName(currentStage), ColouredName(next))
            : Localization.Format("id_tower_next", ColouredName(next));

        prevLevelButton.Node.SetActive(Tower.TryGetPrevStage(currentStage, out var previous));
        prevLevelText.Text = Localization.Format("id_tower_previous", ColouredName(previous));
    }

    private void SetEnemies(MirrorTowerStageData data)
    {
        var heroes = pApp.CharactersController;
        enemiesScrollViewComponent.Clear();
        foreach (var hero in data.possiblePlayableEnemies)
        {
            // The result is not checked here, because AddEnemy judges by the face and reports a
            // missing one.
            heroes.TryGetCharacterIconSprite(hero.GetCharacterId, out var face);
            AddEnemy(hero.GetCharacterId, face, hero.characterClass);
        }

        foreach (var enemy in data.possibleEnemies)
        {
            heroes.TryGetEnemyIconSprite(enemy.GetEnemyId, out var face);
            AddEnemy(enemy.GetEnemyId, face, enemy.enemyClass);
        }

        enemiesScrollViewComponent.InitedPortaits();
    }

    private void AddEnemy(string id, Picture? face, CharacterClassEnum enemyClass)
    {
        // An enemy without a picture is logged and skipped, so the others still appear.
        if (face == null)
        {
            Log.Error($"No such character with id {id}!");
            return;
        }

        enemiesScrollViewComponent.AddPortrait().Init(face, enemyClass, currentStage);
    }

    private void SetRewards(RewardData reward)
    {
        pApp.InventoryController.TryGetRewardVisualDetails(reward, out var details);
        // With two details, cells 0 and 1 are filled and cells 2 and 3 hidden.
        foreach (var (index, cell) in rewardsList.Index())
        {
            cell.Node.SetActive(index < details.Count);
            if (index < details.Count)
            {
                cell.Init(details[index]);
            }
        }
    }
}
