namespace Hearthmarch.Legacy.Saves;

/// <summary>What the menu shows of one slot. It is kept in the preferences.</summary>
public class CommonCellSaveData
{
    public int cellNumber;
    public bool isFilled;
    public DateTime lastModified;
    public int missionFinished;
}

/// <summary>One savable's entry in a slot's file.</summary>
public class SaveDataObject
{
    public string saveDataId = "";
    public List<object?>? savedDataList;
}
