using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.World.Hud;
using Hearthmarch.Screens.World.Waypoints;
using Hearthmarch.Tutorial.Anchors;

namespace Hearthmarch.Tutorial;

// Finding controls, pointing at them and lifting them above the blocker.
public abstract partial class ABaseTutorialScenraio
{
    protected const string MissingObject = "Can't find tutorial object";
    protected const string MissingMapPoint = "Can't find tutorial object for map point";
    protected const string MissingStartMovement = "Can't find tutorial object for start movement";
    protected const int TutorialOrderInLayer = 1;

    private const float PatienceForLostControl = 2;

    private readonly List<ATutorialComponent> usedTutorialComponents = [];

    /// <summary>A missing anchor is logged with the message, and the step goes on without it.</summary>
    protected static ATutorialComponent? Find(TutorialComponentType type, string missing, string id = ATutorialComponent.OnlyOne)
    {
        if (!pApp.ComplexTutorialController.TryGetTutorialActionComponent(type, id, out var anchor))
        {
            Log.Error(missing);
        }

        return anchor;
    }

    /// <summary>Puts the hand on a control and lifts the control.</summary>
    protected void PointAt(TutorialComponentType type, string missing = MissingObject) => PointAt(Find(type, missing));

    /// <summary>False when there is nothing to point at.</summary>
    protected bool PointAt(ATutorialComponent? anchor, int order = TutorialOrderInLayer)
    {
        if (anchor?.PointerParentRT is not { } control)
        {
            return false;
        }

        ShowTutorialPointerClick(control);
        Highlight(anchor, order);
        StartRoutine(GiveUpWhenGone(control));
        return true;
    }

    /// <summary>Puts the hand on a point of the map, lifts it and returns its anchor.</summary>
    protected ATutorialComponent? PointAtMapPoint(string pointId, float pointerScale)
    {
        var point = Find(TutorialComponentType.MapPoint, MissingMapPoint, pointId);
        if (point is not null)
        {
            ShowTutorialPointerClick(point.PointerParent, pointerScale);
            Highlight(point);
        }

        return point;
    }

    protected void Highlight(ATutorialComponent? anchor, int order = TutorialOrderInLayer)
    {
        if (anchor is not null)
        {
            anchor.HighlightItem(SortingLayer.Tutorial, order);
            usedTutorialComponents.Add(anchor);
        }
    }

    protected void RestoreHighlighted()
    {
        usedTutorialComponents.ForEach(anchor => anchor.SetNormalState());
        usedTutorialComponents.Clear();
    }

    /// <summary>Takes away the hand, the text and the highlights of the step before.</summary>
    protected void ClearStep()
    {
        RestoreHighlighted();
        HidePointer();
        HideText();
    }

    /// <summary>Closes what the player opened just before the lesson began; it would lie behind the blocker for good.</summary>
    protected static void CloseScreensInTheWay(UIItem? except = null)
    {
        var inTheWay = pApp.UIController.ActiveScreens
            .Where(screen => screen is { UIType: UIType.ModalPopup, Settings.layer: < UILayer.Reward } && screen.UIItemType != except)
            .Select(screen => screen.UIItemType);
        foreach (var screen in inTheWay.ToList().Where(IsOpen))
        {
            pApp.UIController.HideUI(screen);
        }

        if (pApp.UIController.GetActiveUIItem(out MapGUI? mapScreen))
        {
            mapScreen.HideBurger();
        }
    }

    /// <summary>The army's buttons move with the map, which the player may have dragged away during the march.</summary>
    protected static void BringArmyIntoView()
    {
        if (pApp.UIController.GetActiveUIItem(out WayPointUI? panels)
            && pApp.MapController.MapComponent?.GetPointGO(panels.CurrentPoint) is { } point)
        {
            pApp.MapCamController?.AccentuateMapPoint(point.GetPointPosition);
        }
    }

    // With the control that it waits for gone, the lesson would only keep the screen locked.
    private IEnumerable<Wait> GiveUpWhenGone(UiNode control)
    {
        do
        {
            yield return Wait.Until(() => !control.ActiveInHierarchy);
            yield return Wait.Seconds(PatienceForLostControl);
        }
        while (control.ActiveInHierarchy);

        Log.Warning($"Tutorial {TutorialScenarioType} has lost the control {control.Name}");
        ForceCompleteTutorial();
    }
}
