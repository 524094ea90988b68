/*
 * Builds the roster page: filter tabs above a sideways row of hero groups, with a "coming soon"
 * panel in the same row. The out parameters fill the fields that the rest of the class works with,
 * so Layout has to run before they are used.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Roster;

public sealed partial class RosterUI
{
    /// <summary>
    /// The order matters: a tab's index is used to look up its mode here, and the first entry is
    /// the mode the roster starts in.
    /// </summary>
    private static readonly (RosterMode Mode, string Term)[] Filters =
    [
        (RosterMode.Power, "id_roster_by_power"),
        (RosterMode.Rarity, "id_roster_by_rarity"),
        (RosterMode.Race, "id_roster_by_race"),
        (RosterMode.Class, "id_roster_by_class"),
    ];

    private FadeGroup mainCG = null!;
    private TabBar rosterFilterButtons = null!;
    private ScrollView groupsList = null!;
    private UiNode comingSoonFrame = null!;

    protected override UiNode Layout() =>
        Page("id_nav_heroes", out closeButton, "backdrops/Hall",
                Tabs(out rosterFilterButtons, Filters.Select(filter => filter.Term)).Aligned(Anchor.Left).Padded(Space.Normal, 0),
                ScrollRow(out groupsList,
                        Inset(Icon("icons/misc/Hourglass", 96), Text("id_roster_coming_soon", Style.Caption))
                            .Aligned(Anchor.Center)
                            .Wide(160)
                            .Out(out comingSoonFrame))
                    .Grow())
            .Fading(out mainCG)
            .With(new RosterUITutorialComponent(this));
}
