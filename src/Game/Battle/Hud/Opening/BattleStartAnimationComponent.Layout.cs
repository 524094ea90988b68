/*
 * Builds the opening banner and defines its motion. Build assembles the band, the embers, the
 * medallion with the face and the words, and leaves the node hidden. Animation then drives
 * medallion and words through Slide, where a single number says how far both are from their
 * resting places, while the band unfolds at the start and the whole overlay fades at the end.
 * BattleStartPlay shows the node and runs the sequence.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.Opening;

public sealed partial class BattleStartAnimationComponent
{
    private const float InTime = 0.4f;
    private const float OutTime = 0.3f;
    /// <summary>
    /// Distance from the resting place at which both halves start. On the way out they cover a
    /// third of it.
    /// </summary>
    private const float Travel = 900;

    private static readonly ParticleEffect Embers = new()
    {
        Picture = Picture.At("battle/board/Spark"),
        Rate = 36,
        Duration = AnimationTime,
        Lifetime = (0.5f, 1.1f),
        Size = (10, 28),
        Speed = (60, 200),
        Direction = (50, 110),
        Spread = new Vector2(760, 110),
        Color = Theme.Gold,
        EndColor = Color.Hex("#ff6a2a"),
    };

    private FadeGroup fade = null!;
    private UiNode band = null!;
    private UiNode medallion = null!;
    private UiNode words = null!;

    public static UiNode Build(out BattleStartAnimationComponent component)
    {
        component = new BattleStartAnimationComponent();
        return Overlay(
            new UiNode("Band").With(new Image(Picture.At("battle/hud/OpeningBand"))).Sized(1920, 280).Out(out component.band),
            new UiNode("Embers").With(new Particles(Embers) { PlaysWhenEnabled = true }),
            Box(
                Rays(Theme.Gold.WithAlpha(0.8f), 640),
                Icon("ui/buttons/Round", 340),
                Box(Icon(out component.portrait, 280)).Sized(290).Masked(145))
                .Sized(340)
                .Out(out component.medallion),
            Column(Space.None,
                Text(out component.title, Style.Banner with { Size = 104, Wraps = false }),
                Text(out component.battleName, Style.Heading with { Size = 38, Wraps = false }))
                .Wide(760)
                .Out(out component.words))
            .Named("Opening")
            .Fading(out component.fade)
            .With(component)
            .Hidden();
    }

    // The face and the words rush in from opposite sides, drift for a moment and rush on.
    private Sequence Animation()
    {
        const float Drift = 24;
        // An earlier run ends with alpha 0, so it is restored here, and both halves are put at
        // their starting offset before the first tween step.
        fade.Alpha = 1f;
        Slide(Travel);
        // The stages last 0.4, 2.4 - 0.4 - 0.3 = 1.7 and 0.3 seconds, which adds up to
        // AnimationTime. The middle one takes whatever is left, so InTime and OutTime together
        // must stay below AnimationTime.
        return Tween.Sequence()
            .Append(Tween.Value(Travel, Drift, InTime, Slide).SetEase(Ease.OutCubic))
            .Join(Tween.Value(0f, 1f, InTime, open => band.Scale = new Vector2(1f, open)).SetEase(Ease.OutBack))
            .Append(Tween.Value(Drift, 0f, AnimationTime - InTime - OutTime, Slide).SetEase(Ease.Linear))
            .Append(Tween.Value(0f, -Travel / 3, OutTime, Slide).SetEase(Ease.InCubic))
            .Join(fade.TweenAlpha(0f, OutTime).SetEase(Ease.InQuad));
    }

    /// <summary>
    /// Moves the halves in opposite directions. At 0 they rest at x -390 and 190, at 900 they are
    /// out at -1290 and 1090, and at -300 they have passed each other, at -90 and -110.
    /// </summary>
    private void Slide(float apart)
    {
        medallion.AnchoredPosition = new Vector2(-390 - apart, 0f);
        words.AnchoredPosition = new Vector2(190 + apart, 4f);
    }
}
