/*
 * Simulates particles in OnUpdate and draws them in Draw, both working on one list of structs.
 * Play starts emission with a burst, and each update then emits, moves and removes particles in
 * that order. Positions are in the node's own space, or in the plane of the whole tree when the
 * effect leaves a trail, and Emit and Draw must agree on which. Finished is raised from the update
 * in which the last activity ends.
 */
using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Rendering;

/// <summary>Emits and draws particles, in the world or in the interface. Switching it off clears them.</summary>
public sealed class Particles(ParticleEffect effect) : Visual, IFadable
{
    // Decoration has its own chance, so that changing a sparkle never changes how a seed plays.
    private static readonly PerRun<Random> Scatter = new(() => new Random(1));

    private readonly List<Particle> particles = [];
    private float emittedFor;
    /// <summary>
    /// The fraction of a particle carried over to the next update, so that low rates still emit at
    /// short frame times.
    /// </summary>
    private float owed;

    /// <summary>Raised when it has stopped emitting and the last particle is gone.</summary>
    public event Action Finished = delegate { };

    /// <summary>
    /// Read afresh by each update and draw, so a new effect also restyles living particles, while
    /// their rolled size, speed and lifetime stay.
    /// </summary>
    public ParticleEffect Effect { get; set; } = effect;

    public bool PlaysWhenEnabled { get; set; }

    public ParticleAttractor? Attractor { get; set; }

    public float Alpha { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>
    /// Particles that are still alive are kept, and the burst is added to them.
    /// </summary>
    public void Play()
    {
        IsEmitting = true;
        emittedFor = owed = 0;
        Emit(Effect.Burst);
    }

    /// <summary>Stops emitting; the particles live out unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        // Clearing between updates also ends play without Finished, since OnUpdate returns early
        // once nothing is playing.
        IsEmitting = false;
        if (clear)
        {
            particles.Clear();
        }
    }

    public void Emit(int count)
    {
        // A trail needs positions fixed in the plane at birth; otherwise the node's matrix is
        // applied when drawing, and particles move along with it.
        var origin = count > 0 && Effect.LeavesTrail ? Node.Matrix : Matrix3x2.Identity;
        for (var i = 0; i < count; i++)
        {
            // The square root spreads particles evenly over the area: a roll of 0.25 gives half
            // the radius, and the inner half of the radius holds a quarter of the area.
            var place = Effect.Offset + (Heading(Roll((0, 360))) * MathF.Sqrt(Roll((0, 1))) * Effect.Spread);
            particles.Add(new Particle
            {
                Position = Vector2.Transform(place, origin),
                Velocity = Vector2.TransformNormal(Heading(Roll(Effect.Direction)) * Roll(Effect.Speed), origin),
                Lifetime = Roll(Effect.Lifetime),
                Size = Roll(Effect.Size),
                Rotation = Roll(Effect.Rotation),
                Spin = Roll(Effect.Spin),
            });
        }
    }

    public override void Draw(DrawContext context)
    {
        if (particles.Count == 0)
        {
            return;
        }

        var own = context.Matrix;
        var space = context.Matrix = Effect.LeavesTrail ? context.ViewMatrix : own;
        var width = Math.Max(Effect.Picture.Size.X, 1);
        // One unit wide and centred, so scaling by Size gives the width: a 64 by 32 picture
        // becomes 1 by 0.5.
        var shape = Rect.Around(default, Effect.Picture.Size / width);
        // One level of detail for all particles, taken from the largest rolled size, so that
        // changing sizes don't each ask for their own pixels. PixelsPerUnit depends on Matrix,
        // which must already be set to the particles' space.
        var detail = context.PixelsPerUnit * Effect.Size.Max / width;
        var goal = Attractor?.Target.PlanePosition ?? default;
        // The goal must be in the same space as the positions, so it is made local unless they are
        // already in the plane.
        goal = Attractor is null || Effect.LeavesTrail ? goal : Node.ToLocal(goal);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var turn = float.DegreesToRadians(particle.Rotation)
                + (Effect.FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0);
            // Scale and turn come before the move, so each particle turns about its own middle.
            // The pull towards the goal affects only what is drawn; Position keeps following the
            // free flight.
            context.Matrix = Matrix3x2.CreateScale(particle.Size * (Effect.SizeOverLife?.Evaluate(life) ?? 1))
                * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(Vector2.Lerp(particle.Position, goal, Attractor?.Pull(life) ?? 0))
                * space;
            context.DrawPicture(Effect.Picture, shape, ColorAt(life), Effect.Look, detail);
        }

        context.Matrix = own;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop(clear: true);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var seconds = GameTime.Delta;
        if (IsEmitting)
        {
            // At a rate of 100 and 1/60 second, 1.67 are owed: one is emitted and 0.67 carried
            // over, and the next update emits two.
            owed += Effect.Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            emittedFor += seconds;
            // Tested after emitting, so an effect with no duration still gets one update of
            // emission.
            IsEmitting = Effect.Loops || emittedFor < Effect.Duration;
        }

        // The structs are changed in place by reference. Nothing may be added to or removed from
        // the list during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // The exponential never reverses the velocity, however large the drag or the step.
            particle.Velocity = (particle.Velocity + (Effect.Gravity * seconds)) * MathF.Exp(-Effect.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        // RemoveAll runs once, before the first event, so a handler may emit new particles without
        // disturbing the removal.
        for (var ended = particles.RemoveAll(static particle => particle.Age >= particle.Lifetime); ended > 0; ended--)
        {
            Attractor?.RaiseArrived();
        }

        // Asked again because an Arrived handler may have started new particles, which puts off
        // Finished.
        if (!IsPlaying)
        {
            Finished();
        }
    }

    /// <summary>
    /// Takes a number from the shared sequence even when the range is a single value.
    /// </summary>
    private static float Roll(Between range) => float.Lerp(range.Min, range.Max, Scatter.Value.NextSingle());

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private Color ColorAt(float life)
    {
        // A few steps of colour look the same as a smooth change, and each distinct tint costs a colour filter.
        var color = Effect.EndColor is { } end ? Color.Lerp(Effect.Color, end, MathF.Round(life * 8) / 8) : Effect.Color;
        // Opacity needs no steps, because DrawPicture puts it in the paint and not in the filter.
        return color.WithAlpha(color.A * Alpha * (Effect.AlphaOverLife?.Evaluate(life) ?? 1));
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
