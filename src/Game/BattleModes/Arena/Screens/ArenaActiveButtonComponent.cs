/*
 * Keeps a button's colour and text in step with tickets, connection and video supply, and passes
 * taps on to a callback. Init supplies the callback and whether there are enough resources; until
 * then the button is grey and taps do nothing. A ticker repeats the refresh, since connection and
 * videos can change without a call to this component.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>A button that greys out without a connection, without a video to show or without a ticket.</summary>
public sealed class ArenaActiveButtonComponent(Button activeButton, ButtonKind normalKind) : UiComponent
{
    private const float UpdateFrequency = 0.5f;

    private readonly TapLock clicks = new();
    private Action? callback;
    private bool isEnoughResources;

    public bool IsAdsButton { get; init; }

    /// <summary>For a button that says why it is grey.</summary>
    public Label? ButtonText { get; init; }

    private static bool IsActiveConnection => Device.Reachability.IsReachable;

    public void Init(Action onClick, bool isEnoughResources)
    {
        callback = onClick;
        this.isEnoughResources = isEnoughResources;
        clicks.Reset();
        RefreshButtonStatus();
    }

    protected override void OnCreated()
    {
        activeButton.OnClick(OnActiveButtonClicked);
        Node.Add(new Ticker(UpdateFrequency, RefreshButtonStatus));
    }

    private void RefreshButtonStatus()
    {
        bool isActive = isEnoughResources && IsActiveConnection && (!IsAdsButton || pApp.MonetizationService.IsAdsAvailable);
        activeButton.SetKind(isActive ? normalKind : ButtonKind.Plain);
        // Being offline is named ahead of a lack of tickets.
        ButtonText?.Term = isActive ? "id_arena_fight" : IsActiveConnection ? "id_arena_no_tickets" : "id_arena_offline";
    }

    private void OnActiveButtonClicked()
    {
        // Checked again because the colour may be a tick out of date. TryPass comes last, so a tap
        // refused by the other tests doesn't reach the lock.
        if (isEnoughResources && IsActiveConnection && clicks.TryPass())
        {
            callback?.Invoke();
        }
    }
}
