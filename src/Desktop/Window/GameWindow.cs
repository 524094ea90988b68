using Hearthmarch.Desktop.Hosting;
using Hearthmarch.Engine.Platform;
using Raylib_cs;
using SkiaSharp;

namespace Hearthmarch.Desktop.Window;

/// <summary>The native window. Raylib opens it and reports input; Skia does all the drawing, on its OpenGL context.</summary>
public sealed class GameWindow : IDisposable
{
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;
    private const long TextureBudget = 96 << 20;

    // Pictures keep textures of their own. This cache holds text and layers, which stay on as scratch after their image is
    // gone and are seldom reused; under software OpenGL they fill the budget in memory, so what has lain unused a while is let go.
    private const long IdleTextureMilliseconds = 2000;
    private const int FramesBetweenPurges = 60;

    private readonly WindowInput input = new();
    private readonly GRGlInterface gl;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private long frames;

    /// <exception cref="LaunchException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(SKSizeI size, bool waitsForDisplay = true)
    {
        NativeMessages.Capture();
        NativeHeap.KeepLargeBlocksApart();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(size.Width, size.Height, "Hearthmarch");
        if (!Raylib.IsWindowReady())
        {
            throw new LaunchException(NativeMessages.NoDisplay);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        gl = GRGlInterface.Create();
        context = GRContext.CreateGl(gl) ?? throw new LaunchException("The graphics driver lacks what Hearthmarch needs of OpenGL 3.3.");
        context.SetResourceCacheLimit(TextureBudget);
        Device.Clipboard = new SystemClipboard();
        WindowIcon.Show();
    }

    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Hands what the player has done since the last call to the game.</summary>
    public void PollInput()
    {
        input.Poll();
        IsCloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>Shows one frame, drawn by the callback on a canvas of the width and height that it is given.</summary>
    public void Present(Action<SKCanvas, int, int> draw)
    {
        int width = Math.Max(1, Raylib.GetRenderWidth());
        int height = Math.Max(1, Raylib.GetRenderHeight());
        if (surface is null || target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();

            // Raylib sets the viewport on a resize, behind Skia's back.
            context.ResetContext();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(fboId: 0, GlRgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        draw(surface.Canvas, width, height);
        context.Flush();
        if (++frames % FramesBetweenPurges == 0)
        {
            context.PurgeUnusedResources(IdleTextureMilliseconds);
        }

        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        ReleaseSurface();

        // Pictures may outlive the window, and must not call into an OpenGL that has gone.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        gl.Dispose();
        Raylib.CloseWindow();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
