/*
 * Checks how pUIController opens, queues, reuses and closes screens. Blank.Show adds the screen's
 * name and first argument to a shared event list, and the UIClosedEvent handler adds the name with
 * a leading minus. Expect lets a second pass, compares the whole list and clears it, so a call
 * accounts for what happened since the one before. The last tests open the real ConfirmationUI and
 * check through GameDriver which controls a pointer can reach.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

/// <summary>The real controller and screen table, with blank screens that note when they show and close.</summary>
public sealed class ScreenControllerTests : IDisposable
{
    private const UIItem Reward = UIItem.GeneralRewardUI;
    private const UIItem Speech = UIItem.SpeechUI;
    private const UIItem Offer = UIItem.SpecialOfferUI;
    private const UIItem Podium = UIItem.NewCharacterPodium;
    private const UIItem Roster = UIItem.RosterUI;
    private const UIItem Lesson = UIItem.TutorialUI;
    private const UIItem Result = UIItem.BattleResultUI;

    private readonly GameDriver game = GameDriver.LaunchToMap();
    private readonly List<string> events = [];
    /// <summary>
    /// Counts the Blank layouts built, which tells a reused screen from a second one. Expect does
    /// not reset it.
    /// </summary>
    private int instances;

    /// <summary>
    /// The field initialiser has already brought the game to the map, so screens shown during the
    /// launch leave no events here.
    /// </summary>
    public ScreenControllerTests()
    {
        foreach (var item in new[] { Reward, Speech, Offer, Podium, Roster, Lesson, Result, UIItem.CityUI })
        {
            ScreenTemplates.Register(item, () => new Blank(this));
        }

        Screens.UIClosedEvent += item => events.Add($"-{item}");
    }

    private static pUIController Screens => pApp.UIController;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Offer, Speech and Podium are requested in that order behind Reward, yet come out as Podium,
    /// Speech, Offer: the screens' own order decides, not the time of the request.
    /// </summary>
    [Fact]
    public void PopupsWaitForModalScreensAndComeOneAtATimeLowestOrderFirst()
    {
        Screens.ShowUI(Reward);
        Screens.ShowUI(Offer);
        Screens.ShowUI(Speech);
        Screens.ShowUI(Podium);
        Expect($"{Reward}");

        foreach (var (closed, next) in new[] { (Reward, Podium), (Podium, Speech), (Speech, Offer) })
        {
            Screens.HideUI(closed);
            Expect($"-{closed}", $"{next}");
        }
    }

    [Fact]
    public void FurtherRequestsForAScreenAreHeldAndGoBeforeTheQueue()
    {
        Screens.ShowUI(Reward, ["first"]);
        // No time passes after the first request, so this one arrives before the screen is up. It
        // is kept, and opens Reward again ahead of Speech once the first showing closes.
        Screens.ShowUI(Reward, ["while loading"]);
        Screens.ShowUI(Speech);
        Expect($"{Reward} first");

        Screens.HideUI(Reward);
        Expect($"-{Reward}", $"{Reward} while loading");

        Screens.HideUI(Reward);
        // This comes straight after the hide, before the closing has run its course, and must
        // still get ahead of the waiting Speech.
        Screens.ShowUI(Reward, ["while hiding"]);
        Expect($"-{Reward}", $"{Reward} while hiding");

        Screens.HideUI(Reward);
        Expect($"-{Reward}", $"{Speech}");
    }

    [Fact]
    public void CloseRequestsForAWaitingScreenCloseItOnceAndSpareItsNextOpening()
    {
        Screens.ShowUI(Speech);
        // Speech has not appeared yet. It still shows, then closes once; the second hide request
        // must not be left over for a later opening.
        Screens.HideUI(Speech);
        Screens.HideUI(Speech);
        Expect($"{Speech}", $"-{Speech}");

        Screens.ShowUI(Speech, [Blank.CloseYourself]);
        // The first showing closes itself inside Show. The expected events end with Speech open
        // and no minus after it, so that close did not carry over to this request.
        Screens.ShowUI(Speech);
        Expect($"{Speech} {Blank.CloseYourself}", $"-{Speech}", $"{Speech}");
    }

    [Fact]
    public void ALessonOverlayTakesFurtherLessonsWithoutASecondInstance()
    {
        Screens.ShowUI(Lesson, ["one"]);
        Screens.HideUI(Lesson);
        // The new lesson cancels the pending hide: both texts reach the one instance, and no
        // closing event appears between them.
        Screens.ShowUI(Lesson, ["two"]);
        Expect($"{Lesson} one", $"{Lesson} two");

        Screens.ShowUI(Lesson, ["three"]);
        Expect($"{Lesson} three");
        Assert.Equal(1, instances);
    }

    [Fact]
    public void AReusedScreenGetsNewDataAndLiesAboveItsEquals()
    {
        game.Show(Roster, "old");
        game.Hide(Roster);
        game.Show(UIItem.CityUI);
        game.Show(Roster, "new");

        Assert.Equal($"{Roster} new", events[^1]);
        // One layout for Roster and one for CityUI, although Roster was opened twice.
        Assert.Equal(2, instances);
        Assert.True(game.CanClick($"{Roster}/Close"));
        Assert.False(game.CanClick($"{UIItem.CityUI}/Close"));
    }

    [Fact]
    public void PopupsSitOutABattleWhoseScreensAreForgottenWithIt()
    {
        // A bare scene with just a UI root stands in for the battle, so the screens can be tested
        // without any fighting.
        Scenes.Register(nameof(pSceneType.Battle), () => new Node().With(new UIRootComponent(UIHostScene.Battle)));
        ScreenTemplates.Register(UIItem.BattleHUD, () => new Blank(this));

        // The second round would show it if a screen or the "held" request had outlived the first
        // battle. Speech, requested during the battle, waits and comes after the exit.
        foreach (var battle in new[] { "first", "second" })
        {
            pApp.GameStateManager.SetState(GameStateEnum.BattleLoading);
            Screens.ShowUI(Speech);
            Screens.ShowUI(Result, [battle]);
            Screens.ShowUI(Result, ["held"]);
            Expect($"{UIItem.BattleHUD}", $"{Result} {battle}");

            pApp.GameStateManager.SetState(GameStateEnum.BattleExit);
            Expect($"{Speech}");
            Screens.HideUI(Speech);
            Expect($"-{Speech}");
        }
    }

    [Fact]
    public void AConfirmationIgnoresAHastyCloseAndAnswersOnce()
    {
        var answers = new List<bool>();
        foreach (var button in new[] { "acceptButton", "declineButton", "Close" })
        {
            Screens.ShowUI(UIItem.ConfirmationUI, [(Action<bool>)answers.Add, "id_confirmation_title"]);
            // Calls the button directly, without a pointer or any wait, so the close arrives
            // before the screen is ready. It must neither close the question nor add an answer.
            game.Find($"{UIItem.ConfirmationUI}/Close").Require<Button>().Click();
            game.WaitForScreen(UIItem.ConfirmationUI);
            game.Click($"{UIItem.ConfirmationUI}/{button}");
            game.Wait(1);
        }

        Assert.Equal([true, false, false], answers);

        // A later question that cannot be asked answers nobody, least of all the one asked before.
        Screens.ShowUI(UIItem.ConfirmationUI, [(Action<bool>)answers.Add]);
        game.Wait(1);
        Assert.False(game.IsOpen(UIItem.ConfirmationUI));
        Assert.Equal([true, false, false], answers);
        Assert.Contains(game.Errors, error => error.Contains("ConfirmationUI can't show without confirmation callback"));
        game.ClearLog();
    }

    [Fact]
    public void AScreenTakesNoInputOnceItBeginsToHide()
    {
        Screens.ShowUI(UIItem.ConfirmationUI, [(Action<bool>)(_ => { }), "id_confirmation_title"]);
        game.WaitForScreen(UIItem.ConfirmationUI);
        const string accept = $"{nameof(UIItem.ConfirmationUI)}/acceptButton";
        // The button has to be reachable first, otherwise the False below could just mean that the
        // screen was still opening.
        game.WaitUntil(() => game.CanClick(accept));

        // No time passes after this, so the screen is still drawn while its input is already off.
        Screens.HideUI(UIItem.ConfirmationUI);

        Assert.True(game.IsVisible(accept));
        Assert.False(game.CanClick(accept));
    }

    [Fact]
    public void TheDriverRefusesToClickThroughWhatCoversAControl()
    {
        const string profile = "Navigation/RosterUI";
        Assert.True(game.CanClick(game.Find(profile)));
        Screens.ShowUI(UIItem.ConfirmationUI, [(Action<bool>)(_ => { }), "id_confirmation_title"]);
        game.WaitForScreen(UIItem.ConfirmationUI);

        // Click throws instead of pressing the covered control, and the message names the node the
        // pointer meets.
        var refusal = Assert.Throws<PlaytestException>(() => game.Click(profile));
        Assert.Contains($"cannot be reached; the pointer there meets Game/Screens/{nameof(UIItem.ConfirmationUI)}/", refusal.Message);
    }

    private void Expect(params string[] expected)
    {
        game.Wait(1);
        Assert.Equal(expected, events);
        Assert.Empty(game.Errors);
        events.Clear();
    }

    private sealed class Blank(ScreenControllerTests test) : AUIPopup
    {
        public const string CloseYourself = "close yourself";

        public override void Show(List<object>? inData)
        {
            base.Show(inData);
            test.events.Add($"{UIItemType} {inData.Optional<string>(0)}".Trim());
            // Matches just a one-element list holding that text; null or any other data leaves the
            // screen open.
            if (inData is [CloseYourself])
            {
                Close();
            }
        }

        /// <summary>
        /// Runs when an instance is built, not at each showing, which is what the instance counts
        /// rely on. The button made here is the one found under paths such as RosterUI/Close.
        /// </summary>
        protected override UiNode Layout()
        {
            test.instances++;
            return Kit.CloseButton(out closeButton);
        }
    }
}
