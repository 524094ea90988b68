using Hearthmarch.Engine.Ui;
using SkiaSharp;

namespace Hearthmarch.Engine.Rendering;

/// <summary>Draws the running game onto a canvas. The host owns it, and its pictures outlast a run.</summary>
/// <param name="cacheFolder">Where rasterised pictures are kept between launches; nowhere when null.</param>
public sealed class Renderer(string? cacheFolder) : IDisposable
{
    private static readonly PerRun<int> Awaited = new(() => 0);

    private readonly PictureCache pictures = new(cacheFolder);
    private readonly DrawList world = new();
    private DrawContext? context;

    /// <summary>True when the last frame lacked pictures that are still being made. A loading screen stays up meanwhile.</summary>
    public static bool IsAwaitingPictures => Awaited.Value > 0;

    /// <summary>Draws one frame with the pictures that are ready, and orders the others.</summary>
    public void Draw(SKCanvas canvas, int width, int height) => Frame(canvas, width, height, null);

    /// <summary>Draws a frame with every picture at its exact size, however long that takes.</summary>
    /// <param name="draw">What to draw in place of the game.</param>
    public void DrawComplete(SKCanvas canvas, int width, int height, Action<DrawContext>? draw = null)
    {
        pictures.IsExacting = true;
        using var nowhere = new SKNoDrawCanvas(width, height);
        Frame(nowhere, width, height, draw);
        pictures.WaitForPending();
        Frame(canvas, width, height, draw);
        pictures.IsExacting = false;
    }

    /// <summary>Has idle workers fill the cache on disk, so that these pictures appear at once when first shown. Call it after a frame.</summary>
    public void Warm(IEnumerable<Picture> ahead)
    {
        pictures.PruneDisk();
        foreach (var picture in ahead)
        {
            pictures.Warm(picture);
        }
    }

    public void Dispose()
    {
        context?.Dispose();
        pictures.Dispose();
    }

    private void Frame(SKCanvas canvas, int width, int height, Action<DrawContext>? draw)
    {
        var toPixels = VirtualScreen.ToPixels(width, height);
        context ??= new DrawContext(pictures);
        context.Begin(canvas, toPixels);
        pictures.BeginFrame(toPixels.M11, canvas.Context as GRContext);

        var saved = canvas.Save();
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(SKRect.Create(context.Clip.X, context.Clip.Y, context.Clip.Width, context.Clip.Height));
        if (draw is null)
        {
            DrawGame(context);
        }
        else
        {
            draw(context);
        }

        canvas.RestoreToCount(saved);
        Awaited.Value = pictures.Pending;
    }

    private void DrawGame(DrawContext target)
    {
        var screen = target.Canvas;
        if (Camera.Main is { } main)
        {
            target.Canvas.Clear(main.Background.ToSkia());
            world.Fill(Runtime.Current.Root);
            var shown = UiCanvas.HidesWorld ? target.Conceal() : screen;
            DrawWorld(target, main);
            foreach (var overlay in main.Stack)
            {
                DrawWorld(target, overlay);
            }

            target.Reveal(shown);
        }

        target.Begin(screen, target.ScreenMatrix);
        UiCanvas.DrawAll(target);
    }

    private void DrawWorld(DrawContext target, Camera camera)
    {
        if (!camera.IsActiveAndEnabled)
        {
            return;
        }

        target.ViewMatrix = camera.ViewMatrix * target.ScreenMatrix;
        foreach (ref readonly var item in world.Items)
        {
            if (camera.Layers?.Contains(item.Visual.Node.Layer) != false)
            {
                target.Matrix = item.Matrix * target.ViewMatrix;
                target.Alpha = 1;
                Log.Guard((item.Visual, target), static call => call.Visual.Draw(call.target));
            }
        }
    }
}
