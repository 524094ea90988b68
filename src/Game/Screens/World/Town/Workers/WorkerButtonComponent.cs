/*
 * Shows one worker as a button and reports clicks on it together with the worker's current state.
 * Init fills the view and hooks the click; after that UpdateWorker takes in a new state, and
 * UpdateTimers counts the remaining time down between such updates. Both work on the cached state
 * and on timerValue, which the click event reads too.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.World.Town;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town.Workers;

/// <summary>A worker on the town screen: idle, busy with what it costs to finish at once, or still to be hired.</summary>
public sealed class WorkerButtonComponent : UiComponent
{
    private Button workerButton = null!;
    private UiNode workerIcon = null!;
    private Label workerText = null!;
    private UiNode buyWorkerState = null!;
    private UiNode adsCompleteAvailable = null!;
    private UiNode gemsCompleteAvailable = null!;
    private Label gemsPriceText = null!;
    private WorkerStateData cachedWorkerState = new();
    /// <summary>
    /// Seconds left, started from the worker's timeLeft and lowered here by UpdateTimers, so it can
    /// be below the cached timeLeft.
    /// </summary>
    private float timerValue;

    private WorkerButtonComponent()
    {
    }

    /// <summary>Whether the worker is hired, the building it works on, its id and the seconds left.</summary>
    public event Action<bool, string?, int, float> OnWorkerButtonClickedEvent = delegate { };

    public static UiNode Build(out WorkerButtonComponent view)
    {
        // Created before the tree, because the out arguments below write straight into its fields.
        view = new WorkerButtonComponent();
        return Button(out view.workerButton, ButtonKind.Plain,
                Icon("icons/misc/Worker", 92).Moved(0, 8).Out(out view.workerIcon),
                Column(2,
                        Text(out view.workerText, Style.Label with { Wraps = false }),
                        Row(Space.Tight,
                            Icon("icons/misc/Video", 36).Out(out view.adsCompleteAvailable),
                            Text(out view.gemsPriceText, Style.Small with { Wraps = false }).Out(out view.gemsCompleteAvailable)))
                    .Hug(),
                Icon(Glyphs.Plus, 44).Out(out view.buyWorkerState))
            .With(view)
            .AtLeast(300)
            .Tall(104);
    }

    public void Init(WorkerStateData worker)
    {
        UpdateWorker(worker);
        // The fields are read at the click and not now, so the event carries the latest state and
        // countdown.
        workerButton.OnClick(() => OnWorkerButtonClickedEvent(
            cachedWorkerState.isPurchased, cachedWorkerState.uniqueBuildingIdUnderConstruction, cachedWorkerState.workerId, timerValue));
    }

    public void UpdateWorker(WorkerStateData worker)
    {
        cachedWorkerState = worker;
        timerValue = worker.timeLeft;
        buyWorkerState.SetActive(!worker.isPurchased);
        workerIcon.IsGrey = !worker.isPurchased;
        // Being unhired is tested first and wins over being busy.
        workerButton.SetKind(!worker.isPurchased ? ButtonKind.Price : worker.isBusy ? ButtonKind.Blue : ButtonKind.Plain);
        // For a busy worker this text is only provisional: UpdateTimers below replaces it with the
        // countdown.
        workerText.Text = Localization.Translate(worker.isPurchased ? "id_town_worker_idle" : "id_town_worker_hire");
        // Zero elapsed time redraws the countdown and the price without taking anything off, so it
        // needs the state and timerValue set above.
        UpdateTimers(0);
    }

    public void UpdateTimers(float elapsed)
    {
        // Both marks are hidden first, so they stay hidden for a worker who is not busy and when
        // immediate completion is not available.
        adsCompleteAvailable.SetActive(false);
        gemsCompleteAvailable.SetActive(false);
        if (!cachedWorkerState.isBusy)
        {
            return;
        }

        // Stops at zero: with 0.3 seconds left and 0.5 elapsed the result is 0, not -0.2.
        timerValue = MathF.Max(0, timerValue - elapsed);
        workerText.Text = TownTexts.Countdown(timerValue);
        if (pApp.CityBuilderController.IsImmediateCompletionAvailable(timerValue, out bool hasAd, out var price))
        {
            adsCompleteAvailable.SetActive(hasAd);
            // This node is the price label itself, so without an icon for the currency the text
            // set next stays invisible.
            gemsCompleteAvailable.SetActive(pApp.InventoryController.TryGetSKUTextIcon(price.sku, out var icon));
            gemsPriceText.Text = $"{icon} {price.value}";
        }
    }
}
