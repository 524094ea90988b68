namespace Hearthmarch.World.Profile;

/// <summary>The profile as a screen draws it.</summary>
public class PlayerStatsVisualData
{
    public string playerNickname = "";
    public Picture? playerAvatar;
    public Picture? playerFrame;
}

/// <summary>One row of the avatar picker.</summary>
public class AvatarVisualData
{
    public PlayerAvatarId avatarId;
    public bool isOnBalance;
}

/// <summary>One row of the frame picker.</summary>
public class FrameStatsVisualData
{
    public PlayerFrameId frameId;
    public bool isOnBalance;
}
