/*
 * Fills the popup from the BuildingStateData at index 0 of the in-data, then logs that it was
 * opened.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Town;

/// <summary>Says what a building does at its present level. In-data: its <see cref="BuildingStateData"/>.</summary>
public sealed partial class BuildingInfoUI : AUIPopup
{
    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        // Without a building the popup closes before any field is written or the opening is
        // logged.
        if (!inData.TryGet(0, out BuildingStateData? building))
        {
            Log.Error(TownTexts.NotABuilding(inData?.FirstOrDefault()));
            CloseWithError(TownTexts.CannotProceed);
            return;
        }

        picture.Show(building);
        headerText.Text = building.buildingNameTextStr;
        // The stored level counts from zero, so buildingLevel 0 is shown as level 1.
        currentLevelText.SetTerm("id_town_level", building.buildingLevel + 1);
        currentLevelDescriptionText.Text = building.currentLevelDescription;
        pApp.AnalyticsService.LogEvent(
            AnalyticsEventNames.BuildingInfoUIOpened, (AnalyticsParamNames.BuildingId, building.uniqueBuildingId));
    }
}
