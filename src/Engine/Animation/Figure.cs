namespace Hearthmarch.Engine.Animation;

/// <summary>Plays clips on a <see cref="Animation.Skeleton"/> and draws it with its feet on the node, in the world or in the interface.</summary>
/// <param name="unit">The node's units to one of the picture's: 0.01 for natural size in the world, 1 in the interface.</param>
public sealed class Figure(Skeleton skeleton, float unit = 1 / Sprite.PictureUnits) : Visual, ITinted
{
    public const float DefaultCrossFade = 0.1f;

    // One entry a part, and the root's last.
    private readonly Pose[] fadingFrom = new Pose[skeleton.Parts.Count + 1];
    private readonly Pose[] poses = new Pose[skeleton.Parts.Count + 1];
    private Clip? clip;
    private float fadeLength;
    private float fadeLeft;

    public Skeleton Skeleton => skeleton;

    public float Unit { get; set; } = unit;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public PictureLook Look { get; set; }

    public string? ClipName { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsLooping { get; private set; }

    /// <summary>True when a clip that does not loop rests on its last frame.</summary>
    public bool IsAtEnd => clip is not null && !IsLooping && Time >= clip.length;

    /// <summary>The length of a clip in seconds; 0 when the figure lacks it.</summary>
    public float LengthOf(string name) => skeleton.Clips.GetValueOrDefault(name)?.length ?? 0;

    /// <param name="loop">The clip's own setting when null.</param>
    public void Play(string name, bool? loop = null, float speed = 1, float crossFade = DefaultCrossFade)
    {
        if (!skeleton.Clips.TryGetValue(name, out var next))
        {
            Log.Error($"The figure {skeleton.Picture} has no clip {name}.");
            return;
        }

        Sample();
        poses.CopyTo(fadingFrom, 0);
        fadeLeft = fadeLength = clip is null ? 0 : crossFade;
        (clip, ClipName, Time, Speed, IsLooping) = (next, name, 0, speed, loop ?? next.loop);
    }

    /// <summary>Returns to the pose in which the figure is drawn.</summary>
    public void Stop() => (clip, ClipName, fadeLeft) = (null, null, 0);

    public override void Draw(DrawContext context)
    {
        var (matrix, alpha) = (context.Matrix, context.Alpha);
        context.Matrix = Matrix3x2.CreateScale(Unit) * matrix;
        Sample();
        var opacity = Alpha * poses[^1].Alpha;
        if (opacity > 0 && HasAllParts(context))
        {
            // Faded part by part, arms would show through the body.
            var isFaded = opacity * alpha < 1;
            if (isFaded)
            {
                context.BeginFade(Frame.Inflate(Frame.Height / 2), opacity);
                context.Alpha = 1;
            }

            Outline.DrawBehind(this, context, static (figure, target, color) => figure.DrawParts(target, color, PictureLook.Silhouette));
            DrawParts(context, Color.WithAlpha(1), Look);
            if (isFaded)
            {
                context.Canvas.Restore();
            }
        }

        (context.Matrix, context.Alpha) = (matrix, alpha);
    }

    protected override void OnUpdate()
    {
        Time += GameTime.Delta * Speed;
        fadeLeft -= GameTime.Delta;
    }

    /// <summary>The view box with y up.</summary>
    private Rect Frame => skeleton.Picture.ViewBox with { Y = -skeleton.Picture.ViewBox.Top };

    private bool HasAllParts(DrawContext context)
    {
        var hasAll = true;
        for (var i = 0; i < skeleton.Parts.Count; i++)
        {
            hasAll &= context.Has(skeleton.Parts[i].Picture, context.PixelsPerUnit);
        }

        return hasAll;
    }

    private void Sample()
    {
        var progress = clip is null ? 0 : IsLooping ? Time / clip.length % 1 : Math.Min(Time / clip.length, 1);
        for (var i = 0; i < poses.Length; i++)
        {
            var pose = clip?.PoseOf(i < skeleton.Parts.Count ? skeleton.Parts[i].Id : Skeleton.Root, progress) ?? Pose.Rest;
            poses[i] = fadeLeft > 0 ? Pose.Lerp(pose, fadingFrom[i], fadeLeft / fadeLength) : pose;
        }
    }

    private void DrawParts(DrawContext context, Color color, PictureLook look)
    {
        var (matrix, detail) = (context.Matrix, context.PixelsPerUnit);
        var flip = Matrix3x2.CreateScale(1, -1);
        for (var i = 0; i < skeleton.Parts.Count; i++)
        {
            context.Matrix = flip * MatrixOf(i) * flip * matrix;
            context.DrawPicture(skeleton.Parts[i].Picture, Frame, color.WithAlpha(color.A * poses[i].Alpha), look, detail);
        }

        context.Matrix = matrix;
    }

    private Matrix3x2 MatrixOf(int part) => part < 0
        ? poses[^1].MatrixAbout(Vector2.Zero)
        : poses[part].MatrixAbout(skeleton.Parts[part].Pivot) * MatrixOf(skeleton.Parts[part].Parent);
}
