using System.Runtime.CompilerServices;

namespace Hearthmarch.Core.Services.Configuration;

/// <summary>Carries an asset's overridable members from or to its override object, as the asset names them.</summary>
public sealed class RemoteFields
{
    private readonly Dictionary<string, string> rawData;

    private RemoteFields(Dictionary<string, string> rawData, bool isReading)
    {
        this.rawData = rawData;
        IsReading = isReading;
    }

    /// <summary>True while an override is applied, false while the asset is exported.</summary>
    public bool IsReading { get; }

    /// <summary>A field that is replaced as a whole. Its key is its name, unless another is given.</summary>
    public void Field<T>(ref T field, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        if (!IsReading)
        {
            rawData[key] = Json.Write(field);
        }
        else if (ARemoteConfig.TryGetRemoteKey<T>(key, rawData, out var value))
        {
            field = value;
        }
    }

    /// <summary>Assets that each take an override of their own, under their own keys.</summary>
    public void Nested(params IEnumerable<ARemoteConfig?> assets)
    {
        foreach (var asset in assets.OfType<ARemoteConfig>())
        {
            var key = asset.GetRemoteConfigType;
            if (IsReading)
            {
                if (rawData.TryGetValue(key, out var json))
                {
                    asset.SetRemoteJson(json);
                }
            }
            else if (!rawData.TryAdd(key, asset.GetConfigJson()))
            {
                Log.Error($"Remote dictionary already contain config with id {key}");
            }
        }
    }

    internal static RemoteFields ReadingFrom(Dictionary<string, string> rawData) => new(rawData, isReading: true);

    internal static RemoteFields WritingTo(Dictionary<string, string> rawData) => new(rawData, isReading: false);
}
