/*
 * Fills one quest row and reports clicks on its button, without claiming anything itself. Init
 * copies the quest's data and draws it, SetupBattlePassElements may add pass points afterwards,
 * and SetCollectedState turns the row into its claimed look. QuestsUI listens to
 * OnItemClickedEvent and reads the row's properties to carry out the claim.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.BattlePass;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Screens.World.Quests;

/// <summary>One quest on the quests screen: in progress, ready to claim or claimed, or a story task to look up on the map.</summary>
public sealed partial class QuestUIItem : UiComponent
{
    private bool isCollected;
    private bool isReadyToCollect;

    private QuestUIItem()
    {
    }

    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check.
    /// </summary>
    public event Action<QuestUIItem> OnItemClickedEvent = delegate { };

    public string QuestId { get; private set; } = "";

    public DailyQuestComplexity QuestType { get; private set; }

    public RewardData? QuestReward { get; private set; }

    public int BattlePassPointsReward { get; private set; }

    public BattlePassPointSource BattlePassPointsSource { get; private set; }

    /// <summary>
    /// Turns false as soon as SetCollectedState has run, which is how a second claim on the same
    /// row is turned down.
    /// </summary>
    public bool IsReadyToCollect => isReadyToCollect && !isCollected;

    public static UiNode Build(out QuestUIItem row)
    {
        row = new QuestUIItem();
        return row.Layout().With(row);
    }

    public void Init(DailyQuestVisualData quest, Picture? icon)
    {
        (QuestId, QuestType, QuestReward) = (quest.questId, quest.questType, quest.questRewardToSet);
        (isReadyToCollect, isCollected) = (quest.isReadyToCollect, quest.isCollected);
        Node.Name = QuestId;
        questIcon.Picture = icon;
        headerText.Text = quest.questHeader;
        goalText.Text = quest.questGoal;
        SetupQuestType(QuestType);
        // Keeps the slider's range at 1 or more. A goal count of 0 gives a range of 1, while the
        // text still shows the real numbers, such as "0/0".
        questProgressBar.MaxValue = Math.Max(1, quest.questGoalCount);
        questProgressBar.Value = quest.questProgressValue;
        questProgressText.Text = $"{quest.questProgressValue}/{quest.questGoalCount}";
        actionButton.OnClick(() => OnItemClickedEvent(this));
        // Hidden by default, so SetupBattlePassElements has to be called after Init for the points
        // to show.
        battlePassRewardObject.SetActive(false);
        ShowState();
        ShowReward();
    }

    public void SetupQuestType(DailyQuestComplexity type)
    {
        if (Array.Find(QuestComplexitySetup, setup => setup.dailyQuestComplexity == type) is { } found)
        {
            questTypeText.Term = found.textId;
            questTypeText.Color = found.textColor;
        }
        else
        {
            Log.Error($"Can't find setup for quest type {type}!");
        }
    }

    public void SetupBattlePassElements(bool isActive, Picture sprite, int points, BattlePassPointSource source)
    {
        battlePassRewardObject.SetActive(isActive);
        if (isActive)
        {
            (BattlePassPointsReward, BattlePassPointsSource) = (points, source);
            battlePassPointsImage.Picture = sprite;
            battlePassPointsText.Text = $"{points}";
        }
    }

    /// <summary>
    /// Hides the pass points but keeps BattlePassPointsReward and its source, because Claim reads
    /// them after this call.
    /// </summary>
    public void SetCollectedState()
    {
        isCollected = true;
        battlePassRewardObject.SetActive(false);
        ShowState();
    }

    /// <summary>
    /// Derives the whole look from the quest type and the two flags, so it must run after each
    /// change to them. A story task always keeps its button, which leads to the map and doesn't
    /// claim.
    /// </summary>
    private void ShowState()
    {
        bool isStory = QuestType == DailyQuestComplexity.Story;
        actionButton.Caption().Term = isStory ? "id_quests_show_on_map" : "id_quests_claim";
        actionButton.SetKind(isStory ? ButtonKind.Blue : ButtonKind.Confirm);
        actionButton.Node.SetActive(isStory || IsReadyToCollect);
        questProgressBar.Node.SetActive(!isStory && !isCollected && !isReadyToCollect);
        collectedGO.SetActive(isCollected);
        questIcon.Node.IsGrey = isCollected;
        rewardCell.Node.IsGrey = isCollected;
    }

    private void ShowReward()
    {
        rewardCell.Node.SetActive(false);
        if (QuestReward is not null && pApp.InventoryController.TryGetRewardVisualDetails(QuestReward, out var parts))
        {
            rewardCell.Node.SetActive(true);
            // The cell has room for one item, so a reward of several parts shows only its first.
            rewardCell.Init(parts[0]);
        }
    }
}
