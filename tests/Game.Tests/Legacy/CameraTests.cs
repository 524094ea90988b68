/*
 * Runs the older camera path in a bare engine without the game around it. The test class is its
 * own configuration service and hands CamControllSystem the one CameraConfigSO below, so the
 * expected distances follow from those values. The system moves the rig node above the camera, and
 * the tests therefore read rig.Position after advancing time through run.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Cameras;
using Hearthmarch.Legacy.Screens;
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Legacy;

/// <summary>The camera moves that the older path offers beside dragging and zooming, and the window that sets the zoom factor.</summary>
public sealed class CameraTests : IDisposable, IConfigService
{
    private readonly BareRun run = new();
    private readonly Camera camera = new() { OrthographicSize = 8 };
    private readonly Node rig = new("Operator") { LocalPosition = new Vector3(0, 10, 0) };
    private readonly CamControllSystem system;
    private readonly CameraConfigSO config = new()
    {
        MouseScrollEnabled = true,
        ScrollHorizontalScreenPercentage = 0.1f,
        ScrollVerticalScreenPercentage = 0.1f,
        ScrollSpeed = 6,
        DefaultPanSpeed = 10,
        MaxPanDuration = 2,
        pinchMultiplier = -0.02f,
    };

    public CameraTests()
    {
        Runtime.Current.Root.AddChild(rig.Containing(new Node("Camera").With(camera)));
        system = new CamControllSystem(this, camera);
        system.Init();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Succeeds for CameraConfigSO or a type it can be cast to; a request for another config gets
    /// null and false.
    /// </summary>
    public bool TryGetScriptableConfig<T>([NotNullWhen(true)] out T? result) where T : class => (result = config as T) is not null;

    public bool TryGetJsonConfig(string configType, out string json) => (json = "") is not "";

    /// <summary>
    /// Speed grows with the depth inside the margin, which is 0.1 of the screen. At x = 0.95 the
    /// pointer is halfway in, so one second at speed 6 moves 3 units. At x = 0.02 the depth is 0.8,
    /// giving -4.8, and at y = 0.97 it is 0.7, giving 4.2.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0.5f, 3, 0)]
    [InlineData(0.5f, 0.5f, 0, 0)]
    [InlineData(0.02f, 0.97f, -4.8f, 4.2f)]
    public void Edge_scrolling_speeds_up_towards_the_edge(float x, float y, float right, float forward)
    {
        InputQueue.MoveTo(new Vector2(x, y) * VirtualScreen.Size);
        // Gives the queued pointer move a frame to arrive before the sixty measured steps.
        run.Wait(1f / 60);
        for (int step = 0; step < 60; step++)
        {
            system.MouseSideScrolling();
            run.Wait(1f / 60);
        }

        Assert.Equal(right, rig.Position.X, 0.01f);
        Assert.Equal(forward, rig.Position.Z, 0.01f);
    }

    [Fact]
    public void The_zoom_window_starts_closed_and_takes_only_numbers()
    {
        var label = new Label(Style.Label);
        var field = new UiNode().With(label);
        var (input, button) = (new TextInput(label), new Button());
        var window = new SettingsWindow(config, button, input);
        Runtime.Current.Root.AddChild(new UiNode().With(input, button, window).Containing(field));
        Assert.False(window.Node.ActiveSelf);

        // The valid number goes first, so the word and the empty text must leave -0.05 standing.
        // It differs from the configured -0.02, which proves that the click writes it.
        foreach (string text in new[] { "-0.05", "faster", "" })
        {
            input.Text = text;
            button.Click();
        }

        Assert.Equal(-0.05f, config.pinchMultiplier);
    }

    [Fact]
    public void A_long_pan_is_cut_to_its_longest_time_and_returns_to_where_it_began()
    {
        // At speed 10 the 30 units would take 3 seconds, but MaxPanDuration cuts that to 2: still
        // under way at 1.9, arrived at 2.05. The rig keeps its height of 10 although the target
        // has y = 0.
        system.PanTo(new Vector3(30, 0, 0), cameraDistance: -1);
        Assert.Equal(5, camera.OrthographicSize);
        run.Wait(1.9f);
        Assert.InRange(rig.Position.X, 20, 29.99f);
        run.Wait(0.15f);
        Assert.Equal(new Vector3(30, 10, 0), rig.Position);

        system.PanReturn();
        run.Wait(2.1f);
        Assert.Equal(new Vector3(0, 10, 0), rig.Position);
    }
}
