using Hearthmarch.Core.Services.Clock;
using Hearthmarch.Engine.Platform;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Town;

/// <summary>The wordings that the town's screens share.</summary>
internal static class TownTexts
{
    public const string CannotProceed = "Can't proceed with errors! Hide screen!";

    /// <param name="levelsAhead">1 names the level that an upgrade leads to.</param>
    public static string NameAndLevel(BuildingStateData building, int levelsAhead = 0) =>
        Localization.Format("id_town_building_level", building.buildingNameTextStr, building.buildingLevel + 1 + levelsAhead);

    public static string Countdown(float seconds) => pTimeService.CountdownText(TimeSpan.FromSeconds(seconds));

    public static string NotABuilding(object? entry) => $"Parsing error, {entry} must be BuildingStateData!";
}
