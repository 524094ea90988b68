using System.Runtime.CompilerServices;

namespace Hearthmarch.Core.Services.Configuration;

/// <summary>Carries an asset's overridable members from or to its override object, as the asset names them.</summary>
public sealed class RemoteFields
{
    private readonly Dictionary<string, string> rawData;
    private readonly Dictionary<string, object?> kept;
    private readonly Use use;
    private readonly string owner;
    private readonly List<Action> nestedUndos = [];

    private RemoteFields(Use use, Dictionary<string, string> rawData, Dictionary<string, object?> kept, string owner)
    {
        this.use = use;
        this.rawData = rawData;
        this.kept = kept;
        this.owner = owner;
    }

    private enum Use
    {
        Reading,
        Writing,
        Keeping,
        Restoring,
    }

    /// <summary>True while an override is applied, false while the asset is exported.</summary>
    public bool IsReading => use == Use.Reading;

    /// <summary>The keys of the fields that the override replaced, and of those of nested assets after their asset's key.</summary>
    internal List<string> Replaced { get; } = [];

    /// <summary>A field that is replaced as a whole. Its key is its name, unless another is given.</summary>
    public void Field<T>(ref T field, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        switch (use)
        {
            case Use.Writing:
                rawData[key] = Json.Write(field);
                break;
            case Use.Keeping:
                kept[key] = field;
                break;
            case Use.Restoring when kept.TryGetValue(key, out var value):
                field = (T)value!;
                break;
            case Use.Reading when ARemoteConfig.TryGetRemoteKey<T>(key, rawData, out var value):
                field = value;
                Replaced.Add(key);
                break;
        }
    }

    /// <summary>Assets that each take an override of their own, under their own keys.</summary>
    public void Nested(params IEnumerable<ARemoteConfig?> assets)
    {
        foreach (var asset in assets.OfType<ARemoteConfig>())
        {
            var key = asset.GetRemoteConfigType;
            if (use == Use.Reading)
            {
                if (rawData.TryGetValue(key, out var json) && asset.ApplyOverride(json, $"{owner}/{key}", isOutermost: false) is { } change)
                {
                    Replaced.AddRange(change.Fields.Select(field => $"{key}/{field}"));
                    nestedUndos.Add(change.Undo);
                }
            }
            else if (use == Use.Writing && !rawData.TryAdd(key, asset.GetConfigJson()))
            {
                Log.Error($"Remote dictionary already contain config with id {key}");
            }
        }
    }

    /// <param name="owner">The keys from the outermost asset down to this one, for the log.</param>
    internal static RemoteFields ReadingFrom(Dictionary<string, string> rawData, string owner) => new(Use.Reading, rawData, [], owner);

    internal static RemoteFields WritingTo(Dictionary<string, string> rawData) => new(Use.Writing, rawData, [], "");

    /// <summary>Notes the fields' values, so that <see cref="Restoring"/> can put them back; nested assets keep their own.</summary>
    internal static RemoteFields Keeping() => new(Use.Keeping, [], [], "");

    /// <summary>Puts back what the nested assets kept of this override, last first, since one asset may sit in two places.</summary>
    internal void UndoNested()
    {
        for (var index = nestedUndos.Count - 1; index >= 0; index--)
        {
            nestedUndos[index]();
        }
    }

    internal RemoteFields Restoring() => new(Use.Restoring, [], kept, "");
}
