namespace Hearthmarch.Battle.Board;

/// <summary>Something that an effect can lie on: a cell or an object on the board.</summary>
public interface IBattleObject;
