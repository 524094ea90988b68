/*
 * Makes a given button open the shop with a tab as in-data, unless the shop is already open, in
 * which case a tap leaves its current tab alone.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Monetization.Shop.Screen;

/// <summary>Makes a button open the shop on a tab.</summary>
public sealed class StoreCallerButtonComponent(Button storeOpenButton, ShopTabEnum assiciatedTab) : Component
{
    protected override void OnCreated() => storeOpenButton.OnClick(OnStoreOpenClicked);

    private void OnStoreOpenClicked()
    {
        if (!pApp.UIController.IsUIOpened(UIItem.ShopUI))
        {
            pApp.UIController.ShowUI(UIItem.ShopUI, [assiciatedTab]);
        }
    }
}
