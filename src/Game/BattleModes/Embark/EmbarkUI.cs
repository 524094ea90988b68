using Hearthmarch.Battle.Fields;
using Hearthmarch.BattleModes.Arena;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>Stands before every battle that the player starts: its enemies and rewards, the heroes who go, and its ticket.</summary>
public sealed partial class EmbarkUI : AUIPopup, ICompletion
{
    private BattleSO? battleData;

    // The ticket shop is open over the popup.
    private bool isControlBlocked;
    private bool hasStartedBattle;

    public RosterPickerComponent RosterPicker => rosterPicker;

    private static RaidSubController Raids => pApp.BattlesController.RaidSubController;

    private static pArenaSubController Arena => pApp.BattlesController.ArenaController;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        Clear();
        isControlBlocked = false;
        hasStartedBattle = false;
        if (!inData.TryGet(0, out battleData))
        {
            CloseWithError(inData is { Count: > 0 }
                ? "[EmbarkUI] Parsing error!. First parameter must be BattleSO for proper flow"
                : "[EmbarkUI] Try to show EmbarkUI without proper in battle data");
            return;
        }

        // The picker compares the heroes with the enemies' cards, so those come first.
        AddEnemyCards(battleData);
        AddRewardCards(battleData);
        rosterPicker.SetupRosterPicker(battleData, startBattleButton, this);
        battleHeader.Term = battleData.BattleNameId;
        scenery.Picture = (battleData.BattlefieldData as MappedBattlefieldSO)?.Backdrop;
        raidWarning.SetActive(battleData.IsRaidBattle);
        ShowTickets();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.EmbarkUIOpened);
        OnTabClicked(isEnemy: true);
    }

    public override void Hide()
    {
        // However the popup goes away, the next battle must not be taken for this raid's.
        if (battleData is { IsRaidBattle: true } && !hasStartedBattle)
        {
            Raids.CancelEmbark();
        }

        base.Hide();
    }

    /// <summary>The ticket shop has closed.</summary>
    public void OnComplete() => isControlBlocked = false;

    protected override void OnCreated()
    {
        tabs.SelectedEvent += index => OnTabClicked(isEnemy: index == 0);
        startBattleButton.StartBattleClickedEvent += OnBattleStartClicked;
        moreTicketsButton.OnClick(OnMoreTicketsButtonClicked);
    }

    protected override void HideClicked()
    {
        if (!IsCloseControlActive)
        {
            return;
        }

        var raid = Raids.ActiveRaidBattle;
        base.HideClicked();
        if (battleData is { IsRaidBattle: true } && raid != null)
        {
            Raids.FailRaidBattleCompletely(raid);
        }

        if (battleData is { IsArenaBattle: true })
        {
            Arena.OnEmbarkClosed();
        }
    }

    protected override void HideComplete()
    {
        // First, because a request that waits for this popup is served inside the base's call.
        Clear();
        base.HideComplete();
    }

    private void OnBattleStartClicked()
    {
        if (battleData is not { } battle)
        {
            CloseWithError("[EmbarkUI] Can't start battle without battle config");
            return;
        }

        if (!rosterPicker.IsRequirementsFilled)
        {
            Log.Warning("Implement warning message to player to pick minimum roster ");
            return;
        }

        if (Ticket is { } ticket && !TryPay(ticket))
        {
            return;
        }

        hasStartedBattle = true;

        // This switches the map's screens off at once, so a second tap on start cannot reach the popup.
        pApp.GameStateManager.SetState(GameStateEnum.BattleLoading);
        pApp.BattlesController.StartBattle(battle);
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.EmbarkStartBattleButtonClicked);
        Close();
        if (battle.IsArenaBattle && Arena.IsArenaActive)
        {
            Arena.UpdatePlayerRoster(pApp.CharactersController.LastPickedCharactersList);
        }
    }
}
