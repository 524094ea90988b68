using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Core.Ui;

/// <summary>Typed reading of the positional list that a screen is opened with.</summary>
public static class InData
{
    /// <summary>False when the entry is missing or of another type.</summary>
    public static bool TryGet<T>([NotNullWhen(true)] this List<object>? inData, int position, [NotNullWhen(true)] out T? value)
    {
        if (inData?.ElementAtOrDefault(position) is T entry)
        {
            value = entry;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>The entry, or the type's default when it is missing or of another type.</summary>
    public static T? Optional<T>(this List<object>? inData, int position) => inData.TryGet<T>(position, out var value) ? value : default;
}
