namespace Hearthmarch.Core.Services.Saving;

/// <summary>A feature with a cell of its own in the save file.</summary>
public interface pISavable
{
    string SavableId { get; }

    /// <summary>The feature's state, in positions that it defines.</summary>
    List<object?> Save();

    /// <summary>
    /// Takes back what <see cref="Save"/> gave, as parsed JSON values, or null for a new game.
    /// It is called again when a damaged save falls back on its backup, so it replaces all that an earlier call set.
    /// </summary>
    void Load(List<object?>? savedData);
}
