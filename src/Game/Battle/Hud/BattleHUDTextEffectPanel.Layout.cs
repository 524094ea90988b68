/*
 * Builds the callout: a fixed box that carries the component and, inside it, the banner that
 * slides. Only the banner starts hidden, so hiding it between effects leaves the component's own
 * node alone.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud;

public sealed partial class BattleHUDTextEffectPanel
{
    public static UiNode Build(out BattleHUDTextEffectPanel panel)
    {
        panel = new BattleHUDTextEffectPanel();
        return Box(
            Box(Text(out panel.textEffectLabel, Style.Heading with { Wraps = false }).Fill(new Edges(70, 0, 20, 4)))
                .With(panel.textBG = new Image(Picture.At("battle/hud/Streak")))
                .Sized(360, 68)
                .Hidden()
                .Out(out panel.banner))
            .Named("Callout")
            .Sized(360, 68)
            .With(panel);
    }
}
