/*
 * Shows the player's nickname, avatar and frame, and takes changes to them. While the popup is
 * shown it listens to the profile's change event, and RefreshPlayerInfo redraws from the current
 * stats. A finished edit goes through OnEndEditNickname to Rename, which asks the word filter
 * before the name is stored. Avatars and frames are picked in the subscreen, which changes the
 * profile itself and reports only locked cells back.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.World.Profile;

namespace Hearthmarch.Screens.Heroes.Profile;

/// <summary>The player's nickname, avatar and frame, each of which can be changed here.</summary>
public sealed partial class PlayerInfoUI : AUIPopup
{
    private static PlayerStatsControler Profile => pApp.PlayerStatsControler;

    private Label PlaceholderText => nicknameInputField.Placeholder!;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        RefreshPlayerInfo();
        // Removing a handler that is not there does nothing, so this keeps a second Show without a
        // Hide from subscribing twice.
        Profile.PlayerStatsChangedEvent -= RefreshPlayerInfo;
        Profile.PlayerStatsChangedEvent += RefreshPlayerInfo;
    }

    public override void Hide()
    {
        base.Hide();
        Profile.PlayerStatsChangedEvent -= RefreshPlayerInfo;
    }

    protected override void OnCreated()
    {
        PlaceholderText.IsLiteral = true;
        // The placeholder carries the current name, so it gets the look of typed text instead of
        // that of a hint.
        PlaceholderText.Style = nicknameInputField.Label.Style;
        nicknameInputField.MaxLength = Nicknames.MaxLength;
        nicknameInputField.EditEndedEvent += OnEndEditNickname;
        pickAvatarButton.OnClick(() => pickerSubscreen.Show(isAvatarPickerMode: true));
        pickFrameButton.OnClick(() => pickerSubscreen.Show(isAvatarPickerMode: false));
        pickerSubscreen.PickErrorEvent += isAvatar => ShowError(isAvatar ? "id_profile_avatar_locked" : "id_profile_frame_locked");
    }

    private void RefreshPlayerInfo()
    {
        var stats = Profile.GetPlayerVisualStats();
        playerAvatarImage.Picture = stats.playerAvatar;
        playerFrameImage.Picture = stats.playerFrame;

        // The field itself stays empty, so that a click starts a new name instead of having to delete the old one.
        nicknameInputField.Text = "";
        PlaceholderText.Text = Nicknames.Shortened(stats.playerNickname);
    }

    // The field starts empty, so leaving it without typing a name keeps the one there is.
    private void OnEndEditNickname(string typed)
    {
        // The current name typed again is skipped as well, so it causes neither a filter check nor
        // a vibration.
        if (!string.IsNullOrWhiteSpace(typed) && typed != Profile.GetNickname())
        {
            Rename(typed);
        }

        // Also runs after a refusal, which clears the typed text and brings the valid name back.
        RefreshPlayerInfo();
    }

    private void Rename(string nickname)
    {
        // A name that cannot be checked is not stored, and only the log tells of it.
        if (!Device.WordFilter.IsReady)
        {
            Log.Error("The word filter is not ready, so the nickname stays as it is.");
        }
        else if (Device.WordFilter.ContainsBadWord(nickname))
        {
            pApp.HapticsService.PlayVibration(VibrationType.ActionFailed);
            ShowError("id_profile_bad_nickname");
        }
        else
        {
            Profile.ChangeNickname(nickname);
            pApp.HapticsService.PlayVibration(VibrationType.ActionSuccess);
        }
    }

    private void ShowError(string term) => FloatingText.Spawn(ErrorText, Localization.Translate(term), positionToSpawnText);
}
