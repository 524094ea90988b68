using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Widgets.Resources;
using Hearthmarch.Heroes;

namespace Hearthmarch.Screens.World.Resources;

/// <summary>The currency bar. It reads no balance itself: while it is active, the inventory pushes every change into it.</summary>
public sealed partial class ResourcesHUD : AUIItem
{
    private Dictionary<SKU, ResoursePanel> resoursePanelsLib = [];
    private int defaultSortingValue;

    /// <summary>Null for a currency that the bar does not show.</summary>
    public ResoursePanel? PanelOf(SKU sku) => resoursePanelsLib.GetValueOrDefault(sku);

    /// <summary>Writes a balance at once.</summary>
    public void InitialResourseSetup(SKU sku, long amount) => PanelOf(sku)?.SetNewValue(amount, true);

    /// <summary>Counts to a new balance.</summary>
    public void OnResourseUpdate(SKU sku, long amount)
    {
        if (PanelOf(sku) is { } panel)
        {
            panel.SetNewValue(amount, false);
        }
        else
        {
            Log.Warning($"Missing active sku panel for {sku}");
        }
    }

    public void PlayImpactAnimation(SKU sku) => PanelOf(sku)?.PlayImpactAnimation();

    /// <summary>Lifts the bar to a sorting order, or puts it back where it was before the last lift.</summary>
    public void SetSorting(bool isRestore, int sortingOrder)
    {
        if (!isRestore)
        {
            defaultSortingValue = Canvas.SortingOrder;
        }

        Canvas.SortingOrder = isRestore ? defaultSortingValue : sortingOrder;
    }

    protected override void OnCreated()
    {
        defaultSortingValue = Canvas.SortingOrder;
        var panels = Node.GetAllInChildren<ResoursePanel>(includeInactive: true);
        panels.ForEach(panel => panel.Init());
        resoursePanelsLib = panels.ToDictionary(panel => panel.SKUType);
    }

    protected override void OnEnabled() => pApp.InventoryController.RegisterResourcesHUD(this);

    protected override void OnDisabled()
    {
        pApp.InventoryController.UnregisterResourcesHUD(this);
        base.OnDisabled();
    }
}
