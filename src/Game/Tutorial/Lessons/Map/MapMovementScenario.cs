/*
 * Teaches the first march in two steps: a click on the map point, then a click on the button that
 * starts the movement. The map's blocker covers the first step and the general one the second,
 * while camera control stays off until the march has begun.
 */
using Hearthmarch.Core;

namespace Hearthmarch.Tutorial.Lessons.Map;

/// <summary>The army's first march: click a point, then set off.</summary>
public sealed class MapMovementScenario() : ABaseTutorialScenraio(new TutorialTextData("id_tutorial_movement", 0.25f))
{
    private const string CityPointId = "Millbrook";
    private const float PointerScale = 1.2f;

    public override TutorialType TutorialScenarioType => TutorialType.MapMovement;

    protected override TutorialAction forceCompletAction => TutorialAction.MovementStarted;

    protected override IEnumerable<TutorialAction> Steps()
    {
        SetMapCameraControl(false);
        SetMapTurorialBackgroundBlocker(true);
        ShowText(0);
        // The result may be null; the camera is then left where it is, but the step still waits
        // for MapPointClicked.
        if (PointAtMapPoint(CityPointId, PointerScale) is { } point)
        {
            pApp.MapCamController?.AccentuateMapPoint(point.PointerParent.Position);
        }

        yield return TutorialAction.MapPointClicked;

        ClearStep();
        SetMapTurorialBackgroundBlocker(false);
        SetTurorialBackgroundBlocker(true);
        PointAt(TutorialComponentType.MapPointMovementStartButton, MissingStartMovement);
        yield return TutorialAction.MovementStarted;

        SetMapCameraControl(true);
        ClearStep();
        SetTurorialBackgroundBlocker(false);
        SetMapTurorialBackgroundBlocker(false, isForced: true);
    }
}
