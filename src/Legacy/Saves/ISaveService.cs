namespace Hearthmarch.Legacy.Saves;

public interface ISavable
{
    /// <summary>Carries whether the save is forced.</summary>
    event Action<bool> RequestSaveEvent;

    string SaveId { get; }

    List<object?> Save();

    void Load(List<object?>? savedData);
}

public interface IMissionsCounter
{
    /// <summary>Carries the number of finished missions.</summary>
    event Action<int> MissionFinishedEvent;
}

/// <summary>Three save slots, and global values that belong to none of them.</summary>
public interface ISaveService
{
    bool IsGlobalDataLoaded { get; }

    List<CommonCellSaveData> SaveCellsDataList { get; }

    void SetCell(int cellNumber);

    void SaveCell(bool isForced);

    void LoadCell();

    void DeleteCellSave(int cellNumber);

    void DeleteGlobalSave();

    void StoreGlobalUserDataString(string key, string value);

    void StoreGlobalUserDataInt(string key, int value);

    void StoreGlobalUserDataFloat(string key, float value);

    bool TryGetGlobalUserDataString(string key, out string? value);

    bool TryGetGlobalUserDataInt(string key, out int value);

    bool TryGetGlobalUserDataFloat(string key, out float value);
}
