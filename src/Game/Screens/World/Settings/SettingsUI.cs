/*
 * Fills the settings popup from the player's profile when it is shown and carries out what the
 * player changes in it. A switch leads to OnSettingsChanged, which stores the choice in the
 * profile and, for music and sound, also tells the sound service. A click on the language button
 * opens the panel, whose choice comes back to OnLanguageChosen. Promo codes go through RedeemCode,
 * which answers a refusal with a vibration and a floating text.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Monetization.Extras;
using Hearthmarch.World.Profile;

namespace Hearthmarch.Screens.World.Settings;

/// <summary>Music, sound, vibration, language, promo codes and the game's web pages.</summary>
public sealed partial class SettingsUI : AUIPopup
{
    /// <summary>
    /// Holds refusals only. A status that is missing here makes RedeemCode show nothing, so a new
    /// kind of refusal needs an entry.
    /// </summary>
    private static readonly Dictionary<PromoCodeStatus, string> CodeResults = new()
    {
        [PromoCodeStatus.AlreadyUsed] = "id_settings_code_used",
        [PromoCodeStatus.WrongCode] = "id_settings_code_wrong",
        [PromoCodeStatus.Expired] = "id_settings_code_expired",
    };

    private static PlayerStatsControler Profile => pApp.PlayerStatsControler;

    public override void Show(List<object>? inData)
    {
        // Init raises no change event, so filling the switches does not write the values back to
        // the profile.
        musicSettings.Init(Profile.IsMusicOn);
        sfxSettings.Init(Profile.IsSFXOn);
        vibrationsSettings.Init(Profile.IsVibrationsOn);
        versionNumberText.SetTerm("id_settings_version", $"{Device.AppVersion}({Device.BuildId})");
        base.Show(inData);

        // When the current language is not among the offered ones, EntryOf returns the first
        // entry; that affects only what the button shows, not Localization.CurrentLanguage.
        var language = langSelectorPanel.EntryOf(Localization.CurrentLanguage);
        langSelectorButton.SetVisuals(language.LanguageNativeName, language.LanguageIcon, language.LanguageId);
    }

    protected override void OnCreated()
    {
        musicSettings.OnSettingsChangedEvent += OnSettingsChanged;
        sfxSettings.OnSettingsChangedEvent += OnSettingsChanged;
        vibrationsSettings.OnSettingsChangedEvent += OnSettingsChanged;
        langSelectorButton.ButtonPressedEvent += _ => langSelectorPanel.Show();
        langSelectorPanel.LanguageButtonPressedEvent += OnLanguageChosen;
        promoCodesOKButton.OnClick(RedeemCode);
        // Submitting the text field does the same as a click on the redeem button.
        promoCodesInput.SubmittedEvent += _ => RedeemCode();
        // Without the links config the three buttons stay visible but get no handler. The
        // addresses are read from the config at the click.
        if (pApp.ConfigService.TryGetScriptableConfig(out WebLinksConfigSO? links))
        {
            privacyPolicyButton.OnClick(() => Device.Browser.Open(links.privacyPolicy));
            termsOfServiceButton.OnClick(() => Device.Browser.Open(links.termsOfService));
            joinCommunityButton.OnClick(() => Device.Browser.Open(links.community));
        }
    }

    private static void OnSettingsChanged(SettingsTypeEnum type, bool isOn)
    {
        switch (type)
        {
            case SettingsTypeEnum.Music:
                Profile.SetMusicNewStatus(isOn);
                pApp.SoundService.ChangeMusicStatus(isOn);
                break;
            case SettingsTypeEnum.SFX:
                Profile.SetSFXNewStatus(isOn);
                pApp.SoundService.ChangeSoundStatus(isOn);
                break;
            // Vibration has only the profile flag to set here, with no service call as for music
            // and sound.
            case SettingsTypeEnum.Vibrations:
                Profile.SetVibrationsNewStatus(isOn);
                break;
            // Language and TermOfServiceAndPrivacyPolicyButtons would end here, but Layout builds
            // no switch row for them.
            default:
                Log.Error($"Don't have strategy to handle settings type {type}. Ignoring");
                break;
        }
    }

    private void OnLanguageChosen(string id, string nativeName, Picture flag)
    {
        // An id that Localization does not know is logged and leaves the current language as it
        // was.
        if (Localization.HasLanguage(id))
        {
            Localization.CurrentLanguage = id;
        }
        else
        {
            Log.Error($"Language with id {id} not present in localization config");
        }

        langSelectorButton.SetVisuals(nativeName, flag, id);
    }

    private void RedeemCode()
    {
        string code = promoCodesInput.Text;
        // Empty input counts as a wrong code without a call to the service. Only an exactly empty
        // text does: a single space is still sent.
        var status = code == "" ? PromoCodeStatus.WrongCode : pApp.MonetizationService.RedeemCode(code);
        if (CodeResults.TryGetValue(status, out string? refusal))
        {
            pApp.HapticsService.PlayVibration(VibrationType.ActionFailed);
            FloatingText.Spawn(RefusalPreset, Localization.Translate(refusal), positionToSpawnText);
        }
    }
}
