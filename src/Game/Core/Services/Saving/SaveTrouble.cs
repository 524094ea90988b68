namespace Hearthmarch.Core.Services.Saving;

/// <summary>Why a write of the save did not reach its file.</summary>
public enum SaveWriteFailure
{
    /// <summary>The file or its folder refused the write: read-only, locked by another program, or not ours.</summary>
    NotWritable,

    /// <summary>There was no room left on the disk.</summary>
    DiskFull,
}

/// <summary>What the start found in the save file.</summary>
public enum SaveLoadOutcome
{
    /// <summary>The save loaded, or there was none and a new game began.</summary>
    Loaded,

    /// <summary>The file was damaged: it was kept under another name and the backup loaded.</summary>
    DamagedSetAside,

    /// <summary>The file and its backup were both damaged: both were kept aside and a new game began.</summary>
    NewGameAfterDamage,
}
