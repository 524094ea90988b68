/*
 * Checks that every ticket in TicketRefills has a generator that really makes it, and makes it
 * fast enough for the countdown shown to the player. The generator is found by the id that
 * TicketPanel derives from the ticket, so data and panel can't drift apart unnoticed.
 * BattleControllerConfigSO.Check runs it.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Generators;

namespace Hearthmarch.BattleModes.Definitions;

// The generators that refill the modes' tickets, as the ticket panels name them.
public partial class BattleControllerConfigSO
{
    /// <summary>
    /// MaxSeconds is an exclusive bound on the time one ticket may take, and Limit is the same
    /// bound in words for the message.
    /// </summary>
    private static readonly (SKU Ticket, int MaxSeconds, string Limit)[] TicketRefills =
    [
        (SKU.DungeonTicket, 3600, "an hour"),
        (SKU.MirrorTowerTickets, 86400, "a day"),
        (SKU.ArenaTickets, 86400, "a day"),
    ];

    private static void CheckTickets(DataCheck check)
    {
        if (check.Find<ResourceGenerationConfig>() is not { } generators)
        {
            return;
        }

        foreach (var (ticket, maxSeconds, limit) in TicketRefills)
        {
            string id = TicketPanel.GeneratorOf(ticket);
            // A missing generator leaves null, which equals no ticket, so the first rule reports
            // it. The second rule lets null pass, to avoid a second message for the same cause.
            var refill = generators.ResourceGeneratorsList.Find(generator => generator.generatorId == id);
            check.Require(
                refill?.generatorResource == ticket,
                $"there must be a generator {id} of {ticket}, or the ticket's countdown reads -1 seconds");

            // The countdowns drop the larger units, so a slower refill would be misread.
            check.Require(
                refill == null || refill.generationRate.TrueForAll(rate => rate > 0 && 1 / rate < maxSeconds),
                $"the generator {id} must make a ticket in less than {limit}");
        }
    }
}
