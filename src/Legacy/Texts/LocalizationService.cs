/*
 * Keeps a list of registered texts and fills each from a table loaded at set-up. Texts reach the
 * service through a static instance, because they may exist before it does: SubscribeLocalizable
 * returns false until TrySetUp has run, and the caller tries again. Once the services are up,
 * OnInitedAllHandler picks the language and fills every text registered so far.
 */
using System.Text.Json;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Legacy.Saves;
using Hearthmarch.Legacy.Services;

namespace Hearthmarch.Legacy.Texts;

public interface ILocalizationService
{
    void ChangeLanguage(LanguageType language);
}

/// <summary>Sets every registered text when it registers, and again when the language changes.</summary>
public sealed class LocalizationService(IConfigService configService, ISaveService saveService) : AInitable, ILocalizationService
{
    public const string SAVED_LANGUAGE = "SavedLang";
    public const string LOCALIZATION_CONFIG_TYPE = "Localization";

    private static readonly PerRun<LocalizationService?> instance = new(() => null);

    private readonly List<ILocalizable> localizableItems = [];
    private LanguageType currentLanguage;
    private Dictionary<string, LocalizationText> localizationDict = [];

    public static bool CheckInstance() => instance.Value is not null;

    /// <summary>False while there is no service to register with.</summary>
    public static bool SubscribeLocalizable(ILocalizable text)
    {
        // A text registers again each time its node is switched on, so one already listed is
        // neither added nor filled a second time.
        if (instance.Value is { } service && !service.localizableItems.Contains(text))
        {
            service.localizableItems.Add(text);
            service.Localize(text);
        }

        return CheckInstance();
    }

    public static bool UnsubscribeLocalizable(ILocalizable text)
    {
        instance.Value?.localizableItems.Remove(text);
        return CheckInstance();
    }

    public void ChangeLanguage(LanguageType language)
    {
        currentLanguage = language;
        // Setting a text must not register or remove one, since List.ForEach throws when its list
        // changes during the loop.
        localizableItems.ForEach(Localize);
    }

    /// <summary>
    /// ENG is used when no language has been saved.
    /// </summary>
    public override void OnInitedAllHandler() =>
        ChangeLanguage(saveService.TryGetGlobalUserDataInt(SAVED_LANGUAGE, out int saved) ? (LanguageType)saved : LanguageType.ENG);

    protected override bool TrySetUp()
    {
        try
        {
            localizationDict = configService.TryGetJsonConfig(LOCALIZATION_CONFIG_TYPE, out string json) ? LocalizationDataHolder.Parse(json) : [];
        }
        catch (JsonException exception)
        {
            // A broken table leaves the dictionary empty and set-up still succeeds, so texts can
            // register but are not filled.
            Log.Error($"The text table {LOCALIZATION_CONFIG_TYPE} is broken: {exception.Message}");
        }

        // Set only after the table is in place, as a text is filled the moment it registers.
        instance.Value = this;
        return true;
    }

    private void Localize(ILocalizable item)
    {
        if (!localizationDict.TryGetValue(item.TextId, out var entry))
        {
            // The item keeps the text it had, both here and when the entry lacks the current
            // language.
            Log.Error($"Localization config does not contain configuration for text id {item.TextId}");
        }
        else if (entry.GetText(currentLanguage, out string? text))
        {
            item.SetText(text);
        }
    }
}
