/*
 * Sets up a raid, waits for a click on its badge, then points at the map point that
 * RaidSpotsConfig pairs with the active raid spot. Steps drives the sequence while OnUpdate
 * watches the raid beside it, and the two share raidCheck. If the raid ends while that flag is
 * set, the lesson is force-completed.
 */
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.Core;

namespace Hearthmarch.Tutorial.Lessons.Modes;

/// <summary>Starts the first raid, and leads from its badge to the point under attack.</summary>
public sealed class RaidsTutorialScenario() : ABaseTutorialScenraio(
    new TutorialTextData("id_tutorial_raid_badge", 0.5f),
    new TutorialTextData("id_tutorial_raid_point", 0.78f))
{
    private const float StartDelay = 1;
    private const float GiveUpDelay = 0.1f;
    private const float PointerScale = 1.2f;

    /// <summary>
    /// True from the raid's setup until the cleanup of Steps; OnUpdate ignores the state of the
    /// raid outside that span.
    /// </summary>
    private bool raidCheck;

    /// <summary>Every raid spot is listed, because the lesson takes whichever raid is running.</summary>
    public static IReadOnlyList<RaidTutorialIdMatch> RaidSpotsConfig { get; } =
    [
        new("Barleyfields", "Farm1"), new("Millbrook", "Farm2"), new("Timberfall", "Lumber1"), new("Mosswood", "Lumber2"),
        new("IronDelve", "Mine1"), new("WatchHill", "Mine2"),
    ];

    private static RaidSubController Raids => pApp.BattlesController.RaidSubController;

    public override TutorialType TutorialScenarioType => TutorialType.Raids;

    protected override TutorialAction forceCompletAction => TutorialAction.RaidsBadgeClicked;

    protected override IEnumerable<TutorialAction> Steps()
    {
        Raids.SetupTutorialRaid();
        // Set after SetupTutorialRaid, or OnUpdate could find no raid in progress and complete the
        // lesson at once.
        raidCheck = true;
        SetMapHUDAdditionalBottomBlockerStatus(true);
        SetTurorialBackgroundBlocker(true);
        CloseScreensInTheWay();
        yield return WaitAndNextStep(StartDelay);

        PointAt(TutorialComponentType.RaidsButton, MissingMapPoint);
        ShowText(0);
        yield return TutorialAction.RaidsBadgeClicked;

        SetMapHUDAdditionalTopBlockerStatus(true);
        ClearStep();
        SetTurorialBackgroundBlocker(false);
        string? spot = Raids.GetActiveRaidSpots().FirstOrDefault();
        // With "Farm2" active, the entry for "Millbrook" matches and the pointer goes there.
        // Without an active raid spot is null, which matches no entry, so the else branch runs.
        if (RaidSpotsConfig.FirstOrDefault(entry => entry.IsMatch(spot)) is { } match)
        {
            SetMapTurorialBackgroundBlocker(true);
            ShowText(1);
            PointAtMapPoint(match.tutorialId, PointerScale);
            yield return TutorialAction.MapPointClicked;
        }
        else
        {
            Log.Error($"Raid point {spot} not match with config!");
            yield return WaitOrRepeat(GiveUpDelay);
        }

        raidCheck = false;
        SetMapHUDAdditionalTopBlockerStatus(false);
        SetMapHUDAdditionalBottomBlockerStatus(false);
        SetMapTurorialBackgroundBlocker(false, isForced: true);
        ClearStep();
    }

    protected override void OnUpdate()
    {
        // IsFinishing keeps later updates from asking for completion again once the lesson is on
        // its way out.
        if (raidCheck && !IsFinishing && !Raids.IsRaidInProgress(out _, out _))
        {
            ForceCompleteTutorial();
        }
    }
}
