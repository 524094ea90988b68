/*
 * Pins down when things happen in a running game: component callbacks, routines, posted calls,
 * scene and template loading, focus, and the handover from one run to the next. Most tests write
 * into the Calls list and compare it with the exact sequence expected, so a call that is early,
 * doubled or missing fails them. Much work asked for now is done in a later step, which is why
 * checks stand both before and after Step. Probe is the component that reports its callbacks.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Engine.Tests.Scene;

public sealed class LifecycleTests : RunningTest
{
    [Fact]
    public void A_component_gets_its_calls_in_order_and_only_in_a_live_active_tree()
    {
        var node = new Node().With(new Probe(Calls)).Hidden();
        Runtime.Root.AddChild(node);
        // Not even "created" comes while the node is inactive.
        Assert.Empty(Calls);

        node.SetActive(true);
        Step(2);
        node.Destroy();
        // Destroying twice must not repeat the last calls. The node goes down in the next step, so
        // it is not yet destroyed here.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        Step(2);

        // Four steps give three updates: the step after Destroy still updates the node before
        // taking it down, and the fourth finds nothing.
        Assert.Equal(["created", "enabled", "start", "update", "update", "update", "disabled", "destroyed"], Calls);
        Assert.Empty(Runtime.Root.Children);
    }

    /// <summary>
    /// Whatever was due next is dropped: off in "created" there is no "enabled" and so no
    /// "disabled", and off in "start" no update follows.
    /// </summary>
    [Theory]
    [InlineData("created", "created")]
    [InlineData("enabled", "created enabled disabled")]
    [InlineData("start", "created enabled start disabled")]
    public void A_component_may_switch_its_node_off_inside_any_call(string call, string expected)
    {
        Runtime.Root.AddChild(new Node().With(new Probe(Calls, switchOffIn: call)));
        Step(2);
        Assert.Equal(expected, string.Join(' ', Calls));
    }

    [Fact]
    public void A_routine_starts_inside_the_call_waits_on_scaled_time_and_ends_with_its_owner()
    {
        // The probe gets a list of its own, so that Calls holds only the ticks.
        var owner = Runtime.Root.AddChild(new Node()).Add(new Probe([]));
        // At double speed a wait of one second lasts 30 steps, so the second tick comes at step 30
        // and not at 29.
        GameTime.Scale = 2;
        owner.StartRoutine(EverySecond());
        Assert.Single(Calls);
        Step(29);
        Assert.Single(Calls);
        Step();
        Assert.Equal(2, Calls.Count);

        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        // Enough for four more ticks if switching the node back on revived the routine.
        Step(120);
        Assert.Equal(2, Calls.Count);

        IEnumerable<Wait> EverySecond()
        {
            // May run without end, as the iterator stops at each wait until it is advanced.
            while (true)
            {
                Calls.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_step_goes_on()
    {
        Runtime.Post(() => throw new InvalidOperationException("broken"));
        Runtime.Post(Note("next"));
        Step();
        Assert.Equal(["broken"], Errors);
        Assert.Equal(["next"], Calls);
    }

    [Fact]
    public void Scenes_load_on_a_later_step_and_a_single_load_spares_only_kept_nodes()
    {
        var kept = new Node("Kept");
        Scenes.Register("First", () => new Node().Containing(kept));
        Scenes.Register("Second", () => new Node());
        Scenes.Load("First");
        Assert.False(Scenes.IsLoaded("First"));
        Step();
        // Takes the node out of First, so it outlives that scene and ends up directly under the
        // root.
        kept.KeepAcrossScenes();

        Scenes.Load("Second");
        Step();

        // The factories give no names; a scene's node is named after the scene.
        Assert.Equal(["Kept", "Second"], Runtime.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void Additive_scenes_and_templates_arrive_on_a_later_step_and_then_call_back()
    {
        Scenes.Register("Base", () => new Node());
        Scenes.Register("Extra", () => new Node());
        Scenes.Load("Base");
        // Both loads are carried out in the same step, and the additive one leaves Base standing.
        Scenes.Load("Extra", additive: true, done: Note("extra"));
        Assert.Empty(Calls);
        Step();
        Assert.Equal(["extra"], Calls);
        Assert.True(Scenes.IsLoaded("Base") && Scenes.IsLoaded("Extra"));

        Scenes.Unload("Extra", Note("unloaded"));
        Templates.Register("fx/Spark", () => new Node("Spark"));
        var parent = Runtime.Root.AddChild(new Node());
        var gone = Runtime.Root.AddChild(new Node());
        Template.At("fx/Spark").InstantiateLater(parent, node => Calls.Add(node?.Name ?? "none"));
        // No such template is registered: the callback still runs, with null, and an error is
        // logged.
        Template.At("fx/Smoke").InstantiateLater(parent, node => Calls.Add(node?.Name ?? "none"));
        Template.At("fx/Spark").InstantiateLater(gone, node => Calls.Add(node?.Name ?? "none"));
        // A parent destroyed before the instance arrives also gives null, but no error.
        gone.Destroy();
        Assert.Single(Calls);
        Step();

        Assert.Equal(["extra", "unloaded", "Spark", "none", "none"], Calls);
        Assert.Equal(["Base"], Runtime.Root.Children.Select(node => node.Name).Where(Scenes.IsLoaded));
        Assert.Equal(["Spark"], parent.Children.Select(node => node.Name));
        Assert.Equal(["There is no template at fx/Smoke."], Errors);
    }

    [Fact]
    public void Focus_is_held_from_the_start_and_each_change_reaches_live_components_once()
    {
        Assert.True(Runtime.HasFocus);
        var gone = Runtime.Root.AddChild(new Node().With(new Probe(Calls)));
        Runtime.Root.AddChild(new Node().With(new Probe(Calls)));
        gone.Destroy();
        Step();
        // Drops what the two probes recorded while being created and started.
        Calls.Clear();

        Runtime.SetFocus(false);
        // Focus is already lost, so this changes nothing. One "lost" from two probes also shows
        // that the destroyed one is not told.
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);

        Assert.Equal(["lost", "gained"], Calls);
    }

    [Fact]
    public void A_new_run_starts_clean_of_the_last_ones_scenes_and_services()
    {
        Scenes.Register("Old", () => new Node());
        Device.Clipboard.Text = "copied";
        // The base class disposes this runtime again at the end, so a second Dispose has to be
        // harmless.
        Runtime.Dispose();

        using var next = new Runtime(new RuntimeOptions { Logger = this });
        Assert.Equal("", Device.Clipboard.Text);
        Scenes.Load("Old");
        next.Step();
        Assert.False(Scenes.IsLoaded("Old"));
        Assert.Equal(["There is no scene named Old."], Errors);
    }

    [Fact]
    public void World_positions_pass_through_scaled_and_mirrored_parents()
    {
        var parent = new Node { LocalPosition = new(10, 1, 5), Scale = new(2), Mirrored = true };
        var child = parent.AddChild(new Node { LocalPosition = new(1, 2, 3) });
        // Scale applies to x and z, mirroring turns x around, and y is only added: 10 - 2 * 1, 1 +
        // 2 and 5 + 2 * 3.
        Assert.Equal(new Vector3(8, 3, 11), child.Position);

        child.Position = new(0, 0, 0);
        // The same steps undone: (0 - 10) / -2, 0 - 1 and (0 - 5) / 2.
        Assert.Equal(new Vector3(5, -1, -2.5f), child.LocalPosition);
    }

    /// <summary>
    /// Writes each callback into the list it is given and can switch its own node off inside one of
    /// them.
    /// </summary>
    private sealed class Probe(List<string> calls, string? switchOffIn = null) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "gained" : "lost");

        private void Note(string call)
        {
            // Recorded before the switch, because SetActive calls OnDisabled, which comes back
            // here and must stand after this call in the list.
            calls.Add(call);
            if (call == switchOffIn)
            {
                Node.SetActive(false);
            }
        }
    }
}
