/*
 * Writes the state of all savables to the current slot's file and reads it back, while a small
 * record per slot feeds the menu. Set-up comes first, since it reads the records and subscribes to
 * the savables' requests; SetCell then picks the slot that SaveCell and LoadCell work on. A plain
 * save is refused until a load or a forced save has succeeded. The record changes only after the
 * file was written, and the mission count reaches it through an event of its own.
 */
using System.Text.Json;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Legacy.Services;

namespace Hearthmarch.Legacy.Saves;

/// <summary>Keeps each slot's game in a file of its own, and its record in the preferences.</summary>
public sealed partial class SaveService : AInitable, ISaveService
{
    public const int CELLS_COUNT = 3;
    private const string CELLS_SAVE_NAME = "Cell_";

    private readonly List<ISavable> savableObjectsList;
    private readonly ITimeService timeService;
    private bool isLoaded;
    /// <summary>
    /// At -1 no slot is set: CheckCellSet refuses to save or load, and CellModified finds no record
    /// at that index.
    /// </summary>
    private int currentFileCell = -1;

    public SaveService(List<ISavable> savables, ITimeService timeService, IMissionsCounter missionsCounter)
    {
        savableObjectsList = savables;
        this.timeService = timeService;
        missionsCounter.MissionFinishedEvent += OnMissionFinished;
    }

    public List<CommonCellSaveData> SaveCellsDataList { get; private set; } = [];

    private string StoredSaveFilePath => PathConstants.GetSaveFilePath(currentFileCell);

    public override void ReInit() => InitAgain();

    public void SetCell(int cellNumber) => currentFileCell = cellNumber;

    public void SaveCell(bool isForced)
    {
        if (!isForced && !isLoaded)
        {
            Log.Error("Trying to save before loading is done!");
            return;
        }

        if (!CheckCellSet())
        {
            return;
        }

        var entries = savableObjectsList.ConvertAll(savable => new SaveDataObject { saveDataId = savable.SaveId, savedDataList = savable.Save() });
        // If the folder or the write fails, isLoaded and the record stay as they were, so the menu
        // does not announce a game that was not written.
        if (FileSystemHelper.CheckDirectory(PathConstants.SaveFolderPath) && FileSystemHelper.SaveTextFile(StoredSaveFilePath, Json.Write(entries)))
        {
            isLoaded = true;
            CellModified(missionCount: null);
            Log.Info("Save success");
        }
    }

    /// <summary>A file that cannot be read leaves the slot unloaded, so that no plain save overwrites it.</summary>
    public void LoadCell()
    {
        if (!CheckCellSet())
        {
            return;
        }

        try
        {
            if (FileSystemHelper.CheckFilePath(StoredSaveFilePath))
            {
                // A file that contains just the JSON value null parses without an error, so the
                // throw sends it the same way as malformed text.
                var entries = Json.Read<List<SaveDataObject?>>(FileSystemHelper.LoadTextFromFile(StoredSaveFilePath))
                    ?? throw new JsonException("It holds nothing.");
                // Entries are matched by id and not by position, so savables may be reordered. One
                // whose id is not in the file has Load called with null and must accept that,
                // while a renamed id no longer finds its old data.
                savableObjectsList.ForEach(savable => savable.Load(entries.Find(entry => entry?.saveDataId == savable.SaveId)?.savedDataList));
            }

            // Also reached when the slot has no file, which lets a new game save without force
            // from then on.
            isLoaded = true;
        }
        catch (Exception exception) when (exception is JsonException || FileSystemHelper.IsFileFailure(exception))
        {
            Log.Error($"The file of slot {currentFileCell} cannot be loaded: {exception.Message}");
        }
    }

    public void DeleteCellSave(int cellNumber)
    {
        string path = PathConstants.GetSaveFilePath(cellNumber);
        // A missing file counts as deleted. If DeleteFile returns false, the record is kept and
        // the slot still shows its game. The index below needs a finished set-up and a number from
        // 0 to 2.
        if (!FileSystemHelper.CheckFilePath(path) || FileSystemHelper.DeleteFile(path))
        {
            Store(SaveCellsDataList[cellNumber] = NewRecord(cellNumber, isFilled: false));
        }
    }

    protected override bool TrySetUp()
    {
        foreach (var savable in savableObjectsList)
        {
            // Removing the handler first keeps a repeated set-up from subscribing twice, which
            // would write the file twice per request. On the first run there is nothing to remove,
            // and that does no harm.
            savable.RequestSaveEvent -= SaveCell;
            savable.RequestSaveEvent += SaveCell;
        }

        // A record's position equals its slot number, which the lookups by index depend on.
        SaveCellsDataList = [.. Enumerable.Range(0, CELLS_COUNT).Select(ReadRecord)];
        return true;
    }

    private static string KeyOf(int cellNumber) => $"{CELLS_SAVE_NAME}{cellNumber}";

    // Committed at once, since a record that lags behind its file shows an empty slot over a game or a filled one over nothing.
    private static void Store(CommonCellSaveData record)
    {
        Device.Preferences.SetString(KeyOf(record.cellNumber), Json.Write(record));
        Device.Preferences.Commit();
    }

    private CommonCellSaveData NewRecord(int cellNumber, bool isFilled) =>
        new() { cellNumber = cellNumber, isFilled = isFilled, lastModified = timeService.CurrentTime };

    private CommonCellSaveData ReadRecord(int cellNumber)
    {
        if (!TryGetGlobalUserDataString(KeyOf(cellNumber), out string? text))
        {
            return NewRecord(cellNumber, isFilled: false);
        }

        try
        {
            var record = Json.Read<CommonCellSaveData>(text!) ?? throw new JsonException("It holds nothing.");
            // The number comes from the key that was read and not from the stored text, so Store
            // later writes the record back under that same key.
            record.cellNumber = cellNumber;
            return record;
        }
        catch (JsonException exception)
        {
            // While the slot has a file, the menu must not offer a new game over it.
            Log.Error($"The record of slot {cellNumber} cannot be read: {exception.Message}");
            return NewRecord(cellNumber, FileSystemHelper.CheckFilePath(PathConstants.GetSaveFilePath(cellNumber)));
        }
    }

    private bool CheckCellSet()
    {
        if (currentFileCell < 0)
        {
            Log.Error("Save cell not set!");
        }

        return currentFileCell >= 0;
    }

    private void OnMissionFinished(int count) => CellModified(count);

    private void CellModified(int? missionCount)
    {
        if (SaveCellsDataList.ElementAtOrDefault(currentFileCell) is not { } record)
        {
            Log.Error("Try to modify not set cell!");
            return;
        }

        record.isFilled = true;
        // A save passes null and keeps the stored count, while a finished mission passes the new
        // number: with 3 stored, null leaves 3 and 4 replaces it.
        record.missionFinished = missionCount ?? record.missionFinished;
        record.lastModified = timeService.CurrentTime;
        Store(record);
    }
}
