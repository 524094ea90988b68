/*
 * Shows a short animated scene on top of the interface and calls back when it is over. Play wraps
 * a new component in its node tree and adds that to the current root. From then on OnUpdate
 * advances a single clock, from which the fade, the progress bar and the flicker are all computed,
 * and at the end it destroys its own node and reports to the caller.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Platform;

/// <summary>A few seconds by a fire, shown over everything in place of a video. It takes all input while it lasts.</summary>
public sealed class Interlude : Component
{
    public const float Seconds = 3;

    private const float FadeSeconds = 0.25f;
    private const int EmberCount = 14;
    private static readonly Color Night = Color.Hex("#10162e");
    private static readonly Color Slate = Color.Hex("#3a4f78");
    private static readonly Color Gold = Color.Hex("#f4bb40");

    private readonly Action finished;
    private readonly FadeGroup fade = new() { Alpha = 0 };
    private readonly Image progress = new(Gold) { CornerRadius = 9, FillAmount = 0 };
    /// <summary>
    /// The pivot at the bottom keeps the base of the flame in place while Flicker stretches it.
    /// </summary>
    private readonly UiNode flame = Art("Flame").Sized(260, 300).CenteredAt(Anchor.Center, y: -54).Pivoted(Anchor.Bottom);
    private readonly UiNode glow = Art("Glow").Sized(900).CenteredAt(Anchor.Center, y: 30);
    private readonly UiNode[] embers = [.. Enumerable.Range(0, EmberCount).Select(_ => Ember())];
    private float time;

    private Interlude(Action finished) => this.finished = finished;

    public static void Play(Action finished) => Runtime.Current.Root.AddChild(new Interlude(finished).Layout());

    protected override void OnUpdate()
    {
        // Unscaled, so that a slowed or paused game does not hold up the end.
        time += GameTime.UnscaledDelta;
        // The smaller of time passed and time left fades both in and out: 0.1 seconds after the
        // start and 0.1 before the end both give 0.4. A late last frame makes it negative, hence
        // the clamp.
        fade.Alpha = Math.Clamp(Math.Min(time, Seconds - time) / FadeSeconds, 0, 1);
        // Full at 2.75 seconds, just as the fade-out begins.
        progress.FillAmount = Math.Min(1, time / (Seconds - FadeSeconds));
        Flicker();
        if (time >= Seconds)
        {
            // Destroyed before the callback, so that an exception there cannot leave the blocking
            // node on the screen.
            Node.Destroy();
            finished();
        }
    }

    private static UiNode Art(string name) => new UiNode(name).With(new Image(Picture.At("interlude/" + name)));

    private static UiNode Ember() => new UiNode("Ember").With(new Image(Gold) { CornerRadius = 5 }).Sized(10);

    private static UiNode Caption(string term, float size, Color color) =>
        new UiNode("Caption").With(new Label(new TextStyle(size, color) { Outline = Night }) { Term = term }).Sized(1500, size * 1.5f);

    private UiNode Layout() => new UiNode(nameof(Interlude)).Fill().Blocking()
        .Containing([
            Art("Backdrop").Fill(),
            glow,
            .. embers,
            flame,
            Caption("id_interlude_title", 68, Color.Hex("#fff2b0")).CenteredAt(Anchor.Top, y: -130),
            Caption("id_interlude_text", 32, Color.White).CenteredAt(Anchor.Bottom, y: 180),
            new UiNode("Track").With(new Image(Slate) { CornerRadius = 14 }).Sized(640, 28).CenteredAt(Anchor.Bottom, y: 110)
                .Containing(new UiNode("Progress").With(progress).Fill(new Edges(5, 5))),
        ])
        .With(new UiCanvas { SortingLayer = Enum.GetValues<SortingLayer>().Max(), SortingOrder = int.MaxValue })
        .With(new Image(Night), fade, this);

    // Sines and not chance, which would change what the game rolls next.
    private void Flicker()
    {
        // Stays within -1.6 and 1.6, so the flame's height changes by at most 8 percent while its
        // width moves the other way by 3.2.
        float breath = MathF.Sin(time * 9) + (0.6f * MathF.Sin(time * 14.3f));
        flame.Scale = new Vector2(1 - (0.02f * breath), 1 + (0.05f * breath));
        glow.Scale = new Vector2(1 + (0.025f * breath));
        for (int i = 0; i < embers.Length; i++)
        {
            // Runs from 0 to 1 and starts again, with the embers spaced evenly: after one second
            // ember 7 of 14 is at 0.45 + 0.5 = 0.95, near the end of its rise.
            float age = ((time * 0.45f) + ((float)i / embers.Length)) % 1;
            // The index fixes a side for each ember, the spread widens from 60 to 230 with age,
            // and the last term adds a small sway.
            float drift = (MathF.Sin(i * 2.4f) * (60 + (170 * age))) + (18 * MathF.Sin((time * 3) + i));
            embers[i].AnchoredPosition = new Vector2(drift, 380 * age);
            // Shrinks to nothing at the top, which hides the jump back to the start.
            embers[i].Scale = new Vector2(1.3f * (1 - age));
        }
    }
}
