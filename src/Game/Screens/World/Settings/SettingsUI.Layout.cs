/*
 * Lays out the settings popup and holds the controls that the rest of the class works with. Layout
 * builds a dialog with the three switches on one side, the language button and promo code entry on
 * the other, and the web links and version text below them, and lays the language panel over it.
 * Its out parameters fill the fields, which OnCreated then connects to handlers and Show fills
 * with current values.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Settings;

public sealed partial class SettingsUI
{
    /// <summary>
    /// The look of the text that RedeemCode spawns when a code is refused.
    /// </summary>
    private static readonly FloatingTextPreset RefusalPreset =
        new(Style.Label with { Color = Theme.Bad }) { Seconds = 2.2f, Rise = 16, PopScale = 1.15f, Backing = Picture.At("ui/Band") };

    /// <summary>
    /// This field and the ones below are null until Layout has run, despite their non-nullable
    /// types, so nothing may use them earlier.
    /// </summary>
    private SettingsItemComponent musicSettings = null!;
    private SettingsItemComponent sfxSettings = null!;
    private SettingsItemComponent vibrationsSettings = null!;
    private LanguageDisplayItem langSelectorButton = null!;
    private LanguageSelectorUI langSelectorPanel = null!;
    private TextInput promoCodesInput = null!;
    private Button promoCodesOKButton = null!;
    /// <summary>
    /// An empty box at the bottom edge of the promo code card, offset by -44, which serves only as
    /// the place where the refusal text appears.
    /// </summary>
    private UiNode positionToSpawnText = null!;
    private Button privacyPolicyButton = null!;
    private Button termsOfServiceButton = null!;
    private Button joinCommunityButton = null!;
    private Label versionNumberText = null!;

    /// <summary>
    /// The language panel is a child of the overlay and not of the dialog, so its dim and tap area
    /// are not bound to the dialog's columns. It hides itself at the end of its own Build and stays
    /// so until the language button is clicked.
    /// </summary>
    protected override UiNode Layout() =>
        Overlay(
            Dialog("id_settings_title", out closeButton,
                Row(24,
                    Column(12,
                            SettingsItemComponent.Build(SettingsTypeEnum.Music, "icons/misc/Music", "id_settings_music", out musicSettings),
                            SettingsItemComponent.Build(SettingsTypeEnum.SFX, "icons/misc/Sound", "id_settings_sound", out sfxSettings),
                            SettingsItemComponent.Build(
                                SettingsTypeEnum.Vibrations, "icons/misc/Vibration", "id_settings_vibration", out vibrationsSettings))
                        .Wide(580),
                    Column(12,
                            Card(Row(
                                Text("id_settings_language").Aligned(Anchor.Left).Grow(),
                                LanguageDisplayItem.Build(out langSelectorButton).Named(nameof(langSelectorButton)))),
                            Card(
                                    Row(Icon("icons/misc/Gift", 56), Text("id_settings_code").Aligned(Anchor.Left).Grow()),
                                    Row(
                                        TextField("id_settings_code_hint", out promoCodesInput).Grow(),
                                        Button("id_settings_redeem", out promoCodesOKButton).AtLeast(200).Tall(80)))
                                .Containing(Box().At(Anchor.Bottom, 0, -44).Out(out positionToSpawnText))
                                .Grow())
                        .Wide(660)),
                Spacer(Space.Normal),
                Row(
                    Link("id_settings_privacy", out privacyPolicyButton).Named(nameof(privacyPolicyButton)),
                    Link("id_settings_terms", out termsOfServiceButton).Named(nameof(termsOfServiceButton)),
                    Link("id_settings_community", out joinCommunityButton).Named(nameof(joinCommunityButton))),
                Text(out versionNumberText, Style.Caption)),
            LanguageSelectorUI.Build(out langSelectorPanel));

    /// <summary>
    /// Gives the three links one size and style. The button does nothing until OnCreated attaches a
    /// handler to it.
    /// </summary>
    private static UiNode Link(string term, out Button button) => Button(out button, ButtonKind.Plain, Text(term)).Sized(400, 76);
}
