namespace Hearthmarch.Engine.Animation;

/// <summary>A keyframed animation, as stored in assets/clips. Parts that a figure lacks are ignored, so figures share clips.</summary>
public sealed class Clip
{
    /// <summary>In seconds.</summary>
    public float length = 1;

    public bool loop;

    /// <summary>By part id; "root" moves the whole figure about its feet.</summary>
    public Dictionary<string, Track> parts = [];

    public Pose PoseOf(string part, float progress) => parts.TryGetValue(part, out var track) ? track.At(progress) : Pose.Rest;

    /// <summary>One part's curves over the clip's progress from 0 to 1.</summary>
    public sealed class Track
    {
        public Curve? x;
        public Curve? y;
        public Curve? rotation;
        public Curve? scaleX;
        public Curve? scaleY;
        public Curve? alpha;

        public Pose At(float progress) => new(
            new Vector2(x?.Evaluate(progress) ?? 0, y?.Evaluate(progress) ?? 0),
            rotation?.Evaluate(progress) ?? 0,
            new Vector2(scaleX?.Evaluate(progress) ?? 1, scaleY?.Evaluate(progress) ?? 1),
            alpha?.Evaluate(progress) ?? 1);
    }
}
