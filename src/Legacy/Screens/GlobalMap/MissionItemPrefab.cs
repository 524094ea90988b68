/*
 * Draws one mission as a reusable cell with icon, name, counter and a border for its kind. Build
 * creates the nodes and fills the fields, so it has to run before Setup, which copies a quest's
 * progress into them and switches the cell on through UpdateStatus. The start and complete methods
 * call back within the same call, so a caller must be ready for that. Going back to the pool only
 * switches the cell off; its texts and missionId stay until the next Setup.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Services;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Legacy.Screens.GlobalMap;

/// <summary>One mission's cell. Its texts are shown as the quest has them, untranslated.</summary>
public sealed class MissionItemPrefab : Component, IObjectPoolItem
{
    public const string MISSION_ITEM_NAME = "MissionItem";

    private Image icon = null!;
    private Label header = null!;
    private Label counter = null!;
    private UiNode storyMissionBorder = null!;
    private UiNode secondaryMissionBorder = null!;

    public string missionId { get; private set; } = "";

    public string PoolObjectType => MISSION_ITEM_NAME;

    public UiNode Build() =>
        Parchment(
                Row(
                    Swatch(Theme.Gold, 6).Wide(12).Out(out storyMissionBorder),
                    Swatch(Color.Hex("#8797bc"), 6).Wide(12).Out(out secondaryMissionBorder),
                    Icon(out icon, 88),
                    Column(Space.None, Text(out header, Style.InkHeading).Aligned(Anchor.Left), Text(out counter, Style.Ink).Aligned(Anchor.Left)).Grow()))
            .Named(MISSION_ITEM_NAME).With(this);

    public void Setup(QuestProgressData progress)
    {
        var quest = progress.questData;
        missionId = quest.questID;
        icon.Picture = quest.questIcon;
        header.Text = quest.questDisplayNameLocalizableId;
        // The borders depend on opposite values, so one of them shows and a reused cell drops the
        // border of its previous quest.
        storyMissionBorder.SetActive(quest.isStoryQuest);
        secondaryMissionBorder.SetActive(!quest.isStoryQuest);
        // Passing false makes UpdateStatus write the counter: text "Wolves" with current "2" and
        // target "5" gives "Wolves 2/5".
        UpdateStatus(quest.questCompletionCounterTextLocalizableId, progress.currentConditionValue, progress.completeConditionValue, false);
    }

    public void UpdateStatus(string counterText, string current, string target, bool isAnimated)
    {
        if (!isAnimated)
        {
            counter.Text = $"{counterText} {current}/{target}";
        }

        Node.SetActive(true);
    }

    public void PlayMissionStartAnimation(Action? callback)
    {
        Node.SetActive(true);
        callback?.Invoke();
    }

    public void PlayMissionCompleteAnimation(Action? callback) => callback?.Invoke();

    public void TurnOffMissionItem() => Node.SetActive(false);

    /// <summary>The cell stays off until it is set up.</summary>
    public void GetFromPool()
    {
    }

    public void ReturnToPool() => TurnOffMissionItem();
}
