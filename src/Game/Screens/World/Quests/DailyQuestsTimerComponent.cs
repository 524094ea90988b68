/*
 * Shows a countdown beside a clock, for either the daily or the weekly renewal. Init chooses which
 * one, and the Ticker attached in Build calls Refresh again and again to keep the text current.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Quests;

/// <summary>The time until the daily or the weekly quests are renewed.</summary>
public sealed class DailyQuestsTimerComponent : UiComponent
{
    private const float TimerUpdateFrequency = 0.5f;

    private Label timerText = null!;
    private Label dailyTemplate = null!;
    private bool isDailyQuest;

    private DailyQuestsTimerComponent()
    {
    }

    public static UiNode Build(out DailyQuestsTimerComponent timer)
    {
        // Must exist before the layout, since the labels are stored in it and the Ticker is bound
        // to its Refresh.
        timer = new DailyQuestsTimerComponent();
        return Pill(
                Icon("icons/misc/Clock", 40),
                Text("id_quests_renewal", out timer.dailyTemplate, Style.Small with { Wraps = false }),
                Text(out timer.timerText, Style.Label with { Color = Theme.Gold, Wraps = false }).Wide(150))
            .With(timer, new Ticker(TimerUpdateFrequency, timer.Refresh));
    }

    public void Init(bool isDaily)
    {
        isDailyQuest = isDaily;

        // The weekly time is shown bare.
        dailyTemplate.Node.SetActive(isDaily);
        // Writes the new time right away, so that a change of tab doesn't show the other countdown
        // until the next tick.
        Refresh();
    }

    private void Refresh() =>
        timerText.Text = isDailyQuest
            ? pApp.TimeService.TimeToNextDayTimerText()
            : pApp.DailyQuestsController.GetWeeklyQuestsResetTimeFormatted();
}
