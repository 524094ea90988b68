/*
 * Fades the overlay in, plays the opening animation once the speech window is closed, and shows
 * only the panels whose tutorials are done. It also runs the exit question, which opens in its own
 * window while the battle goes on. Two flags keep that in order: isConfirmationUiOpened spans the
 * time from the click to the answer, and isBattleDecided blocks leaving once the outcome stands.
 */
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Battle.Hud;

/// <summary>The overlay of a battle: it fades the battle in, holds its widgets and lets the player leave.</summary>
public sealed partial class BattleHUD : AUIItem
{
    private const float TransitionTime = 0.8f;
    private const float SpeechCheckInterval = 0.1f;
    private const string BattleExitConfirmationBodyText = "id_battle_exit_question";

    private Button exitBattleButton = null!;
    private Image darkFaderImage = null!;
    private BattleStartAnimationComponent battleStartAnimationComponent = null!;
    private UiNode skillPanelGO = null!;
    private UiNode speedPanelGO = null!;
    private bool isConfirmationUiOpened;
    private bool isBattleDecided;

    public HudBridge Hub { get; private set; } = null!;

    public bool IsBattleStartAnimationActive => battleStartAnimationComponent.IsAnimationActive;

    public override void Show(List<object>? inData)
    {
        // A finished fade leaves the image transparent and inactive, so both are set back, and
        // before base.Show so that the overlay appears under black.
        darkFaderImage.Color = Color.Black;
        darkFaderImage.Node.SetActive(true);
        base.Show(inData);

        StartRoutine(PlayStartAnimationAfterSpeech());
        ShowPanelsThatWereTaught();
        darkFaderImage.TweenAlpha(0f, TransitionTime).SetEase(Ease.InQuad).OnComplete(() => darkFaderImage.Node.SetActive(false));
    }

    public void PlayBattleStartAnimation()
    {
        if (BattlefieldControl.BattleConfig is { } battle)
        {
            battleStartAnimationComponent.BattleStartPlay(battle);
        }
    }

    private IEnumerable<Wait> PlayStartAnimationAfterSpeech()
    {
        while (pApp.UIController.IsUIOpened(UIItem.BattleSpeechUI))
        {
            yield return Wait.Seconds(SpeechCheckInterval);
        }

        PlayBattleStartAnimation();
    }

    private void ShowPanelsThatWereTaught()
    {
        ComplexTutorialController tutorials = pApp.ComplexTutorialController;
        // Each stage rests on the one before: the map tutorial alone shows everything, the first
        // battle alone only the skills, and the second battle without the first nothing.
        bool isOnMap = tutorials.IsTutorialFinished(TutorialType.MapMovement);
        bool knowsSkills = isOnMap || tutorials.IsTutorialFinished(TutorialType.IntroFirstBattle);
        bool knowsAll = isOnMap || (knowsSkills && tutorials.IsTutorialFinished(TutorialType.IntroSecondBattle));

        skillPanelGO.SetActive(knowsSkills);
        speedPanelGO.SetActive(knowsAll);
        exitBattleButton.Node.SetActive(knowsAll);
    }

    private void OnExitButtonClicked()
    {
        if (isConfirmationUiOpened || isBattleDecided)
        {
            return;
        }

        isConfirmationUiOpened = true;
        pApp.UIController.ShowUI(UIItem.ConfirmationUIBattle, [new Action<bool>(ExitConfirmed), BattleExitConfirmationBodyText]);
    }

    private void ExitConfirmed(bool isAccepted)
    {
        isConfirmationUiOpened = false;
        if (isAccepted && !isBattleDecided)
        {
            BattlefieldControl.BattleFinished(false, true);
        }
    }

    // The battle runs on under the question, and leaving after a win would report a loss.
    private void OnBattleDecided()
    {
        // Set before the question is closed, so that a yes given in the meantime is ignored by
        // ExitConfirmed.
        isBattleDecided = true;
        if (isConfirmationUiOpened)
        {
            StartRoutine(CloseExitQuestion());
        }
    }

    private IEnumerable<Wait> CloseExitQuestion()
    {
        // The window may not be open yet when the battle is decided, and there would be nothing to
        // hide. The wait ends when it opens or when an answer clears the flag; after an answer the
        // step below is skipped.
        while (isConfirmationUiOpened && !pApp.UIController.IsUIOpened(UIItem.ConfirmationUIBattle))
        {
            yield return Wait.Frame;
        }

        if (isConfirmationUiOpened)
        {
            isConfirmationUiOpened = false;
            pApp.UIController.HideUI(UIItem.ConfirmationUIBattle);
        }
    }
}
