using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Saving;

public sealed partial class pSaveService
{
    private readonly Dictionary<string, pSaveCellData> saveModel = [];

    // The mark of what the file holds now, as far as this run knows.
    private string fileMark = "";

    /// <summary>Whether the text of a damaged save goes to the log and the clipboard.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>
    /// Hands every savable its cell, from the file or the backup, whichever was written last. A damaged copy is kept aside
    /// under a name of its own and the other copy loads; when both are damaged, a new game begins. If a damaged copy cannot
    /// be kept aside, <see cref="IsLoaded"/> stays false, and so nothing is ever written over what the player has.
    /// </summary>
    public void Load()
    {
        try
        {
            FileSystemHelper.CheckDirectory(PathConstants.SaveFolderPath);
            var path = PathConstants.GetPSaveFilePath();
            var file = FileSystemHelper.CheckFilePath(path) ? Device.Files.ReadText(path) : null;
            fileMark = MarkOf(file ?? "");
            if (file is null)
            {
                WriteSaveFile([]);
            }

            var failure = LoadNewest(file ?? "", Device.Preferences.GetString(PP_BACKUP_KEY));
            if (failure is not null)
            {
                Log.Error($"Loading failed completely: {failure}");
                return;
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

    private static string MarkOf(ReadOnlySpan<byte> utf8) => Convert.ToHexStringLower(SHA256.HashData(utf8))[..32];

    private static string MarkOf(string text) => MarkOf(Encoding.UTF8.GetBytes(text));

    /// <summary>Whether the file missed writes that reached the backup, because it could not be written or was lost.</summary>
    /// <remarks>A save from before the mark was kept loads its file, as it always did.</remarks>
    private static bool IsBackupNewer(string file, string backup) =>
        backup.Length > 0 && backup != file && (file.Length == 0 || Device.Preferences.GetString(PP_FILE_MARK_KEY) == MarkOf(file));

    /// <summary>Loads the newer copy, or else the older one, or else a new game. Null when it did, else why not.</summary>
    private string? LoadNewest(string file, string backup)
    {
        string[] newestFirst = IsBackupNewer(file, backup) ? [backup, file] : [file, backup];
        var (isFileDamaged, isBackupDamaged) = (false, false);
        string? failure = null;
        foreach (var text in newestFirst.Where(text => text.Length > 0).Distinct())
        {
            if (TryLoadText(text, out failure))
            {
                return Settle(text, isFileDamaged, isBackupDamaged);
            }

            var kept = text == file ? KeepFileAside() : KeepTextAside(text);
            KeptDamagedFile ??= kept;
            (isFileDamaged, isBackupDamaged) = (isFileDamaged || text == file, isBackupDamaged || text == backup);
        }

        // The backup was the last copy to try, so nothing that the player had could be loaded.
        if (isBackupDamaged)
        {
            Log.Error($"Loading failed completely: {failure}");
        }

        return TryLoadText("", out var newGameFailure) ? Settle("", isFileDamaged, isBackupDamaged) : newGameFailure;
    }

    // A damaged copy that was kept aside is replaced at once, so that the next start does not keep it aside again.
    private string? Settle(string text, bool isFileDamaged, bool isBackupDamaged)
    {
        if (isFileDamaged)
        {
            WriteSaveFile(Encoding.UTF8.GetBytes(text));
        }

        if (isBackupDamaged)
        {
            Device.Preferences.SetString(PP_BACKUP_KEY, text);
            Device.Preferences.SetString(PP_FILE_MARK_KEY, fileMark);
            Device.Preferences.Commit();
        }

        LoadOutcome = KeptDamagedFile is null ? SaveLoadOutcome.Loaded
            : text.Length > 0 ? SaveLoadOutcome.DamagedSetAside
            : SaveLoadOutcome.NewGameAfterDamage;
        return null;
    }

    // The damaged file may be the player's only copy, so it is kept under the first free name, which is returned.
    private static string KeepFileAside()
    {
        var keptPath = FreeDamagedPath();
        Device.Files.Copy(PathConstants.GetPSaveFilePath(), keptPath);
        return Path.GetFileName(keptPath);
    }

    private static string KeepTextAside(string text)
    {
        var keptPath = FreeDamagedPath();
        Device.Files.WriteText(keptPath, text);
        return Path.GetFileName(keptPath);
    }

    private static string FreeDamagedPath() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(PathConstants.GetPSaveFilePath(), $"damaged{number}.json"))
        .First(candidate => !FileSystemHelper.CheckFilePath(candidate));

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
