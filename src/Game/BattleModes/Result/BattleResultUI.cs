/*
 * Plays the end of a battle: sound, header, heroes with their experience bars, then the button
 * that leaves the battlefield. Show resets the screen, checks its data in order (result, heroes,
 * enemies) and starts ShowSequence, which runs the timed steps. RewardHero works out each hero's
 * gain, fills a pooled item and only then adds the experience. The items stay in
 * characterResultItemsList until HideComplete gives them back to the pool.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.BattleModes.Result;

/// <summary>
/// Victory or defeat, and what each hero learnt.
/// Showing the heroes is also the moment at which they get their experience.
/// </summary>
public sealed partial class BattleResultUI : AUIPopup
{
    private const float HeaderShowTime = 0.4f;
    private const float PortraitsShowTime = 0.35f;
    private const float PortraitsExpAnimationTime = 0.8f;
    private const float ConfirmButtonShowTime = 0.3f;
    private const float EffectFadeTime = 0.5f;
    private const string MaxLevelId = "battle_result_max_exp";

    /// <summary>
    /// The items on loan from the pool; each must be returned before the list is cleared.
    /// </summary>
    private readonly List<CharacterResultItem> characterResultItemsList = [];
    /// <summary>
    /// Set by Show and read again when the sequence picks its glow and when the button reports the
    /// result.
    /// </summary>
    private bool battleResult;

    public override void Show(List<object>? inData)
    {
        // An earlier sequence could still be running and its click listener still attached, so
        // both are dropped before the screen is reset.
        StopAllRoutines();
        confirmButton.RemoveAllListeners();
        confirmButtonGroup.Alpha = 0;
        victoryEffect.Alpha = 0;
        defeatEffect.Alpha = 0;
        winHeader.SetActive(false);
        defeatHeader.SetActive(false);
        loseTip.SetActive(false);
        base.Show(inData);
        if (inData is not { Count: > 0 })
        {
            Log.Error("Can't show BattleResultUI! No in data!");
            return;
        }

        if (!inData.TryGet(0, out battleResult))
        {
            Log.Error("First parameter for BattleResultUI must be bool battle result!");
            return;
        }

        pApp.SoundService.PlaySound(battleResult ? SoundsList.BattleWon : SoundsList.BattleLost);
        loseTip.SetActive(!battleResult);
        // With only one or two entries the sound and the tip are all that is shown, and no
        // experience is given.
        if (inData.Count < 3)
        {
            return;
        }

        if (!inData.TryGet(1, out List<BattleStatisticData>? heroes))
        {
            Log.Error("Second parameter for BattleResultUI must be List<BattleStatisticData>!");
            return;
        }

        // Without the enemies' records the heroes are rewarded as against level 0.
        var enemies = inData.TryGet(2, out List<BattleStatisticData>? records) ? records : [];
        StartRoutine(ShowSequence(battleResult ? winHeader : defeatHeader, heroes, enemies));
    }

    protected override void HideComplete()
    {
        characterResultItemsList.ForEach(pApp.ObjectPoolService.ReturnToPool);
        characterResultItemsList.Clear();
        base.HideComplete();
    }

    /// <summary>
    /// Three kinds of text: the translated notice at the highest level, a bare "0" for no gain, and
    /// for a gain of 25 a plus sign, the coloured number and the experience icon. It is empty if
    /// the stat has no visual data.
    /// </summary>
    private static string ExperienceText(int xp, bool isMaxExp)
    {
        if (isMaxExp)
        {
            return Localization.Translate(MaxLevelId);
        }

        if (xp <= 0)
        {
            return $"{xp}";
        }

        return pApp.CharactersController.TryGetAdditionalStatVisualData(AdditionalStatType.Experience, out var look)
            ? $"+{look.textColorString}{xp}{ModeTexts.ColorClose} {look.textIconString}"
            : "";
    }

    /// <summary>
    /// The button starts to answer after 0.4 + 0.35 + 0.8 + 0.15 = 1.7 seconds, the last wait being
    /// half of its fade.
    /// </summary>
    private IEnumerable<Wait> ShowSequence(UiNode header, List<BattleStatisticData> heroes, List<BattleStatisticData> enemies)
    {
        header.Scale = Vector2.Zero;
        header.SetActive(true);
        header.TweenScale(1, HeaderShowTime).SetEase(Ease.OutBack);
        yield return Wait.Seconds(HeaderShowTime);

        // The average is a whole number rounded down: levels 3, 4 and 4 give 11 / 3 = 3. The check
        // for an empty list prevents a division by zero.
        int enemyLevel = enemies.Count == 0 ? 0 : enemies.Sum(enemy => enemy.characterLevel) / enemies.Count;
        heroes.ForEach(record => RewardHero(record, enemyLevel));
        (battleResult ? victoryEffect : defeatEffect).TweenAlpha(1, EffectFadeTime);
        yield return Wait.Seconds(PortraitsShowTime);

        // Starts only after the portraits' entry time, because Init has been moving and fading the
        // cards until now.
        characterResultItemsList.ForEach(item => item.ShowExpAnimation(PortraitsExpAnimationTime));
        yield return Wait.Seconds(PortraitsExpAnimationTime);

        confirmButtonGroup.TweenAlpha(1, ConfirmButtonShowTime);
        yield return Wait.Seconds(ConfirmButtonShowTime / 2);
        confirmButton.OnClick(OnConfirmedButtonClicked);
    }

    private void RewardHero(BattleStatisticData record, int enemyLevel)
    {
        // A summoned creature fights on the player's side too, but is no hero.
        var heroes = pApp.CharactersController;
        // Whoever is not in the roster gets neither an item nor experience.
        if (!heroes.IsPlayerHaveCharacterInRoster(record.characterId) || OwnedHero.Find(record.characterId) is not { } hero)
        {
            return;
        }

        int xp = heroes.CalcualteExperience(record, enemyLevel, out bool isCapped, out int current, out int needed);
        // A gain of zero is not enough, as a hero below the cap may also earn nothing; both
        // conditions must hold for the notice.
        bool isMaxExp = xp == 0 && isCapped;
        var pooled = pApp.ObjectPoolService.GetFromPool(
            CharacterResultItem.CHARACTER_RESULT_ITEM_POOL_ID, CharacterItemPrefab, characterResultRoot);
        if (pooled is not CharacterResultItem item)
        {
            Log.Error("Wrong object, must contain CharacterResultItem script");
            return;
        }

        item.Init(hero, ExperienceText(xp, isMaxExp), record.isAlive, isMaxExp, current, xp, needed, PortraitsShowTime);
        characterResultItemsList.Add(item);
        // Comes last, so the bar has been set up with the figures from before the gain.
        heroes.AddXpToCharacter(hero.Id, xp);
    }

    private void OnConfirmedButtonClicked()
    {
        // Removed first, so that a second click can't leave the battle twice.
        confirmButton.RemoveAllListeners();
        BattlefieldControl.ExitFromBattle(battleResult, false);
    }
}
