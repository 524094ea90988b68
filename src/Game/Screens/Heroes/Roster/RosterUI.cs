/*
 * Reads all heroes into currentRoster, has RosterGrouping split them, and fills a pooled
 * RosterUIGroup for each part. A filter press regroups the list already read, while item and level
 * events only refresh the cards in place. Clicking a card opens that hero's screen with this
 * roster as its completion, and dims and then hides the roster until OnComplete brings it back.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Screens.Heroes.Roster;

/// <summary>
/// Every hero of the game, owned or still to be found. It steps back while a hero's own screen is open.
/// In-data: optionally an <see cref="ICompletion"/> for when it has appeared.
/// </summary>
public sealed partial class RosterUI : AUIPopup, ICompletion
{
    private const float CoveredAlpha = 0.5f;
    private const float CoverTime = 1;

    private readonly List<RosterUIGroup> spawnedRosterUIGroups = [];
    private readonly List<CharacterVisualData> currentRoster = [];
    private RosterMode rosterMode = Filters[0].Mode;
    /// <summary>
    /// False from a click on a card until Uncover; it blocks further clicks and tells the end of
    /// the fade whether to hide the roster.
    /// </summary>
    private bool isControlAvailable;
    private ICompletion? showCallback;

    private static CharactersController Heroes => pApp.CharactersController;

    private IEnumerable<RosterUIElement> Portraits => spawnedRosterUIGroups.SelectMany(group => group.Portraits);

    public override void Show(List<object>? inData)
    {
        Uncover();
        base.Show(inData);
        // Without a new completion the one from an earlier Show is kept, and ShowComplete notifies
        // it again.
        showCallback = inData.Optional<ICompletion>(0) ?? showCallback;
        ReadRoster();
        PopulateGroups();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.RosterOpened);
    }

    /// <summary>The hero's screen has closed.</summary>
    public void OnComplete()
    {
        Uncover();
        Node.SetActive(true);
        RefreshUI();
    }

    /// <summary>
    /// Cards keep their places even if a hero's power has changed; sorting happens only in
    /// PopulateGroups.
    /// </summary>
    public void RefreshUI()
    {
        foreach (var portrait in Portraits)
        {
            portrait.RefreshItem();
        }
    }

    /// <summary>
    /// First in display order, group by group; null when no card has an upgrade or craft.
    /// </summary>
    public UiNode? GetFirstRosterCharacterWithUpgradesAvailable() => Portraits.FirstOrDefault(hero => hero.IsUpgradesAvailable)?.Node;

    protected override void ShowComplete()
    {
        base.ShowComplete();
        showCallback?.OnComplete();
    }

    protected override void OnCreated()
    {
        rosterFilterButtons.SelectedEvent += index => OnRosterFilterButtonPressed(Filters[index].Mode);
        Heroes.ItemSetOnCharacterEvent += OnItemSet;
        Heroes.CharacterLevelUpEvent += OnLevelUp;
    }

    /// <summary>
    /// The controller's events hold references to this screen, and would go on calling RefreshUI on
    /// it after its end.
    /// </summary>
    protected override void OnDestroyed()
    {
        Heroes.ItemSetOnCharacterEvent -= OnItemSet;
        Heroes.CharacterLevelUpEvent -= OnLevelUp;
    }

    private void OnItemSet(string characterId, string itemId) => RefreshUI();

    private void OnLevelUp(string characterId) => RefreshUI();

    /// <summary>
    /// Owned heroes come first, then those to be discovered; an id without visual data is left out.
    /// </summary>
    private void ReadRoster()
    {
        currentRoster.Clear();
        foreach (string id in Heroes.GetAllAvailableCharactersRoster())
        {
            if (Heroes.TryGetVisualCharacterData(id, out var hero))
            {
                currentRoster.Add(hero);
            }
        }

        foreach (string id in Heroes.GetAllCharactersToDiscover())
        {
            if (Heroes.TryGetClosedVisualCharacterData(id, out var hero))
            {
                currentRoster.Add(hero);
            }
        }
    }

    private void PopulateGroups()
    {
        // New groups go into the same list right after, so this counts on ReturnAll to empty it.
        pApp.ObjectPoolService.ReturnAll(spawnedRosterUIGroups);
        foreach (var heroes in RosterGrouping.Group(currentRoster, rosterMode))
        {
            var group = pApp.ObjectPoolService.Take<RosterUIGroup>(nameof(RosterUIGroup), RosterUIGroup.Template, groupsList.Content);
            group.FillGroup(heroes, rosterMode, OnCharacterPortraitClickedHandler);
            spawnedRosterUIGroups.Add(group);
        }

        // The groups were just added to the same row, so the panel is moved behind the last of
        // them.
        comingSoonFrame.BringToFront();
        groupsList.ScrollToStart();
    }

    private void OnRosterFilterButtonPressed(RosterMode mode)
    {
        rosterMode = mode;
        PopulateGroups();
    }

    private void OnCharacterPortraitClickedHandler(string characterId, bool isOpened)
    {
        if (!isControlAvailable)
        {
            return;
        }

        isControlAvailable = false;
        pApp.UIController.ShowUI(isOpened ? UIItem.CharacterUpgradeUI : UIItem.ClosedCharacterUi, [characterId, this]);
        // The flag is read when the fade ends, not when it starts. It is normally false by then,
        // which hides the roster.
        mainCG.TweenAlpha(CoveredAlpha, CoverTime).OnComplete(() => Node.SetActive(isControlAvailable));
    }

    /// <summary>
    /// Killing the fade also keeps its ending from hiding a roster that has just come back.
    /// </summary>
    private void Uncover()
    {
        isControlAvailable = true;
        Tween.KillAll(mainCG);
        mainCG.Alpha = 1;
    }
}
