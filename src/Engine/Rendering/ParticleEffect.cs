namespace Hearthmarch.Engine.Rendering;

/// <summary>A range that each particle draws a value from.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>A recipe for <see cref="Particles"/>. Lengths are in the units of the emitter's node, angles in degrees with 90 pointing up.</summary>
public sealed record ParticleEffect
{
    public required Picture Picture { get; init; }

    public PictureLook Look { get; init; }

    /// <summary>How many appear at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds it emits, unless it loops.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    public Between Lifetime { get; init; } = 1;

    /// <summary>The width of a particle.</summary>
    public Between Size { get; init; } = 1;

    public Between Speed { get; init; }

    public Between Direction { get; init; } = (0, 360);

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns each particle's right-hand side the way it moves.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>The middle of the ellipse that particles appear in.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The radii of that ellipse.</summary>
    public Vector2 Spread { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly a particle loses its speed, per second.</summary>
    public float Drag { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of a particle's life, when it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>A factor on the size over a particle's life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve? AlphaOverLife { get; init; } = new((0, 1), (0.6f, 1), (1, 0));

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool LeavesTrail { get; init; }
}
