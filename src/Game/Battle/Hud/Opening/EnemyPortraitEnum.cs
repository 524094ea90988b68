namespace Hearthmarch.Battle.Hud.Opening;

/// <summary>Who is shown when a battle opens.</summary>
public enum EnemyPortraitEnum
{
    NotSet,
    OrkFighter,
    OrkChieftan,
    MothmanFighter,
    MothmanElite,
    TreasureHunt,
}
