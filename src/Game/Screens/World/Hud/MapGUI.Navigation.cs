using Hearthmarch.Core;
using Hearthmarch.Core.Ui;

namespace Hearthmarch.Screens.World.Hud;

// The eight pages, of which one is open at a time, and the side menu.
public sealed partial class MapGUI
{
    private const float BurgerShowTime = 0.35f;
    private const float BurgerHideTime = 0.25f;
    private const float DarknessAlphaValue = 0.85f;

    /// <summary>What opening a page closes, in order. <see cref="ClosePage"/> adds the screens that lie on top of two of them.</summary>
    private static readonly UIItem[] RivalScreens =
    [
        UIItem.RosterUI, UIItem.CharacterUpgradeUI, UIItem.EmbarkUI, UIItem.InventoryUI, UIItem.ShopUI,
        UIItem.BattlesLobby, UIItem.CityUI, UIItem.TavernUI, UIItem.QuestsUI, UIItem.BattlePassUI,
    ];

    private Vector2 ClosedBurgerPosition => new(-burgerRT.Width, 0);

    public bool IsNavButtonAvailable(UIItem item) =>
        navigationButtons.FindLast(button => button.UIItemToShow == item) is { IsEnabled: true };

    public void OpenUI(UIItem target)
    {
        HideBurger();
        if (!navigationButtons.Exists(button => button.UIItemToShow == target))
        {
            Log.Error($"Missing handling strategy for {target}");
            pApp.UIController.ShowUI(target, null);
            return;
        }

        if (StepBackWithin(target) || pApp.UIController.IsUIOpened(target))
        {
            return;
        }

        Array.ForEach(RivalScreens, ClosePage);
        pApp.UIController.ShowUI(target, null);
        SetStatusForNavigationButton(target);
    }

    public void SetStatusForNavigationButton(UIItem picked) =>
        navigationButtons.ForEach(button => button.SetPickedState(button.UIItemToShow == picked));

    public void ShowBurger() => SlideBurger(isOpen: true, BurgerShowTime, Ease.OutBack);

    public void HideBurger() => SlideBurger(isOpen: false, BurgerHideTime, Ease.InBack);

    /// <summary>A page's own button first closes what lies on top of that page. True when that is all the click should do.</summary>
    private static bool StepBackWithin(UIItem page)
    {
        if (page == UIItem.RosterUI)
        {
            CloseIfOpen(UIItem.ClosedCharacterUi);
            return CloseIfOpen(UIItem.CharacterUpgradeUI);
        }

        return page == UIItem.BattlesLobby && pApp.UIController.IsUIOpened(page) && CloseIfOpen(UIItem.MirrorTowerUI);
    }

    private static void ClosePage(UIItem page)
    {
        if (CloseIfOpen(page) && page is UIItem.RosterUI or UIItem.BattlesLobby)
        {
            CloseIfOpen(page == UIItem.RosterUI ? UIItem.ClosedCharacterUi : UIItem.MirrorTowerUI);
        }
    }

    private static bool CloseIfOpen(UIItem screen)
    {
        var isOpen = pApp.UIController.IsUIOpened(screen);
        if (isOpen)
        {
            pApp.UIController.HideUI(screen);
        }

        return isOpen;
    }

    private void OnUIHidHandler(UIItem closed)
    {
        DisableNavigarionButton(closed);

        // A claimed quest and an unlocked page announce no change that the counters listen to.
        Refresh();
    }

    private void DisableNavigarionButton(UIItem page)
    {
        foreach (var button in navigationButtons.Where(button => button.UIItemToShow == page))
        {
            button.SetPickedState(false);
        }
    }

    private void SlideBurger(bool isOpen, float seconds, Ease ease)
    {
        Tween.KillAll(burgerRT);
        Tween.KillAll(burgerBackdrop);
        burgerBackdrop.BlocksPointer = isOpen;
        burgerBackdrop.TweenAlpha(isOpen ? DarknessAlphaValue : 0, seconds);
        var target = isOpen ? Vector2.Zero : ClosedBurgerPosition;
        Tween.To(() => burgerRT.AnchoredPosition, position => burgerRT.AnchoredPosition = position, target, seconds)
            .SetEase(ease)
            .SetTarget(burgerRT);
    }
}
