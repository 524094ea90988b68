/*
 * Builds the widget tree of the raid time-out dialog: a picture beside the explanation and the
 * loot, and under them a price button and a video button. Layout fills the label and button fields
 * through its out arguments, and the other half of the class then writes their texts and hooks up
 * their clicks.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Raids;

public sealed partial class RaidTimeOutUI
{
    private Label lootedResourcesText = null!;
    private Button applyButton = null!;
    private Label fightPriceText = null!;
    private Button rewardedAdsButton = null!;

    /// <summary>
    /// The ticker on the video button is given CheckAdsStatus, so the button's colour keeps
    /// following ad availability while the dialog is up.
    /// </summary>
    protected override UiNode Layout() =>
        Dialog("id_raid_time_out_title", out closeButton,
            Row(Space.Wide,
                Art("lobby/Raid").Sized(270, 340).Masked(20),
                Column(
                        Parchment(Text("id_raid_time_out_text", Style.Ink)),
                        Inset(
                                Text("id_raid_time_out_loot", Style.Caption),
                                Text(out lootedResourcesText, Style.Title with { Color = Theme.Bad }))
                            .Spaced(2))
                    .Wide(620)),
            Row(Space.Wide,
                Button(out applyButton, ButtonKind.Price, Text(out fightPriceText, Style.Heading)).Named("applyButton").AtLeast(340),
                Button(out rewardedAdsButton, ButtonKind.Blue, Icon("icons/misc/Video", 56), Text("id_raid_time_out_fight", Style.Heading))
                    .Named("rewardedAdsButton").AtLeast(340).With(new Ticker(UpdateFrequency, CheckAdsStatus))));
}
