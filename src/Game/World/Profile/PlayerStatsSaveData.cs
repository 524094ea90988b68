namespace Hearthmarch.World.Profile;

/// <summary>The player's public identity, and the avatars and frames gained so far.</summary>
public class PlayerStatsSaveData
{
    public const string PLAYER_PREFIX = "Player";

    public string playerNickname = $"{PLAYER_PREFIX}{Chance.NewGuid()}";
    public PlayerAvatarId playerAvatarId = PlayerAvatarId.Henrick;
    public List<PlayerAvatarId> avatarsBalance = [];
    public PlayerFrameId playerFrameId = PlayerFrameId.DefaultFrame;
    public List<PlayerFrameId> framesBalance = [];
}
