using System.Diagnostics;
using Hearthmarch.Desktop.Window;
using Hearthmarch.Playtest.Driver;
using SkiaSharp;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The real window, in which every step of a driven game is drawn and timed.</summary>
internal sealed class Stage : IDisposable
{
    private readonly GameDriver game;
    private readonly GameWindow window = new(new SKSizeI(1280, 720), waitsForDisplay: false);
    private readonly Renderer renderer;
    private readonly Action<SKCanvas, int, int> drawGame;
    private readonly List<double> lengths = new(capacity: 100_000);
    private long lastFrameAt;

    public Stage(GameDriver game)
    {
        this.game = game;
        renderer = new Renderer(Path.Combine(game.DataFolder, "Cache", "pictures"));
        drawGame = renderer.Draw;
        game.Stepped += OnStepped;
    }

    /// <summary>Draws only every so many steps, for a long stretch whose frames are not measured.</summary>
    public int StepsAFrame { get; set; } = 1;

    public FrameTimes Measure(string name, Action play)
    {
        lengths.Clear();
        lastFrameAt = Stopwatch.GetTimestamp();
        play();
        return new FrameTimes(name, lengths);
    }

    public FrameTimes MeasureReference(int frames)
    {
        using var scene = new ReferenceScene();
        return Measure("reference", () =>
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Present(scene.Draw);
            }
        });
    }

    /// <summary>Plays on until all that is on the screen has its pictures, as it would have behind the loader.</summary>
    public void Settle()
    {
        game.Step();
        game.WaitUntil(() => !Renderer.IsAwaitingPictures, limit: 600);
    }

    public void Dispose()
    {
        game.Stepped -= OnStepped;
        renderer.Dispose();
        window.Dispose();
    }

    private void OnStepped()
    {
        if (GameTime.Frame % StepsAFrame == 0)
        {
            Present(drawGame);
        }
    }

    private void Present(Action<SKCanvas, int, int> draw)
    {
        window.Present(draw);
        long now = Stopwatch.GetTimestamp();
        lengths.Add(Stopwatch.GetElapsedTime(lastFrameAt, now).TotalMilliseconds);
        lastFrameAt = now;
    }
}
