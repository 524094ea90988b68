using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Skills;

namespace Hearthmarch.Playtest.Battles;

/// <summary>One thing that a player does in a hero's turn.</summary>
public abstract record BattleMove
{
    public sealed record Walk(Cell To) : BattleMove;

    /// <summary>A click on an opponent or a piece of loot in reach.</summary>
    public sealed record Attack(Cell Target) : BattleMove;

    /// <summary>A skill's card dragged onto a cell.</summary>
    public sealed record Cast(SkillSO Skill, Cell Aim) : BattleMove;

    public sealed record EndTurn : BattleMove;
}
