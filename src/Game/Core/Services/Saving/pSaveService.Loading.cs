using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Saving;

public sealed partial class pSaveService
{
    private readonly Dictionary<string, pSaveCellData> saveModel = [];

    /// <summary>Whether the text of a damaged save goes to the log and the clipboard.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>
    /// Hands every savable its cell. A damaged file is set aside and replaced by the backup. If that fails too,
    /// <see cref="IsLoaded"/> stays false, and so nothing is ever written over what the player has.
    /// </summary>
    public void Load()
    {
        try
        {
            if (!TryLoadText(ReadSaveText(), out _))
            {
                KeptDamagedFile = RestoreBackup();
                if (!TryLoadText(ReadSaveText(), out var failure))
                {
                    Log.Error($"Loading failed completely: {failure}");
                    return;
                }

                LoadOutcome = SaveLoadOutcome.DamagedSetAside;
            }
        }
        catch (Exception exception) when (FileSystemHelper.IsFileFailure(exception))
        {
            Log.Error($"Loading failed completely: {exception.Message}");
            return;
        }

        IsLoaded = true;
        Log.Info("[pSave Service] Load success");
    }

    private static string ReadSaveText()
    {
        var path = PathConstants.GetPSaveFilePath();
        if (!FileSystemHelper.CheckFilePath(path))
        {
            WriteSaveFile("");
            return "";
        }

        var text = FileSystemHelper.LoadTextFromFile(path);
        return text.Length > 0 ? text : Device.Preferences.GetString(PP_BACKUP_KEY);
    }

    // The damaged file may be the player's only copy, so it is kept under the first free name, which is returned.
    private static string RestoreBackup()
    {
        var path = PathConstants.GetPSaveFilePath();
        var keptPath = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged{number}.json"))
            .First(candidate => !FileSystemHelper.CheckFilePath(candidate));
        Device.Files.Copy(path, keptPath);
        WriteSaveFile(Device.Preferences.GetString(PP_BACKUP_KEY));
        return Path.GetFileName(keptPath);
    }

    private bool TryLoadText(string text, [NotNullWhen(false)] out string? failure)
    {
        try
        {
            saveModel.Clear();
            var cells = text.Length == 0 ? [] : Json.Read<List<pSaveCellData>>(text) ?? throw new JsonException("There are no cells");
            cells.ForEach(cell => saveModel.Add(cell.savableId, cell));
            savablesList.ForEach(LoadSavable);
            failure = null;
            return true;
        }
        catch (Exception exception)
        {
            failure = exception.Message;
            Log.Error($"Save file loading failed: {failure}.");
            if (IsDevelopment)
            {
                Log.Error($"Json text:{text}");
                Device.Clipboard.Text = text;
            }

            return false;
        }
    }

    private void LoadSavable(pISavable savable) => savable.Load(saveModel.GetValueOrDefault(savable.SavableId)?.savableData);
}
