using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Playtest.Driver;

/// <summary>The world that a driven game wakes up in.</summary>
public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>An existing data folder to play on, which outlives the driver; by default a new temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A Wednesday morning, far from the turn of a day or a week.</summary>
    public DateTime StartTime { get; init; } = new(2027, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The language chosen before the first launch; none leaves it to the system's, as for a new player.</summary>
    public string? Language { get; init; } = Localization.English;

    /// <summary>Starts from a save in which every lesson is over, so that no overlay or opening battle is in the way.</summary>
    public bool SkipsTutorials { get; init; }

    /// <summary>Texts to put into the data folder before the first launch, by their paths inside it.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    public GameOptions Game { get; init; } = new();

    /// <summary>Runs before each launch's boot, and may replace services of the <see cref="Device"/>.</summary>
    public Action? BeforeBoot { get; init; }
}
