/*
 * Picks one weighted random move per turn, carries it out through the driver and keeps a short
 * text of it for failure reports. Every choice draws from the Random passed in, so the order and
 * number of draws are part of what a seed reproduces; an added draw changes all moves after it.
 */
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Monkey;

/// <summary>Does one random thing at a time. Most clicks aim at a control, since blind ones would seldom get past the first screen.</summary>
internal sealed class MonkeyPlayer(GameDriver game, Random random)
{
    private const int MovesKept = 12;

    private readonly Queue<string> lastMoves = new();

    public IEnumerable<string> LastMoves => lastMoves;

    public void Act()
    {
        // The arms are cumulative bounds out of 1000: 0 to 559 is a single click (56%), 560 to 659
        // a double one (10%), and 997 to 999 a cut-off (0.3%). The move runs before its text is
        // queued, so a move that throws is missing from LastMoves.
        lastMoves.Enqueue(random.Next(1000) switch
        {
            < 560 => Click(times: 1),
            < 660 => Click(times: 2),
            < 780 => ClickAnywhere(),
            < 880 => Drag(),
            < 930 => Scroll(),
            < 940 => Type(),
            < 980 => Idle(),
            < 986 => Minimise(),
            < 994 => MoveClock(),
            < 997 => Relaunch(isCutOff: false),
            _ => Relaunch(isCutOff: true),
        });
        if (lastMoves.Count > MovesKept)
        {
            lastMoves.Dequeue();
        }

        // A third of the turns pass 0; the others pass 0 to 29.
        game.Step(random.Next(3) == 0 ? 0 : random.Next(30));
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * VirtualScreen.Size;

    private string Click(int times)
    {
        Button[] buttons = [.. game.Visible<Button>()];
        random.Shuffle(buttons);
        // Taking the first reachable button of a shuffled list gives each reachable one the same
        // chance. With none reachable, the click goes anywhere.
        if (Array.Find(buttons, button => IsOnTop(button.Node)) is not { Node: var control })
        {
            return ClickAnywhere();
        }

        // Path and point are read before clicking, because the first click may move or remove the
        // control; the second hits the same point regardless.
        var (path, point) = (control.Path, control.ScreenRect.Center);
        for (int click = 0; click < times; click++)
        {
            game.ClickAt(point);
        }

        return $"{times} x {path}";
    }

    /// <summary>
    /// A control counts as on top when its centre is on the screen and the topmost element there is
    /// the control itself or something inside it, such as a label.
    /// </summary>
    private static bool IsOnTop(UiNode control) => VirtualScreen.Bounds.Contains(control.ScreenRect.Center)
        && UiRaycast.TopOfInterface(control.ScreenRect.Center) is { } top
        && (top == control || top.IsUnder(control));

    private string ClickAnywhere()
    {
        Vector2 point = Anywhere();
        game.ClickAt(point);
        return $"click {point:0}";
    }

    private string Drag()
    {
        // Half of the drags start where the skill cards lie.
        var (from, to) = (random.Next(2) == 0 ? Anywhere() : new Vector2(random.Next(700, 1220), 120), Anywhere());
        game.Drag(from, to);
        return $"drag {from:0} to {to:0}";
    }

    private string Scroll()
    {
        // The upper bound is exclusive, so the amount runs from -5 to 5, and 0 is possible.
        game.ScrollAt(Anywhere(), random.Next(-5, 6));
        return "scroll";
    }

    private string Type()
    {
        game.Type(random.GetItems(["hearth", "<b>{0}", " ", "ñ火"], 1)[0]);
        return "type";
    }

    private string Idle()
    {
        game.Wait(random.Next(1, 5));
        return "wait";
    }

    private string Minimise()
    {
        // The span is ten to a random power: a draw of 0.5 gives 10^3.05, about 1,122 seconds or
        // 19 minutes.
        game.StayAway(AnySpan());
        return "minimise";
    }

    private string MoveClock()
    {
        // One move in three sets the clock back.
        TimeSpan by = AnySpan() * (random.Next(3) == 0 ? -1 : 1);
        game.MoveClock(by);
        return $"clock {by}";
    }

    /// <summary>From a second to about two weeks, evenly spread over the orders of magnitude.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, random.NextDouble() * 6.1)));

    private string Relaunch(bool isCutOff)
    {
        if (isCutOff)
        {
            game.Kill();
        }

        game.Relaunch();
        return isCutOff ? "cut off" : "quit";
    }
}
