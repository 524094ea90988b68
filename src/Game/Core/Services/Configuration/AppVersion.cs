namespace Hearthmarch.Core.Services.Configuration;

/// <summary>Compares version texts by their major, minor and patch numbers.</summary>
public static class AppVersion
{
    public static bool Meets(string? version, string? minimum) =>
        string.IsNullOrEmpty(version)
        || string.IsNullOrEmpty(minimum)
        || GetVersionNumbers(version).CompareTo(GetVersionNumbers(minimum)) >= 0;

    /// <summary>Reads as many numbers as it can; the rest count as 0.</summary>
    public static (int Major, int Minor, int Patch) GetVersionNumbers(string version)
    {
        var numbers = new int[3];
        if (version.Length > 0)
        {
            // The last character always belongs to the last part, even when it is a point.
            var parts = version[..^1].Split('.');
            parts[^1] += version[^1];
            ReadParts(version, parts, numbers);
        }

        return (numbers[0], numbers[1], numbers[2]);
    }

    private static void ReadParts(string version, string[] parts, int[] numbers)
    {
        try
        {
            foreach (var (index, part) in parts.Index())
            {
                var number = part.Length == 0 ? 0 : int.Parse(part);
                if (index < numbers.Length)
                {
                    numbers[index] = number;
                }
                else
                {
                    Log.Error($"Too much . in version number {version}!");
                }
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"Exception while trying parse version {version}. {exception.Message}");
        }
    }
}
