/*
 * Builds the decorations of two seasons, each a full-size picture with looping particles over it.
 * Both start from the same Weather settings and override what differs.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.BattlePass.Screen;

/// <summary>A season's poster with its weather. It fills the node that it is put under.</summary>
internal static class SeasonDecorations
{
    /// <summary>
    /// Glows start at the bottom edge and head around 90 degrees, fading from gold to the second
    /// colour.
    /// </summary>
    public static UiNode Ember() => Poster("Ember", Anchor.Bottom, Weather with
    {
        Picture = Picture.At("ui/Glow"),
        Color = Theme.Gold,
        EndColor = Theme.Bad,
        Direction = (70, 110),
    });

    /// <summary>
    /// Sparkles start at the top edge and head the opposite way, around 270 degrees, spinning in
    /// either direction.
    /// </summary>
    public static UiNode Frost() => Poster("Frost", Anchor.Top, Weather with { Direction = (250, 290), Spin = (-70, 70) });

    /// <summary>
    /// Each read makes a new effect, so the seasons don't share one.
    /// </summary>
    private static ParticleEffect Weather => new()
    {
        Picture = Picture.At("ui/Sparkle"),
        Loops = true,
        Burst = 8,
        Rate = 7,
        Lifetime = (3, 6),
        Size = (14, 34),
        Speed = (70, 150),
        Spread = new Vector2(300, 20),
    };

    private static UiNode Poster(string season, Anchor source, ParticleEffect weather) =>
        Overlay(Art($"seasons/{season}").Fill(), new UiNode("Weather").At(source).With(new Particles(weather) { PlaysWhenEnabled = true }))
            .Named(season);
}
