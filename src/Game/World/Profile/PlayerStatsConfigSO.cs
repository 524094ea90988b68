/*
 * Lists the avatars and frames on offer and checks them against their enums and the heroes. Check
 * wants a picture for every enum value, a starting avatar and frame that are owned by default, and
 * a known hero behind each avatar that is not. A new enum value therefore needs an entry in the
 * matching list.
 */
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.World.Profile;

/// <summary>The avatars and frames that a profile can wear.</summary>
public class PlayerStatsConfigSO : DataAsset, IChecked
{
    public List<PlayerAvatarData> playerAvatarConfigsList = [];
    public List<PlayerFrameData> playerFramesConfigsList = [];

    public List<PlayerAvatarData> PlayerAvatarConfigsList => playerAvatarConfigsList;

    public List<PlayerFrameData> PlayerFramesConfigsList => playerFramesConfigsList;

    public void Check(DataCheck check)
    {
        // One matching entry with a picture is enough. A missing entry and an entry without a
        // picture give the same message.
        foreach (var id in Enum.GetValues<PlayerAvatarId>())
        {
            check.Require(playerAvatarConfigsList.Exists(avatar => avatar.avatarId == id && avatar.AvatarSprite != null),
                $"avatar {id} needs a picture");
        }

        foreach (var id in Enum.GetValues<PlayerFrameId>())
        {
            check.Require(playerFramesConfigsList.Exists(frame => frame.frameId == id && frame.frameSprite != null),
                $"frame {id} needs a picture");
        }

        // Both conditions must hold in one and the same entry; a Henrick entry that is not owned
        // by default fails here.
        check.Require(playerAvatarConfigsList.Exists(avatar => avatar is { avatarId: PlayerAvatarId.Henrick, isOnBalanceByDefault: true }),
            "a new profile wears Henrick, so it must own him");
        check.Require(playerFramesConfigsList.Exists(frame => frame is { frameId: PlayerFrameId.DefaultFrame, isDefaultOnBalance: true }),
            "a new profile wears DefaultFrame, so it must own it");

        // An avatar is won with its hero, so one tied to no hero could never be owned.
        if (check.Find<CharacterControlConfigSO>() is { } heroes)
        {
            // Avatars owned from the start are skipped, since no hero is needed to win them.
            foreach (var avatar in playerAvatarConfigsList.Where(avatar => !avatar.isOnBalanceByDefault))
            {
                var heroId = avatar.associatedCharacter.GetCharacterId;
                check.Require(heroes.characterConfigsList.Exists(hero => hero.GetCharacterId == heroId),
                    $"avatar {avatar.avatarId} is tied to {heroId}, who is no hero");
            }
        }
    }
}

public class PlayerAvatarData
{
    public PlayerAvatarId avatarId;
    public Picture? AvatarSprite;

    /// <summary>Owning this hero unlocks the avatar.</summary>
    public CharacterIdData associatedCharacter = new();
    public bool isOnBalanceByDefault;
}

public class PlayerFrameData
{
    public PlayerFrameId frameId;
    public Picture? frameSprite;
    public bool isDefaultOnBalance;
}
