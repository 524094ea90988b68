/*
 * Builds the income badge and opens the income window with the offer's data on a click. OnUpdate
 * fills a timer up to half a second and an accepted click empties it, so quick repeated clicks are
 * dropped.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Monetization.Extras;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud.Badges;

/// <summary>The badge that offers some hours of the town's income at once.</summary>
public class InstantIncomeVisualComponent(InstantIncomeData instantIncomeData) : Component
{
    private const float ClickRefreshTime = 0.5f;

    /// <summary>
    /// Starts full, so the first click counts at once.
    /// </summary>
    private float clickTimerValue = ClickRefreshTime;

    public static UiNode Build(InstantIncomeData income, bool isNeverUsed, out InstantIncomeVisualComponent badge)
    {
        var node = MapBadge.Build("IncomeBadge", out var button, out var icon, Text(out var hours, MapBadge.CaptionStyle));
        icon.Picture = Picture.At("icons/nav/Income");
        // Shows at most one decimal: 2 hours give "2", and 2.5 keep their half.
        hours.SetTerm("id_income_badge_hours", income.hoursIncome.ToString("0.#"));
        if (isNeverUsed)
        {
            Badge().SetParent(icon.Node);
        }

        badge = new InstantIncomeVisualComponent(income);
        button.OnClick(badge.OnInstantIncomeButtonClicked);
        return node.With(badge);
    }

    /// <summary>
    /// The cap stops the timer from growing without end while nobody clicks.
    /// </summary>
    protected override void OnUpdate() => clickTimerValue = MathF.Min(ClickRefreshTime, clickTimerValue + GameTime.Delta);

    private void OnInstantIncomeButtonClicked()
    {
        if (clickTimerValue < ClickRefreshTime)
        {
            return;
        }

        // Emptied even when the window is already open, so that click starts the wait too.
        clickTimerValue = 0;
        if (!pApp.UIController.IsUIOpened(UIItem.InstantIncomeUI))
        {
            pApp.UIController.ShowUI(UIItem.InstantIncomeUI, [instantIncomeData]);
        }
    }
}
