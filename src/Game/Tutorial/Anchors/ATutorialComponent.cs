using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>Marks a control, or a point of the map, so that a lesson can find it, point at it and lift it above the blocker.</summary>
public abstract class ATutorialComponent(TutorialComponentType type, string id = ATutorialComponent.OnlyOne) : Component
{
    /// <summary>The id of an anchor that is the only one of its kind.</summary>
    public const string OnlyOne = "";

    private (ISorted Item, SortingLayer Layer, int Order)? highlighted;

    public TutorialComponentType TutorialComponentType => type;

    public string TutorialComponentId => id;

    /// <summary>The control on which the hand goes, if there is one at the moment.</summary>
    public virtual UiNode? PointerParentRT => Node as UiNode;

    /// <summary>Where the hand goes in the world.</summary>
    public virtual Node PointerParent => Node;

    public void HighlightItem(SortingLayer tutorialLayer, int tutorialOrderOnLayer)
    {
        if (highlighted is not null)
        {
            return;
        }

        if (FindItemToLift() is not { } item)
        {
            Log.Error("Object to modify layer to highlight item not set!");
            return;
        }

        highlighted = (item, item.SortingLayer, item.SortingOrder);
        (item.SortingLayer, item.SortingOrder) = (tutorialLayer, tutorialOrderOnLayer);
        OnLiftChanged(item, isLifted: true);
    }

    public void SetNormalState()
    {
        if (highlighted is var (item, layer, order))
        {
            (item.SortingLayer, item.SortingOrder) = (layer, order);
            highlighted = null;
            OnLiftChanged(item, isLifted: false);
        }
    }

    /// <summary>A canvas at its default layer and order changes nothing, so one that is added for a highlight can stay.</summary>
    protected virtual ISorted? FindItemToLift() =>
        PointerParentRT is { } control ? control.Get<UiCanvas>() ?? control.Add(new UiCanvas()) : null;

    /// <summary>A lifted entry holds its list still, or the player could scroll the only way on out of reach.</summary>
    protected virtual void OnLiftChanged(ISorted item, bool isLifted)
    {
        if (item is Component lifted && lifted.Node.Parent?.GetInParent<ScrollView>() is { } list)
        {
            list.Enabled = !isLifted;
        }
    }

    protected override void OnCreated() => pApp.ComplexTutorialController.RegisterTutorialComponent(this);

    protected override void OnDestroyed() => pApp.ComplexTutorialController.UnregisterTutorialComponent(this);
}
