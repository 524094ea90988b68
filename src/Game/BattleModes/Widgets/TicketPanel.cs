using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Core.Widgets.Resources;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Widgets;

/// <summary>
/// The balance of one mode's tickets and the time until the next free one; a currency that does not refill has no timer.
/// It keeps itself up to date while it is shown.
/// </summary>
public sealed class TicketPanel : UiComponent
{
    private const float UpdateFrequency = 0.25f;

    private readonly SKU ticket;
    private ResoursePanel balancePanel = null!;
    private UiNode timerPanel = null!;
    private Label timerText = null!;
    private long shownBalance;

    private TicketPanel(SKU ticket) => this.ticket = ticket;

    public event Action BalanceChangedEvent = delegate { };

    public bool HasTicket => Balance > 0;

    private long Balance => pApp.InventoryController.AmountOfSKU(ticket);

    /// <summary>The id of the generator that refills a kind of ticket.</summary>
    public static string GeneratorOf(SKU ticket) => ticket == SKU.DungeonTicket ? "DungeonTickets" : ticket.ToString();

    /// <param name="extras">What follows the balance, such as a button that buys more.</param>
    public static UiNode Build(SKU ticket, out TicketPanel panel, params IEnumerable<Node> extras)
    {
        var view = panel = new TicketPanel(ticket);
        return Row(40,
                Chip(
                        Icon("icons/misc/Clock", 34),
                        Text(out view.timerText, Style.Small with { Wraps = false }).AtLeast(ticket == SKU.DungeonTicket ? 72 : 108))
                    .Out(out view.timerPanel),
                ResoursePanel.Build(ticket, out view.balancePanel))
            .Containing(extras)
            .Named($"{ticket}Panel")
            .Hug()
            .With(view, new Ticker(UpdateFrequency, view.UpdateTimeToNextTicket));
    }

    /// <summary>Shows the balance as it is now.</summary>
    /// <param name="adHoc">Writes the number at once instead of rolling to it.</param>
    public void Refresh(bool adHoc)
    {
        shownBalance = Balance;
        balancePanel.Init();
        balancePanel.SetNewValue(shownBalance, adHoc);
        UpdateTimeToNextTicket();
    }

    protected override void OnEnabled() => pApp.InventoryController.OnSKUBalanceChangedEvent += OnSKUBalanceChanged;

    protected override void OnDisabled() => pApp.InventoryController.OnSKUBalanceChangedEvent -= OnSKUBalanceChanged;

    private void OnSKUBalanceChanged()
    {
        if (Balance != shownBalance)
        {
            shownBalance = Balance;
            balancePanel.SetNewValue(shownBalance, false);
            BalanceChangedEvent();
        }
    }

    private void UpdateTimeToNextTicket()
    {
        bool isRefilling = Balance < pApp.InventoryController.TicketCapOf(ticket);
        timerPanel.SetActive(isRefilling);
        if (isRefilling)
        {
            int seconds = pApp.ResourceGenerationController.GetTimeToGenerateNextUnit(GeneratorOf(ticket));
            timerText.Text = ticket == SKU.DungeonTicket ? ModeTexts.ShortCountdown(seconds) : ModeTexts.Countdown(seconds);
        }
    }
}
