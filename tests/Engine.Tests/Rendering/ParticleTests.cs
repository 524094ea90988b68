/*
 * Runs an emitter with an attractor and counts arrivals, step by step. The figures rest on 60
 * steps a second: the first test lets the particles live out their time, the second switches the
 * node off while they are in flight.
 */
namespace Hearthmarch.Engine.Tests.Rendering;

public sealed class ParticleTests : RunningTest
{
    [Fact]
    public void Every_particle_reaches_the_attractor_once_and_the_emitter_then_says_it_has_finished()
    {
        // The burst of 5 and 60 a second for half a second make 35 particles. Each lives 30 steps,
        // so none has arrived after 28.
        var effect = new ParticleEffect { Picture = Picture.At("identity/Icon"), Burst = 5, Rate = 60, Duration = 0.5f, Lifetime = 0.5f };
        var attractor = new ParticleAttractor(Runtime.Root.AddChild(new Node { LocalPosition = new(5, 0, 5) }));
        var particles = new Particles(effect) { Attractor = attractor, PlaysWhenEnabled = true };
        var arrivals = 0;
        attractor.Arrived += () => arrivals++;
        particles.Finished += Note("finished");
        Runtime.Root.AddChild(new Node().With(particles));

        Step(28);
        Assert.Equal(0, arrivals);
        Step(60);

        Assert.InRange(arrivals, 34, 36);
        Assert.Equal(["finished"], Calls);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void Switching_the_emitter_off_clears_its_particles_without_arrivals()
    {
        var effect = new ParticleEffect { Picture = Picture.At("identity/Icon"), Burst = 5, Loops = true, Rate = 10, Lifetime = 2 };
        var attractor = new ParticleAttractor(Runtime.Root);
        attractor.Arrived += Note("arrived");
        var node = Runtime.Root.AddChild(new Node().With(new Particles(effect) { Attractor = attractor, PlaysWhenEnabled = true }));
        Step(30);

        node.SetActive(false);
        // Longer than the 120 steps a particle lives, so any survivor would have arrived.
        Step(200);

        Assert.Empty(Calls);
        Assert.False(node.Get<Particles>()!.IsPlaying);
    }
}
