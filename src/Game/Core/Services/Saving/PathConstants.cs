/*
 * Builds the paths of the save files, which lie in a SaveData folder under the device's data
 * folder; it only joins strings and neither checks nor creates anything on the disk.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Saving;

/// <summary>Where the save files lie.</summary>
public static class PathConstants
{
    public static string SaveFolderPath => GetCombinedPath(Device.Files.DataFolder, "SaveData");

    public static string GetPSaveFilePath() => GetCombinedPath(SaveFolderPath, "pSave.json");

    public static string GetSaveFileName(int slot) => $"save{slot}.json";

    public static string GetSaveFilePath(int slot) => GetCombinedPath(SaveFolderPath, GetSaveFileName(slot));

    public static string GetCombinedPath(string folder, string fileName) => Path.Combine(folder, fileName);
}
