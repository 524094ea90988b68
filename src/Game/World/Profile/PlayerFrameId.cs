/*
 * Frames a profile can wear; PlayerStatsConfigSO.Check wants a picture for each.
 */
namespace Hearthmarch.World.Profile;

public enum PlayerFrameId
{
    DefaultFrame,
    MinerFrame,
    BattlePassFrame_Season_0,
    BattlePassFrame_Witch,
}
