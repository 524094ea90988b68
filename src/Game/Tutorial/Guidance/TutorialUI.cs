/*
 * Opens the overlay for a lesson and keeps track of which lessons need each shared part. Show and
 * ShowAgain hand the overlay to the lesson in the in-data, which then drives it through calls that
 * name the lesson. Each switch acts only when its first holder comes or its last one goes. Release
 * drops one lesson's share, while Hide clears everything, whoever holds it.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Guidance;

/// <summary>
/// What the player sees of the lessons: the blockers, the text, the hand and the click-to-continue button. Lessons that run
/// together share it, so each call names its lesson. In-data: the lesson to bind.
/// </summary>
public sealed partial class TutorialUI : AUIItem
{
    private const float DarkBackgroundAlhpa = 0.5f;
    private const float ShowTime = 0.3f;

    private readonly SharedSwitch blocker;
    private readonly SharedSwitch backgroundButton;
    private readonly SharedSwitch topBlocker;
    private readonly SharedSwitch bottomBlocker;

    private UiNode blockerElement = null!;
    private Image darkBackgroundImageElement = null!;
    private UiNode backgroundButtonGO = null!;
    private UiNode mapHudAdditionalTopBlocker = null!;
    private UiNode mapHudAdditionalBottomBlocker = null!;

    public TutorialUI()
    {
        // The element fields are still null here, as Layout fills them. The switches read them
        // only when applied, so none may be set before the layout exists.
        blocker = new SharedSwitch(ShowBlocker);
        backgroundButton = new SharedSwitch(ShowBackgroundButton);
        topBlocker = new SharedSwitch(isOn => mapHudAdditionalTopBlocker.SetActive(isOn));
        bottomBlocker = new SharedSwitch(isOn => mapHudAdditionalBottomBlocker.SetActive(isOn));
    }

    /// <summary>
    /// Release and Hide both walk this list, so a new switch has to be added here or it will
    /// outlast its lesson.
    /// </summary>
    private SharedSwitch[] Switches => [blocker, backgroundButton, topBlocker, bottomBlocker];

    /// <summary>
    /// Goes to the controller's map blocker and not through the switches, so no lesson holds it;
    /// without such a blocker the call does nothing.
    /// </summary>
    public static void SetMapTutorialBlockerStatus(bool isOn, bool isForced) =>
        pApp.ComplexTutorialController.MapTutorialBlocker?.SetMapTutorialBlockerStatus(isOn, isForced);

    public override void Show(List<object>? inData)
    {
        // Has to come before ShowAgain, as the lesson may show a text from there on, and that text
        // fades the hint in.
        tapToCloseFade.Alpha = 0;
        base.Show(inData);
        ShowAgain(inData);
    }

    public override void ShowAgain(List<object>? inData)
    {
        // Only the first entry counts. Null or empty data is accepted in silence, and anything
        // else in first place is logged.
        if (inData is [ABaseTutorialScenraio lesson, ..])
        {
            // Registered first, so that the lesson already has its overlay when OnComplete runs.
            lesson.RegisterTutorialUI(this);
            lesson.OnComplete();
        }
        else if (inData is { Count: > 0 })
        {
            Log.Error("TutorialUI in data problem! First parameter must be inheritor of ABaseTutorialScenraio");
        }
    }

    public override void Hide()
    {
        ClearPointer();
        // Forced, so the bubble is switched off before the overlay itself goes, with no tween left
        // running.
        HideText(isForced: true);
        Array.ForEach(Switches, part => part.Reset());
        base.Hide();
    }

    /// <summary>Takes away whatever a finished lesson has left on show.</summary>
    public void Release(ABaseTutorialScenraio lesson)
    {
        HidePointer(lesson);
        HideText(lesson);
        // If two lessons hold the blocker, releasing the first leaves it on and releasing the
        // second turns it off. A lesson that holds nothing changes nothing.
        Array.ForEach(Switches, part => part.Set(lesson, false));
    }

    public void SetBlockerStatus(ABaseTutorialScenraio lesson, bool newStatus) => blocker.Set(lesson, newStatus);

    public void SetBackgroundButtonStatus(ABaseTutorialScenraio lesson, bool newStatus) => backgroundButton.Set(lesson, newStatus);

    public void SetMapHUDAdditionalTopBlockerStatus(ABaseTutorialScenraio lesson, bool newStatus) => topBlocker.Set(lesson, newStatus);

    public void SetMapHUDAdditionalBottomBlockerStatus(ABaseTutorialScenraio lesson, bool newStatus) =>
        bottomBlocker.Set(lesson, newStatus);

    private void ShowBlocker(bool isOn)
    {
        blockerElement.SetActive(isOn);
        // Stops the opposite fade, which would otherwise pull the alpha the other way. Turning on
        // restarts from 0, while turning off fades from whatever alpha has been reached.
        Tween.KillAll(darkBackgroundImageElement);
        if (isOn)
        {
            darkBackgroundImageElement.Alpha = 0;
        }

        darkBackgroundImageElement.TweenAlpha(isOn ? DarkBackgroundAlhpa : 0, ShowTime);
    }

    // The button lies over the text as well, where a click then goes on and takes the text away with it.
    private void ShowBackgroundButton(bool isOn)
    {
        backgroundButtonGO.SetActive(isOn);
        tapToNextStepText.SetActive(isOn);
        // Battle input stays off for as long as any lesson holds the button, so a holder that
        // never lets go would keep the board dead.
        pApp.BattleInputManager.SetInputStatus(!isOn);
    }
}
