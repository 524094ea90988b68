/*
 * Steps a running engine by hand and checks which states the Animator enters and when a Figure's
 * clip ends. The states write notes into Calls as they start, so the order of entry can be
 * compared as one list. The step counts rest on sixty steps to the second: a state of 0.5 seconds
 * lasts 30 steps.
 */
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Engine.Tests.Animation;

public sealed class AnimatorTests : RunningTest
{
    [Fact]
    public void Triggers_start_their_states_one_a_step_and_a_state_leads_on_after_its_length()
    {
        var animator = new Animator { DefaultState = "Idle" }
            .With("Idle", 1, Note("idle"))
            .With("Attack", 0.5f, Note("attack"), next: "Idle")
            .With("Death", 1, Note("death"));
        Runtime.Root.AddChild(new Node().With(animator));
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetTrigger("Attack");
        // A trigger is a flag and not a count: set twice, it still gives a single "attack" in the
        // list below.
        animator.SetTrigger("Attack");
        animator.SetTrigger("Death");
        // Withdrawn before a step has run, so Death is not entered here.
        animator.ResetTrigger("Death");
        Assert.Equal("Idle", animator.CurrentState);
        Step();
        Assert.Equal("Attack", animator.CurrentState);
        // Attack began on the step before. After 29 more it still runs, and the 30th completes its
        // 0.5 seconds and leads on to Idle.
        Step(29);
        Assert.Equal("Attack", animator.CurrentState);
        Step();
        animator.SetTrigger("Death");
        // Two seconds are twice the length of Death, which names no next state and so stays
        // current.
        Step(120);

        Assert.Equal(["idle", "attack", "idle", "death"], Calls);
        Assert.Equal("Death", animator.CurrentState);
    }

    [Fact]
    public void A_state_left_early_completes_its_tween_and_switching_off_forgets_the_triggers()
    {
        var animator = new Animator { DefaultState = "Idle" }
            .With("Idle", 1, Note("idle"))
            .WithTween("Cast", 2, () => Tween.After(2, Note("cast over")), next: "Idle");
        var node = Runtime.Root.AddChild(new Node().With(animator));
        animator.SetTrigger("Cast");
        Step(10);
        // Only 10 steps of a tween of 120 have passed, yet "cast over" is noted before the second
        // "idle": leaving the state completes the tween and does not drop it.
        animator.SetTrigger("Idle");
        Step();
        Assert.Equal(["idle", "cast over", "idle"], Calls);

        animator.SetTrigger("Cast");
        node.SetActive(false);
        node.SetActive(true);
        Step(10);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_figure_plays_a_clip_at_its_speed_and_rests_at_the_end_unless_it_loops()
    {
        var figure = new Figure(Skeleton.At("figures/Bartender"));
        Runtime.Root.AddChild(new Node().With(figure));
        Assert.Equal(0.5f, figure.LengthOf("GetHit"));

        // At double speed the clip of 0.5 seconds takes 0.25, which is 15 steps: not at its end
        // after 14, at its end after one more.
        figure.Play("GetHit", speed: 2);
        Step(14);
        Assert.False(figure.IsAtEnd);
        Step();
        Assert.True(figure.IsAtEnd);

        figure.Play("Idle");
        Step(600);
        Assert.False(figure.IsAtEnd);
        Assert.True(figure.IsLooping);

        // An unknown clip logs one error and leaves the current clip playing.
        figure.Play("Nonesuch");
        Assert.Equal("Idle", figure.ClipName);
        Assert.Single(Errors);
    }
}
