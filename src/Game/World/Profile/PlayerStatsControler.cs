/*
 * Holds the player's profile in one save object and the avatar and frame definitions in a config
 * object, and answers screens by joining the two. Init fetches the config and subscribes to new
 * characters, while Load restores the profile or builds a new one. Getters fall back to defaults
 * while there is no profile. Changes to nickname, avatar and frame pass through Change, which
 * needs both Init and Load to have succeeded, then notifies listeners and requests a save.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.World.Profile;

/// <summary>The player's profile: nickname, avatar and frame, and the avatars and frames gained so far.</summary>
public partial class PlayerStatsControler : pIInitable, pISavable
{
    private const float BaseMapSpeed = 0.5f;

    private PlayerStatsConfigSO playerStatsConfig = new();
    private PlayerStatsSaveData? playerStatsSaveData;
    /// <summary>
    /// Becomes true only when Init finds the config, so without one IsReady keeps failing even
    /// after a successful Load.
    /// </summary>
    private bool isInited;

    public event Action PlayerStatsChangedEvent = delegate { };

    public string SavableId => "PlayerStatsControler";

    public void Init()
    {
        LoadSettings();
        if (pApp.ConfigService.TryGetScriptableConfig(out PlayerStatsConfigSO? config))
        {
            playerStatsConfig = config;
            // Removing the handler first keeps a repeated Init from subscribing it twice.
            pApp.CharactersController.NewCharacterAddEvent -= OnNewCharacterAdded;
            pApp.CharactersController.NewCharacterAddEvent += OnNewCharacterAdded;
            isInited = true;
        }
    }

    public List<object?> Save() => [playerStatsSaveData];

    public void Load(List<object?>? data)
    {
        // Null data, an empty list, a null first entry or an entry that converts to null all fall
        // through to the new profile below.
        if (data is [{ } entry, ..] && Json.Convert<PlayerStatsSaveData>(entry) is { } saved)
        {
            playerStatsSaveData = saved;
            CheckPlayerAvatarsBalance();
            return;
        }

        // A new profile takes its generated nickname and default choices from the field
        // initialisers. The starting avatars and frames come from playerStatsConfig, so Init has
        // to run before Load for the fetched config to supply them.
        playerStatsSaveData = new PlayerStatsSaveData
        {
            avatarsBalance = [.. Avatars.Where(avatar => avatar.isOnBalanceByDefault).Select(avatar => avatar.avatarId)],
            framesBalance = [.. Frames.Where(frame => frame.isDefaultOnBalance).Select(frame => frame.frameId)],
        };
        CheckPlayerAvatarsBalance();
        PlayerStatsChangedEvent();
    }

    /// <summary>
    /// Tells whether Load has run, not whether Init found its config; IsReady tests both.
    /// </summary>
    public bool IsDataInited() => playerStatsSaveData != null;

    public string GetNickname() => playerStatsSaveData?.playerNickname ?? "";

    public PlayerAvatarId GetAvatarId() => playerStatsSaveData?.playerAvatarId ?? PlayerAvatarId.Henrick;

    public PlayerFrameId GetFrameId() => playerStatsSaveData?.playerFrameId ?? PlayerFrameId.DefaultFrame;

    public void ChangeNickname(string nickname) => Change(profile => profile.playerNickname = nickname);

    public void ChangeAvatar(PlayerAvatarId avatarId) => Change(profile => profile.playerAvatarId = avatarId);

    public void ChangeFrame(PlayerFrameId frameId) => Change(profile => profile.playerFrameId = frameId);

    public bool TryGetAvatarSprite(PlayerAvatarId avatarId, [NotNullWhen(true)] out Picture? sprite)
    {
        // An avatar missing from the config and one that has no picture end the same way: a null
        // sprite, a logged error and false.
        sprite = Avatars.Find(avatar => avatar.avatarId == avatarId)?.AvatarSprite;
        if (sprite == null)
        {
            Log.Error($"Missing avatar with id {avatarId} in config!");
        }

        return sprite != null;
    }

    public bool TryGetFrameSprite(PlayerFrameId frameId, [NotNullWhen(true)] out Picture? sprite)
    {
        sprite = Frames.Find(frame => frame.frameId == frameId)?.frameSprite;
        if (sprite == null)
        {
            Log.Error($"Missing frame with id {frameId} in config!");
        }

        return sprite != null;
    }

    public PlayerStatsVisualData GetPlayerVisualStats()
    {
        var stats = new PlayerStatsVisualData { playerNickname = GetNickname() };
        // The pictures are set as a pair: if either lookup fails, both stay null and the screen
        // still gets the nickname. The IsDataInited test comes first, so no missing-picture error
        // is logged before Load.
        if (IsDataInited() && TryGetAvatarSprite(GetAvatarId(), out var avatar) && TryGetFrameSprite(GetFrameId(), out var frame))
        {
            (stats.playerAvatar, stats.playerFrame) = (avatar, frame);
        }

        return stats;
    }

    /// <summary>
    /// Gives one row per configured avatar, owned or not, in config order. When the controller is
    /// not ready it returns false with an empty list, and chosen still holds the saved or default
    /// id.
    /// </summary>
    public bool TryGetAvatarsData(out List<AvatarVisualData> avatars, out PlayerAvatarId chosen)
    {
        avatars = [];
        chosen = GetAvatarId();
        if (!IsReady())
        {
            return false;
        }

        var owned = playerStatsSaveData.avatarsBalance;
        avatars = Avatars.ConvertAll(avatar =>
            new AvatarVisualData { avatarId = avatar.avatarId, isOnBalance = owned.Contains(avatar.avatarId) });
        return true;
    }

    public bool TryGetFramesData(out List<FrameStatsVisualData> frames, out PlayerFrameId chosen)
    {
        frames = [];
        chosen = GetFrameId();
        if (!IsReady())
        {
            return false;
        }

        frames = Frames.ConvertAll(frame =>
            new FrameStatsVisualData { frameId = frame.frameId, isOnBalance = IsFrameAlreadyOnBalance(frame.frameId) });
        return true;
    }

    /// <summary>
    /// Comparing with true turns the null of a missing profile into false.
    /// </summary>
    public bool IsFrameAlreadyOnBalance(PlayerFrameId frameId) => playerStatsSaveData?.framesBalance.Contains(frameId) == true;

    /// <summary>Requests no save: the reward that brings the frame does.</summary>
    public void AddFrameOnBalance(PlayerFrameId frameId)
    {
        // The ownership test keeps the list free of duplicates, so granting the same frame twice
        // has no further effect.
        if (IsReady() && !IsFrameAlreadyOnBalance(frameId))
        {
            playerStatsSaveData.framesBalance.Add(frameId);
        }
    }

    /// <summary>
    /// The stables' speed is added to the base, not multiplied: 0.25 from the stables gives 0.25 +
    /// 0.5 = 0.75.
    /// </summary>
    public float GetPlayerMapMovementSpeed() => pApp.CityBuilderController.CurrentSpeedByStables + BaseMapSpeed;

    private List<PlayerAvatarData> Avatars => playerStatsConfig.PlayerAvatarConfigsList;

    private List<PlayerFrameData> Frames => playerStatsConfig.PlayerFramesConfigsList;

    /// <summary>
    /// The attribute tells the compiler that a true result means the profile is not null, which is
    /// why callers use playerStatsSaveData without a test of their own.
    /// </summary>
    [MemberNotNullWhen(true, nameof(playerStatsSaveData))]
    private bool IsReady()
    {
        if (isInited && playerStatsSaveData != null)
        {
            return true;
        }

        Log.Error("Player stats controller not inited or loaded yet!");
        return false;
    }

    /// <summary>
    /// The order matters: the profile is changed before the event, so listeners that call the
    /// getters see the new value, and the save comes last. When not ready, it logs an error and
    /// drops the change.
    /// </summary>
    private void Change(Action<PlayerStatsSaveData> change)
    {
        if (IsReady())
        {
            change(playerStatsSaveData);
            PlayerStatsChangedEvent();
            pApp.SaveService.Save(false);
        }
    }

    /// <summary>
    /// The id is not needed, because the check goes over the whole roster again.
    /// </summary>
    private void OnNewCharacterAdded(string characterId) => CheckPlayerAvatarsBalance();

    /// <summary>
    /// Grants avatars whose associated character is in the roster. It runs after Load, to catch up
    /// with characters already there, and again on each new character. It only adds, so an avatar
    /// once gained stays in the list.
    /// </summary>
    private void CheckPlayerAvatarsBalance()
    {
        if (playerStatsSaveData?.avatarsBalance is not { } owned)
        {
            return;
        }

        var heroes = pApp.CharactersController.GetAllAvailableCharactersRoster();
        foreach (var avatar in Avatars)
        {
            if (heroes.Contains(avatar.associatedCharacter.GetCharacterId) && !owned.Contains(avatar.avatarId))
            {
                // Here owned is the profile's own list, so the addition goes straight into what
                // Save returns.
                owned.Add(avatar.avatarId);
            }
        }
    }
}
