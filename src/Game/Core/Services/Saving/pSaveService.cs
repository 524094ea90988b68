using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Saving;

/// <summary>Keeps the player's progress in one JSON file, with a copy of its text in the preferences.</summary>
/// <param name="isSaveMarkerReached">Nothing is written until this says that the first lessons are far enough along.</param>
public sealed partial class pSaveService(Func<bool> isSaveMarkerReached) : IUpdatable
{
    private const string saveVersion = "p1.0";
    private const string PP_BACKUP_KEY = "save_backup";

    // A mark of the text that the file held when the backup was stored.
    private const string PP_FILE_MARK_KEY = "save_file_mark";
    private const float SAVE_REQUEST_TIME = 0.25f;

    private readonly List<pISavable> savablesList = [];
    private float saveRequestTimerValue;
    private bool isActiveSaveRequest;

    /// <summary>Raised after each write that did not reach the save file, with why.</summary>
    public event Action<SaveWriteFailure>? WriteFailed;

    /// <summary>Raised after each write that reached the save file.</summary>
    public event Action? WriteSucceeded;

    public bool IsLoaded { get; private set; }

    /// <summary>What <see cref="Load"/> found, so that the player can be told.</summary>
    public SaveLoadOutcome LoadOutcome { get; private set; }

    /// <summary>The name of the damaged file that the load kept aside, or null.</summary>
    public string? KeptDamagedFile { get; private set; }
    public bool IsFirstStart => !Device.Preferences.HasKey(PP_BACKUP_KEY);
    public bool IsActiveAndAlive => true;

    public void AddSavable(pISavable savable)
    {
        if (savablesList.Contains(savable))
        {
            Log.Error($"[pSave Service] Savables already contains {savable} and try to add duplicate");
            return;
        }

        savablesList.Add(savable);
        if (IsLoaded)
        {
            LoadSavable(savable);
        }
    }

    /// <summary>A forced save is written at once. Plain ones are gathered for a quarter of a second and written together.</summary>
    public void Save(bool isForced = false)
    {
        if (!Runtime.Current.HasFocus)
        {
            return;
        }

        if (!IsLoaded)
        {
            Log.Error("[pSave Service] Save not loaded but trying to trigger new save!");
        }
        else if (isForced)
        {
            Write();
        }
        else
        {
            isActiveSaveRequest = true;
        }
    }

    /// <summary>Writes the whole state as the game closes, with or without focus, so that no pending request is lost.</summary>
    public void SaveOnClosing()
    {
        if (IsLoaded)
        {
            Write();
        }
    }

    public void OnUpdate()
    {
        if (!isActiveSaveRequest)
        {
            return;
        }

        if (saveRequestTimerValue < SAVE_REQUEST_TIME)
        {
            saveRequestTimerValue += GameTime.Delta;
            return;
        }

        isActiveSaveRequest = false;
        saveRequestTimerValue = 0;
        Write();
    }

    private void Write()
    {
        if (!isSaveMarkerReached())
        {
            return;
        }

        var cells = savablesList.ConvertAll(savable =>
            new pSaveCellData { savableId = savable.SavableId, saveVersion = saveVersion, savableData = savable.Save() });

        // The text goes to the file and the backup as bytes; as a string it would be the idle map's biggest garbage.
        var failure = Json.WriteUtf8(cells, this, static (json, service) =>
        {
            var failure = service.WriteSaveFile(json);
            if (failure is not null && FileSystemHelper.Classify(failure) == SaveWriteFailure.DiskFull && Device.Cache.Clear())
            {
                failure = service.WriteSaveFile(json);
            }

            // In the same commit as the backup, so that the next start can tell which of the two was written last.
            Device.Preferences.SetUtf8(PP_BACKUP_KEY, json);
            Device.Preferences.SetString(PP_FILE_MARK_KEY, service.fileMark);
            return failure;
        });
        Device.Preferences.Commit();
        if (failure is null)
        {
            Log.Info("[pSave Service] Save success");
            WriteSucceeded?.Invoke();
        }
        else
        {
            WriteFailed?.Invoke(FileSystemHelper.Classify(failure));
        }
    }

    /// <summary>Null when the file was written, else why not.</summary>
    private Exception? WriteSaveFile(ReadOnlySpan<byte> utf8)
    {
        var failure = FileSystemHelper.TryCreateDirectory(PathConstants.SaveFolderPath)
            ?? FileSystemHelper.TrySaveTextFile(PathConstants.GetPSaveFilePath(), utf8);
        if (failure is null)
        {
            fileMark = MarkOf(utf8);
        }

        return failure;
    }
}
