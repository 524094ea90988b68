/*
 * Sets up a battle as a state machine with one empty state per phase; Init registers the three
 * states and then enters FormationSetup, and no move to a later phase is made here.
 */
using Hearthmarch.Legacy.Framework.States;

namespace Hearthmarch.Legacy.Startup;

public enum BattleSubstates
{
    FormationSetup = 0,
    Fight = 1,
    BattleResult = 2,
}

public sealed class FormationSetupState : BaseState;

public sealed class FightState : BaseState;

public sealed class BattleResultState : BaseState;

/// <summary>The phases of a battle, as a nested machine. The older path never enters it.</summary>
public sealed class BattleState : StateMachine<BattleSubstates>
{
    public override void Init()
    {
        base.Init();
        InitializeState(BattleSubstates.FormationSetup, new FormationSetupState());
        InitializeState(BattleSubstates.Fight, new FightState());
        InitializeState(BattleSubstates.BattleResult, new BattleResultState());
        // Follows the registrations, so the state it enters is already known to the machine.
        SetState(BattleSubstates.FormationSetup);
    }
}
