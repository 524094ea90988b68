/*
 * Offers a fixed list of languages in a dialog that slides in from the side over a dimmed
 * background. Build makes one LanguageDisplayItem for each entry of visualDataLib; a click on one
 * hides the panel and raises LanguageButtonPressedEvent, and the listener applies the choice. Show
 * and Hide both go through Slide, which moves the dialog and fades the background together.
 */
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Settings;

/// <summary>The list of languages, which slides in over the settings.</summary>
public sealed class LanguageSelectorUI : UiComponent
{
    private const float BgFadeValue = 0.6f;
    private const float ShowTravelTime = 0.35f;
    private const float HideTravelTime = 0.25f;

    private readonly List<LanguageVisualData> visualDataLib =
    [
        new(Localization.English, Picture.At("icons/misc/FlagEn"), "English"),
        new(Localization.Spanish, Picture.At("icons/misc/FlagEs"), "Español"),
    ];

    private Image bg = null!;
    private Button closeBgButton = null!;
    private UiNode gridTransform = null!;

    private LanguageSelectorUI()
    {
    }

    /// <summary>The chosen language's id, native name and flag.</summary>
    public event Action<string, string, Picture> LanguageButtonPressedEvent = delegate { };

    public static UiNode Build(out LanguageSelectorUI panel)
    {
        panel = new LanguageSelectorUI();
        UiNode dim = Dim(0);
        panel.bg = dim.Require<Image>();
        // The dialog starts one screen width to the side, the dim at 0 and the node hidden, which
        // is the state that Hide leaves behind, so the first Show runs like the later ones.
        return Overlay(
                dim,
                TapArea(out panel.closeBgButton),
                Dialog("id_settings_language", panel.visualDataLib.ConvertAll(panel.BuildEntry))
                    .AtLeast(600)
                    .At(Anchor.Center, VirtualScreen.Width, 0)
                    .Out(out panel.gridTransform))
            .Named("Languages")
            .With(panel)
            .Hidden();
    }

    public void Show()
    {
        Node.SetActive(true);
        Slide(BgFadeValue, 0, ShowTravelTime, Ease.OutCubic);
    }

    /// <summary>
    /// The node is switched off only when the slide ends; doing it earlier would cut the animation
    /// short.
    /// </summary>
    public void Hide() => Slide(0, VirtualScreen.Width, HideTravelTime, Ease.InCubic).OnComplete(() => Node.SetActive(false));

    /// <summary>The entry of a language, or the first one when it is not offered.</summary>
    public LanguageVisualData EntryOf(string languageId)
    {
        var entry = visualDataLib.Find(language => language.LanguageId == languageId);
        if (entry is null)
        {
            Log.Warning($"Language with id {languageId} not present in config! Set default");
        }

        // The first entry is the fallback, so visualDataLib must not be empty and its order
        // matters: an id that matches neither entry gets English.
        return entry ?? visualDataLib[0];
    }

    protected override void OnCreated() => closeBgButton.OnClick(Hide);

    private UiNode BuildEntry(LanguageVisualData language)
    {
        UiNode node = LanguageDisplayItem.Build(out var item).Named(language.LanguageId).AtLeast(420);
        item.SetVisuals(language.LanguageNativeName, language.LanguageIcon, language.LanguageId);
        item.ButtonPressedEvent += id =>
        {
            Hide();
            LanguageButtonPressedEvent(id, language.LanguageNativeName, language.LanguageIcon);
        };
        return node;
    }

    private Tween Slide(float dim, float x, float seconds, Ease ease)
    {
        // Both tweens below carry this component as their target, so a new slide stops an
        // unfinished one instead of competing with it for the same alpha and position.
        Tween.KillAll(this);
        bg.TweenAlpha(dim, seconds).SetTarget(this);
        // Starting from the current X lets a Hide in the middle of a Show turn back from where the
        // dialog is.
        return Tween.Value(gridTransform.AnchoredPosition.X, x, seconds, value => gridTransform.AnchoredPosition = new Vector2(value, 0))
            .SetEase(ease)
            .SetTarget(this);
    }
}
