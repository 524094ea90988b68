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
    public virtual void SetRemoteJson(string loadedJson) => ApplyOverride(loadedJson, GetRemoteConfigType);

    /// <param name="key">The asset's remote key, after those of the assets that it sits in.</param>
    internal void ApplyOverride(string loadedJson, string key)
    {
        try
        {
            if (Json.Read<Dictionary<string, string>>(loadedJson) is not { Count: > 0 } rawData)
            {
                return;
            }

            var before = RemoteFields.Keeping();
            DescribeRemote(before);
            var reading = RemoteFields.ReadingFrom(rawData, key);
            DescribeRemote(reading);
            if (reading.Replaced.Count > 0 && GameData.Recheck(this, key) is { Count: > 0 } problems)
            {
                DescribeRemote(before.Restoring());
                var reasons = problems.Select(problem => problem.Entry.Length == 0 ? problem.Message : $"at {problem.Entry}, {problem.Message}");
                Log.Error($"The remote override of {key} ({string.Join(", ", reading.Replaced)}) is ignored: {string.Join("; ", reasons)}.");
            }
        }
        catch (Exception exception)
        {
            Log.Error(RemoteErrorPrefix + exception.Message);
        }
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

    /// <summary>Lists what can be overridden, in order. The one list serves both reading and writing.</summary>
    protected abstract void DescribeRemote(RemoteFields remote);
}
