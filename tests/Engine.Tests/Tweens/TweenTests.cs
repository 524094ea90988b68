/*
 * Checks the timing, order and ending of tweens, sequences, curves and eases by stepping the
 * engine and reading what changed. Sixty steps make one second at normal scale, so step counts
 * translate directly into tween times. Move animates the shared value field, and Note puts
 * callbacks' names into Calls, whose order the tests compare. Curves and eases are evaluated
 * directly, without an engine step.
 */
namespace Hearthmarch.Engine.Tests.Tweens;

public sealed class TweenTests : RunningTest
{
    /// <summary>
    /// The number that Move animates. xUnit makes a new instance for each case, so it starts at 0.
    /// </summary>
    private float value;

    /// <summary>
    /// At scale 1 the two one-second moves need 120 of the 130 steps. At scale 1000 one step covers
    /// over 16 seconds, so the whole sequence falls into it, and the callback at 0.5 must still see
    /// 5 and not the final 20.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1000)]
    public void Callbacks_run_once_in_order_and_see_their_own_instant_however_long_the_step(float scale)
    {
        GameTime.Scale = scale;
        var nested = Tween.Sequence().AppendCallback(Note("in")).Append(Move(20).OnComplete(Note("moved"))).OnComplete(Note("out"));
        Tween.Sequence()
            .Append(Move(10))
            .InsertCallback(0.5f, () => Calls.Add($"at {value}"))
            .Append(nested)
            .AppendCallback(Note("first"))
            .AppendCallback(Note("second"))
            .PrependCallback(Note("start"))
            .OnComplete(Note("end"));

        Step(130);

        Assert.Equal(["start", "at 5", "in", "moved", "out", "first", "second", "end"], Calls);
        Assert.Equal(20, value);
    }

    /// <summary>
    /// When completing, "late" lies 5 seconds ahead and must still run before "end". When killing,
    /// it is due at the same instant as the kill but comes after it, so it must stay silent.
    /// </summary>
    [Theory]
    [InlineData(true, "early late end")]
    [InlineData(false, "early")]
    public void A_sequence_can_be_completed_or_killed_from_its_own_callback(bool complete, string expected)
    {
        var outer = Tween.Sequence().SetId("cast").OnComplete(Note("end"));
        outer.Append(Tween.Sequence()
            .AppendCallback(Note("early"))
            .AppendCallback(() => Tween.KillAll("cast", complete))
            .InsertCallback(complete ? 5 : 0, Note("late")));

        Step();

        Assert.Equal(expected, string.Join(' ', Calls));
        Assert.False(outer.IsActive);
    }

    [Fact]
    public void Joined_tweens_play_together_and_intervals_push_what_follows()
    {
        var other = 0f;
        var sequence = Tween.Sequence()
            .Append(Move(10))
            .Join(Tween.To(() => other, next => other = next, 5, 1).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(Note("after the pause"))
            .PrependInterval(0.5f);
        // The parts add up to 0.5 + 1 + 0.5 seconds, as the joined tween runs beside the move and
        // adds nothing.
        Assert.Equal(2, sequence.Duration, 4);

        // One second in, the opening pause has used half, so both tweens are halfway: 5 of 10 and
        // 2.5 of 5.
        Step(60);
        Assert.Equal((5, 2.5), (Math.Round(value, 3), Math.Round(other, 3)));
        Step(30);
        Assert.Equal((10, 5), (value, other));
        // This reaches step 119, one short of the two seconds. The next step is the first that may
        // run the callback.
        Step(29);
        Assert.Empty(Calls);
        Step();
        Assert.Equal(["after the pause"], Calls);
    }

    [Fact]
    public void A_yoyo_waits_out_its_delay_and_comes_back()
    {
        // One second of delay, two forward and two back. Sampled at the end of each second, that
        // gives 0, then 10 and 30, then 10 and 0.
        Tween.Sequence().Append(Move(10)).Append(Move(30)).SetLoops(2, LoopMode.Yoyo).SetDelay(1);
        var seen = new List<float>();
        for (var second = 0; second < 5; second++)
        {
            Step(60);
            seen.Add(MathF.Round(value));
        }

        Assert.Equal([0, 10, 30, 10, 0], seen);
    }

    /// <summary>
    /// The scale tween needs 6 steps and finishes on the hidden node within the first 10. The
    /// rotation needs 60, so destroying the node cuts it off and "turned" is never noted.
    /// </summary>
    [Fact]
    public void A_tween_outlives_an_inactive_target_but_not_a_destroyed_one()
    {
        var node = Runtime.Root.AddChild(new Node().Hidden());
        node.TweenScale(3, 0.1f).OnComplete(Note("grown"));
        node.TweenRotation(90, 1).OnComplete(Note("turned"));
        Step(10);
        node.Destroy();
        Step(100);
        Assert.Equal(["grown"], Calls);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_node_where_it_was()
    {
        var node = new Node { LocalPosition = new(1, 2, 3) };
        node.TweenShake(5, 1);
        Step(10);
        // The second shake begins while the first has the node displaced. If it took that spot as
        // its resting place, killing both would leave the node off its true position.
        node.TweenShake(5, 1);
        Step(10);
        Tween.KillAll(node);
        Assert.True(Vector3.Distance(new(1, 2, 3), node.LocalPosition) < 1e-3f);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.75f, 1)]
    [InlineData(1, 0.25f)]
    [InlineData(2, 0.25f)]
    public void A_keyed_curve_meets_its_keys_rests_where_they_rest_and_is_flat_beyond_them(float time, float expected)
    {
        var curve = new Curve((0, 0), (0.5f, 1), (0.75f, 1), (1, 0.25f));
        Assert.Equal(expected, curve.Evaluate(time), 4);
        // A smooth curve through these keys could swing above 1 or below 0 between them, which the
        // keys alone would not show.
        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 1));
    }

    [Fact]
    public void A_jump_rises_to_its_height_in_each_arc_and_lands_on_its_target()
    {
        var node = Runtime.Root.AddChild(new Node());
        node.TweenJump(new Vector3(4, 0, 0), height: 2, jumps: 2, seconds: 1);
        var heights = new List<float>();
        for (var step = 0; step < 60; step++)
        {
            Step();
            // The distance to the point with the same X and zero Y and Z is the height, whichever
            // of those two axes the jump rises along.
            heights.Add(Vector3.Distance(node.Position, new Vector3(node.Position.X, 0, 0)));
        }

        Assert.Equal(new Vector3(4, 0, 0), node.Position);
        // Two jumps share 60 steps, 30 each, so the peaks come at the 15th and 45th step and the
        // first landing at the 30th. Indexes are one lower.
        Assert.Equal(2, heights[14], 2);
        Assert.Equal(0, heights[29], 2);
        Assert.Equal(2, heights[44], 2);
    }

    /// <summary>
    /// The tolerance of 0.02 lets steep starts pass, as a square root gives about 0.003 at 0.00001,
    /// but catches an ease that jumps at either end.
    /// </summary>
    [Fact]
    public void Every_ease_is_continuous_at_its_ends() => Assert.All(
        Enum.GetValues<Ease>(),
        ease => Assert.True(Math.Abs(ease.Evaluate(1e-5f)) < 0.02f && Math.Abs(ease.Evaluate(1 - 1e-5f) - 1) < 0.02f));

    private Tween Move(float to) => Tween.To(() => value, next => value = next, to, 1).SetEase(Ease.Linear);
}
