/*
 * Avatars a profile can wear; PlayerStatsConfigSO.Check wants a picture for each.
 */
namespace Hearthmarch.World.Profile;

public enum PlayerAvatarId
{
    Henrick,
    Isadora,
    DrehGor,
    Enilien,
    Thurdag,
    Zilimatiel,
    BountyHunter,
    Nemor,
    FireMage,
    Witch,
}
