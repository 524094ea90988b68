/*
 * Drives the map camera with drags, the wheel and direct calls, and compares world positions
 * afterwards. The constructor brings each test to the same start: the map settled, the waypoint
 * screen hidden and the camera at zero, which the checks for movement rely on.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

public sealed class MapCameraTests : IDisposable
{
    private static readonly Vector2 Middle = VirtualScreen.Size / 2;

    private readonly GameDriver game = GameDriver.LaunchToMap();
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below the launch that creates
    /// the controller.
    /// </summary>
    private readonly MapCamController control = pApp.MapCamController!;

    public MapCameraTests()
    {
        game.Wait(3);
        game.Hide(UIItem.WayPointUI);
        control.Node.LocalPosition = Vector3.Zero;
    }

    private Vector3 Position => control.Node.LocalPosition;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMapStaysUnderThePointerAndTheViewInsideTheMap()
    {
        var grabbed = control.MapCamera.ScreenToWorld(Middle);
        game.Drag(Middle, Middle + new Vector2(200, 100));
        // The world point that was under the pointer at the press must be under it at the release,
        // 200 by 100 away.
        AssertNear(grabbed, control.MapCamera.ScreenToWorld(Middle + new Vector2(200, 100)));

        game.ScrollAt(Middle, 50);
        Assert.Equal(control.zoomClamps.X, control.MapCamera.OrthographicSize);

        // Starts in the corner of the allowed area at the closest zoom. Zooming out fully from
        // there would show ground beyond the map unless the camera is pushed back inside.
        control.Node.LocalPosition = control.CalculateClamps(control.minCameraMove);
        game.ScrollAt(Middle, -50);
        Assert.Equal(control.zoomClamps.Y, control.MapCamera.OrthographicSize);
        AssertNear(control.minCameraMove, control.MapCamera.ScreenToWorld(Vector2.Zero));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(MapCamController.UnlockedTag, true)]
    public void InterfaceKeepsDragsAndTheWheelUnlessItIsTagged(string tag, bool moves)
    {
        // A blocking node takes the pointer's input at the middle of the screen; only the unlocked
        // tag lets the map have it as well.
        Runtime.Current.Root.AddChild(new UiNode { Tag = tag }.Sized(100).Blocking().With(new UiCanvas()));
        var size = control.MapCamera.OrthographicSize;

        game.Drag(Middle, Middle + new Vector2(300, 0));
        Assert.Equal(moves, Position != Vector3.Zero);
        game.ScrollAt(Middle, 1);
        Assert.Equal(moves, control.MapCamera.OrthographicSize < size);
    }

    [Fact]
    public void AHighlightShutsOutOtherGlidesOnlyWhileItRuns()
    {
        var army = Runtime.Current.Root.AddChild(new Node { LocalPosition = new Vector3(-3, 0, 1) });
        control.AccentuateMapPoint(new Vector3(5, 0, 2), isHighlight: true);
        // Comes while the highlight is still gliding and must be ignored, so the camera ends at
        // (5, 0, 2) and not at zero.
        control.AccentuateMapPoint(Vector3.Zero);
        game.Wait(2);
        AssertNear(new Vector3(5, 0, 2), Position);

        control.AccentuateMapPoint(Vector3.Zero, isHighlight: true);
        game.Step(3);
        // Ends the second highlight after 3 steps, so the follow is accepted. The army then moves
        // one unit, which shows that the camera keeps following and did not glide there just once.
        control.OnArrive();
        control.StartFollow(army);
        game.Wait(2);
        army.LocalPosition += Vector3.UnitX;
        game.Wait(2);
        AssertNear(army.Position, Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}, not {expected}");
}
