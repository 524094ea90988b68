using System.Collections.Concurrent;
using SkiaSharp;

namespace Hearthmarch.Engine.Assets;

/// <summary>Keeps pictures as pixels at the sizes at which they are shown. Workers make them; those drawn longest ago are released.</summary>
internal sealed class PictureCache(string? cacheFolder) : IDisposable
{
    // Sizes come in quarter octaves around the window's own scale, so that a picture of natural size is pixel-exact.
    private const int StepsPerOctave = 4;
    private const int LongestSide = 4096;

    // Enough for the map and a battle together, so that coming back from one finds the other ready.
    private const long Budget = 72 << 20;
    private const int FramesInUse = 30;
    private const int FramesUntilForgotten = 60 * 60 * 10;

    private readonly Rasteriser rasteriser = new(cacheFolder);
    private readonly WorkQueue workers = new();
    private readonly Dictionary<Picture, List<Entry>> entries = [];
    private readonly ConcurrentQueue<(Entry Entry, Raster? Raster, bool IsFinal)> finished = new();
    private readonly HashSet<Picture> broken = [];
    private float windowScale = 1;
    private GRContext? gpu;
    private long frame;

    /// <summary>How many pictures that were asked for are still being made.</summary>
    public int Pending { get; private set; }

    /// <summary>When set, only a raster of the very size asked for will do.</summary>
    public bool IsExacting { get; set; }

    /// <param name="gpu">The context of the canvas drawn on, which finished pictures move to; none for a canvas in memory.</param>
    public void BeginFrame(float scale, GRContext? gpu)
    {
        windowScale = scale;
        this.gpu = gpu;
        Collect();
        if (++frame % FramesInUse == 0)
        {
            ReleaseUnused();
        }
    }

    /// <summary>The best raster at hand for that many pixels a unit, if any. A better one is ordered when none is close.</summary>
    public Raster? Get(Picture picture, float scale)
    {
        if (broken.Contains(picture))
        {
            return null;
        }

        if (!entries.TryGetValue(picture, out var sizes))
        {
            entries[picture] = sizes = [];
        }

        var wanted = Quantise(picture, scale);
        Entry? best = null;
        var isOrdered = false;
        foreach (var entry in sizes)
        {
            isOrdered |= IsExacting ? entry.Scale == wanted : entry.IsPending || Misfit(entry.Scale, wanted) <= 1;
            if (entry.Raster is not null && (best is null || Misfit(entry.Scale, wanted) < Misfit(best.Scale, wanted)))
            {
                best = entry;
            }
        }

        if (!isOrdered)
        {
            sizes.Add(Order(picture, wanted, needsStandIn: best is null && !IsExacting));
        }

        best?.LastUsed = frame;
        return best?.Raster;
    }

    /// <summary>Puts the picture into the cache on disk at its natural size when the workers have nothing else to do.</summary>
    public void Warm(Picture picture)
    {
        var scale = Quantise(picture, windowScale);
        workers.Add(() => Attempt(picture, () => rasteriser.IsCached(picture, scale) ? null : rasteriser.Load(picture, scale))?.Dispose(), false);
    }

    /// <summary>Keeps the cache on disk within bounds; every window size and every redrawn picture adds to it.</summary>
    public void PruneDisk() => workers.Add(rasteriser.Prune, isUrgent: false);

    public void WaitForPending()
    {
        for (Collect(); Pending > 0; Collect())
        {
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        workers.Dispose();
        gpu = null;
        Collect();
        foreach (var entry in entries.Values.SelectMany(sizes => sizes))
        {
            entry.Raster?.Dispose();
        }

        entries.Clear();
    }

    // 1 is the limit of good enough: a tenth too small, which starts to blur, or nearly twice too large, which starts to shimmer.
    private static float Misfit(float have, float want) => have < want ? ((want / have) - 1) / 0.1f : ((have / want) - 1) / 0.8f;

    private static Raster? Attempt(Picture picture, Func<Raster?> load)
    {
        try
        {
            return load();
        }
        catch (Exception exception)
        {
            Log.Error($"The picture {picture} cannot be drawn: {exception.Message}");
            return null;
        }
    }

    private float Quantise(Picture picture, float scale)
    {
        var steps = MathF.Ceiling((MathF.Log2(Math.Max(scale / windowScale, 0.06f)) * StepsPerOctave) - 0.1f);

        // A picture of several screens takes seconds to draw, so it has one size whatever the zoom.
        steps = picture.Size.X > 2 * VirtualScreen.Width ? 0 : steps;
        return Math.Min(windowScale * MathF.Pow(2, steps / StepsPerOctave), LongestSide / Math.Max(picture.Size.X, picture.Size.Y));
    }

    private Entry Order(Picture picture, float scale, bool needsStandIn)
    {
        var entry = new Entry(picture, scale) { LastUsed = frame };
        var natural = Quantise(picture, windowScale);
        Pending++;
        workers.Add(() => finished.Enqueue((entry, Attempt(picture, Load), true)), true);
        return entry;

        Raster Load()
        {
            if (needsStandIn && !rasteriser.IsCached(picture, scale) && rasteriser.LoadCached(picture, natural) is { } standIn)
            {
                finished.Enqueue((entry, standIn, false));
            }

            return rasteriser.Load(picture, scale);
        }
    }

    private void Collect()
    {
        while (finished.TryDequeue(out var result))
        {
            result.Entry.Raster?.Dispose();
            result.Entry.Raster = gpu is null ? result.Raster : result.Raster?.Uploaded(gpu);
            result.Entry.LastUsed = frame;
            result.Entry.IsPending = !result.IsFinal;
            Pending -= result.IsFinal ? 1 : 0;
            if (result.Raster is null)
            {
                broken.Add(result.Entry.Picture);
            }
        }
    }

    private void ReleaseUnused()
    {
        while (Oldest(out long bytes) is { } oldest && frame - oldest.LastUsed > (bytes > Budget ? FramesInUse : FramesUntilForgotten))
        {
            oldest.Raster!.Dispose();
            entries[oldest.Picture].Remove(oldest);
        }
    }

    /// <summary>The raster to release first, and the size of all of them.</summary>
    private Entry? Oldest(out long bytes)
    {
        bytes = 0;
        Entry? oldest = null;
        foreach (var sizes in entries.Values)
        {
            foreach (var entry in sizes)
            {
                if (entry is { IsPending: false, Raster.Image: { } image })
                {
                    bytes += 4L * image.Width * image.Height;
                    oldest = oldest is null || entry.LastUsed < oldest.LastUsed ? entry : oldest;
                }
            }
        }

        return oldest;
    }

    private sealed class Entry(Picture picture, float scale)
    {
        public Picture Picture => picture;

        public float Scale => scale;

        public Raster? Raster { get; set; }

        public bool IsPending { get; set; } = true;

        public long LastUsed { get; set; }
    }
}
