using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Configuration;

/// <summary>
/// A configuration asset that can be overridden remotely, field by field. The override is a JSON object from a field's name
/// to the field's JSON text; a nested asset's own override sits under that asset's key.
/// </summary>
public abstract class ARemoteConfig : DataAsset
{
    /// <summary>The asset's remote key: its type name, unless it is one of many and has an id of its own.</summary>
    public virtual string GetRemoteConfigType => GetType().Name;

    /// <summary>What the log says before the reason why an override could not be read.</summary>
    protected virtual string RemoteErrorPrefix => "";

    public static bool TryGetRemoteKey<T>(string key, IReadOnlyDictionary<string, string> rawData, [MaybeNullWhen(false)] out T result)
    {
        result = default;
        if (!rawData.TryGetValue(key, out var text))
        {
            return false;
        }

        try
        {
            result = Json.Read<T>(text)!;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Error while trying to parse {key} key, with message: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Replaces the fields that the override names and leaves the others alone. Values that fail the data's checks are all put
    /// back as they were, since the game cannot run on them.
    /// </summary>
    public virtual void SetRemoteJson(string loadedJson) => ApplyOverride(loadedJson, GetRemoteConfigType, isOutermost: true);

    /// <param name="key">The asset's remote key, after those of the assets that it sits in.</param>
    /// <returns>What was changed and kept, or null.</returns>
    internal RemoteChange? ApplyOverride(string loadedJson, string key, bool isOutermost)
    {
        try
        {
            if (Json.Read<Dictionary<string, string>>(loadedJson) is not { Count: > 0 } rawData)
            {
                return null;
            }

            var before = RemoteFields.Keeping();
            DescribeRemote(before);
            var reading = RemoteFields.ReadingFrom(rawData, key);
            DescribeRemote(reading);
            if (reading.Replaced.Count == 0)
            {
                return null;
            }

            var change = new RemoteChange(reading.Replaced, () =>
            {
                reading.UndoNested();
                DescribeRemote(before.Restoring());
            });

            // A rule of an asset that holds this one, or of another asset, may read what changed, so the outermost checks them all.
            var problems = isOutermost ? GameData.RecheckAll(this, key) : GameData.Recheck(this, key);
            if (problems.Count == 0)
            {
                return change;
            }

            change.Undo();
            var reasons = problems.Select(problem => Reason(problem, key));
            Log.Error($"The remote override of {key} ({string.Join(", ", reading.Replaced)}) is ignored: {string.Join("; ", reasons)}.");
        }
        catch (Exception exception)
        {
            Log.Error(RemoteErrorPrefix + exception.Message);
        }

        return null;
    }

    /// <summary>The asset's current values, in the form of an override.</summary>
    public virtual string GetConfigJson()
    {
        var rawData = new Dictionary<string, string>();
        DescribeRemote(RemoteFields.WritingTo(rawData));
        return Json.Write(rawData);
    }

    /// <summary>Copies the asset's current values to the clipboard, ready for the remote configuration.</summary>
    public void GenerateJson() => Device.Clipboard.Text = GetConfigJson();

    private static string Reason(DataProblem problem, string key)
    {
        string[] place = [problem.File == key ? "" : $"in {problem.File}", problem.Entry.Length == 0 ? "" : $"at {problem.Entry}"];
        var where = string.Join(" ", place.Where(part => part.Length > 0));
        return where.Length == 0 ? problem.Message : $"{where}, {problem.Message}";
    }

    /// <summary>Lists what can be overridden, in order. The one list serves both reading and writing.</summary>
    protected abstract void DescribeRemote(RemoteFields remote);
}

/// <summary>The fields that an override replaced, nested ones after their asset's key, and how to put them all back.</summary>
internal sealed record RemoteChange(IReadOnlyList<string> Fields, Action Undo);
