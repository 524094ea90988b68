using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Core.Services.Configuration;

/// <summary>Looks up the assets and texts of the main configuration.</summary>
public interface IConfigService
{
    /// <summary>The first asset of the main list that is a <typeparamref name="T"/>. A miss is logged.</summary>
    bool TryGetScriptableConfig<T>([NotNullWhen(true)] out T? result) where T : class;

    bool TryGetJsonConfig(string configType, out string json);
}
