using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Hud.Loot;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Skills.Panel;

namespace Hearthmarch.Battle.Hud;

/// <summary>The one way from the battle to the overlay's widgets.</summary>
public sealed class HudBridge : Component
{
    private BattleManager? battle;

    /// <summary>Raised when the hub has found the battle that it serves.</summary>
    public event Action<BattleManager> LinkedEvent = delegate { };

    public required EndTurnButtonComponent EndTurnButton { get; init; }

    public required QueueController QueueAnimationController { get; init; }

    public required SkillsPanelController SkillsPanelController { get; init; }

    public required BattleLootPanel BattleLootPanel { get; init; }

    public required BattleHUDTextEffectPanel BattleHUDTextEffectPanel { get; init; }

    public required StartBattleButtonComponent StartBattleButtonComponent { get; init; }

    /// <summary>Switches the end-turn button and the board's control together; never on during an enemy's turn.</summary>
    public void EnableEndTurnButton(bool value)
    {
        if (battle is null || (value && battle.CurrentPlayer?.Loyalty != ObjectLoyalty.Ally))
        {
            return;
        }

        EndTurnButton.SetInteractable(value);
        battle.BoardManager.IsControlActive = value;
    }

    /// <summary>The widgets that have no use while the heroes are being placed.</summary>
    public void ShowTurnWidgets(bool isShown)
    {
        SkillsPanelController.Node.SetActive(isShown);
        QueueAnimationController.Node.SetActive(isShown);
        EndTurnButton.Node.SetActive(isShown);
    }

    protected override void OnCreated()
    {
        EndTurnButton.ResetState();
        EndTurnButton.SetInteractable(false);
        BattleLootPanel.SetStatus(false);
        if (ManagersProvider.TryGetManager(out battle))
        {
            battle.LinkHudItems(this);
            LinkedEvent(battle);
        }
    }
}
