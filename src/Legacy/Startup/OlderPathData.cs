/*
 * Checks the main configuration for the assets and texts that the older path depends on. Check
 * looks for each asset in turn and goes deeper only where Require has returned true, so a missing
 * asset is reported once and its contents are not touched. CheckTexts then parses the text table
 * as a trial, and drops the result.
 */
using System.Text.Json;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Legacy.Cameras;
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Texts;
using Hearthmarch.Legacy.Worlds;

namespace Hearthmarch.Legacy.Startup;

/// <summary>What the older path needs of the main configuration. Without it the path would hang on its loading screen, so a gap is refused as the data loads.</summary>
internal static class OlderPathData
{
    public static void Check(ConfigListSO config, DataCheck check)
    {
        var assets = config.scriptableConfigList;
        check.Require(assets.OfType<CameraConfigSO>().Any(), "the older path never finishes loading without a CameraConfigSO");
        check.Require(assets.OfType<StoryStructureSO>().Any(), "the older path has no missions without a StoryStructureSO");
        // Only the first WorldBuilderConfiguration is examined, so a Map entry in a second one
        // does not count.
        var worlds = assets.OfType<WorldBuilderConfiguration>().FirstOrDefault();
        if (check.Require(worlds is not null, "the older path never finishes loading without a WorldBuilderConfiguration"))
        {
            check.Require(
                worlds!.worldStatesDataList.Exists(entry => entry.worldObjectType == WorldObjectEnum.Map),
                "a slot of the older path never finishes loading without a Map world");
        }

        var texts = config.textConfigsList.Find(entry => entry.configType == LocalizationService.LOCALIZATION_CONFIG_TYPE);
        if (check.Require(texts is not null, $"the older path has no texts without a text asset {LocalizationService.LOCALIZATION_CONFIG_TYPE}"))
        {
            // The file name is taken relative to the folder of the data being checked.
            CheckTexts(Path.Combine(check.Folder, texts!.configFile), check);
        }
    }

    private static void CheckTexts(string file, DataCheck check)
    {
        try
        {
            LocalizationDataHolder.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            // Parse throws JsonException for a malformed table and for a repeated id, so both end
            // up here as a reported problem, as does a file that is missing.
            check.Require(false, $"the texts of {Path.GetFileName(file)} cannot be read: {error.Message}");
        }
    }
}
