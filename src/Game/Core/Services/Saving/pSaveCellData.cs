namespace Hearthmarch.Core.Services.Saving;

/// <summary>One savable's part of the save file.</summary>
public sealed class pSaveCellData
{
    public string savableId = "";
    public string saveVersion = "";
    public List<object?>? savableData;
}
