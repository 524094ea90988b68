/*
 * Finds a screen's row by its UIItem with a linear search, and checks the table's rows for
 * duplicates and for their templates.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Core.Ui;

/// <summary>The table of screens.</summary>
public sealed class UIConfigSO : DataAsset, IChecked
{
    public List<UISettingsData> uiSettingsList = [];

    public bool TryGetUISettingsData(UIItem uiItem, [NotNullWhen(true)] out UISettingsData? settings)
    {
        // Find returns the first match, so a duplicate row would never be reached; Check demands
        // one row per item.
        settings = uiSettingsList.Find(row => row.uiItem == uiItem);
        if (settings is null)
        {
            Log.Error($"UI with type {uiItem} not found in settings!");
        }

        return settings is not null;
    }

    public bool TryGetHostSceneTypeForUiItem(UIItem uiItem, out UIHostScene hostScene)
    {
        var isFound = TryGetUISettingsData(uiItem, out var settings);
        // A missing row gives NotDefined along with false.
        hostScene = settings?.uiHostScene ?? UIHostScene.NotDefined;
        return isFound;
    }

    public void Check(DataCheck check)
    {
        // An item without a row isn't counted here, and shows up as an error at lookup.
        foreach (var (item, count) in uiSettingsList.CountBy(row => row.uiItem))
        {
            check.Require(count == 1, $"{item} has {count} rows");
        }

        uiSettingsList.ForEach(row => check.RequireTemplate(row.UIReference));
    }
}
