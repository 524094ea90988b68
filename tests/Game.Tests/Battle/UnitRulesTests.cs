/*
 * Tests damage splitting, the marks and motion of health bars, and the clip drivers of figures
 * without staging a battle. The first tests call plain functions, or draw a bar into a bitmap and
 * read its pixels. The later ones host components in a BareRun, wire them together before setting
 * a value, and let Wait move time just past the animation to be checked.
 */
using Hearthmarch.Battle.Skills.Damage;
using Hearthmarch.Battle.Visuals.Animation;
using Hearthmarch.Battle.Visuals.Bars;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Rendering;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tests.Core;
using SkiaSharp;

namespace Hearthmarch.Tests.Battle;

/// <summary>The rules that need no battle round them.</summary>
public sealed class UnitRulesTests
{
    /// <summary>
    /// The value is scaled by toHealth first: 4 × 1.5 = 6, which 10 armour absorbs whole. Each
    /// point then costs toArmour armour, so at 0.5 an armour of 3 soaks up 6 of 10 points and the
    /// other 4 reach health.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, 8, 5, 3)]
    [InlineData(1, 1, 5, 3, 3, 0)]
    [InlineData(1, 1.5f, 10, 4, 6, 0)]
    [InlineData(0.5f, 1, 3, 10, 3, 4)]
    [InlineData(2, 1, 0, 10, 0, 10)]
    public void DamageReachesHealthOnlyThroughBrokenArmour(
        float toArmour, float toHealth, int armour, int value, int armourLost, int healthLost)
    {
        var kind = new PhysicalDamageType { damageMultiplierArmour = toArmour, damageMultiplierHP = toHealth };

        Assert.Equal((armourLost, healthLost), kind.Split(value, armour));
        // Poison goes round armour and takes the whole value from health.
        Assert.Equal((0, value), new PoisonDamageType().Split(value, armour));
    }

    /// <summary>
    /// Each number is a mark's unit, not its place. For 80 the marks fall on 10, 20, 30, 40, 50, 60
    /// and 70, with none at the end; for 230 the tens are dropped and the fifties between hundreds
    /// turn thin.
    /// </summary>
    [Theory]
    [InlineData(80, "10 10 10 10 50 10 10")]
    [InlineData(230, "50thin 100 50thin 100")]
    [InlineData(9, "")]
    public void ALongBarLosesItsFinestMarks(int maximum, string marks) =>
        Assert.Equal(
            marks, string.Join(' ', BarDivider.Plan([10, 50, 100], maximum).Select(mark => mark.HpAmount + (mark.IsThin ? "thin" : ""))));

    [Theory]
    [InlineData(85, "10 20 30 40 50 60 70")]
    [InlineData(230, "50 100 150 200")]
    public void EachMarkStandsWhereItsPointsFallOnTheBar(int maximum, string points)
    {
        const int Left = 20, Length = 920, Row = 268;
        var bar = new Bar(new Vector2(1, 0.1f)) { Color = new Color(0, 1, 0) };
        bar.InitialSetPoints(maximum);
        using var renderer = new Renderer(null);
        using var bitmap = new SKBitmap(960, 540);
        using var canvas = new SKCanvas(bitmap);
        renderer.DrawComplete(canvas, bitmap.Width, bitmap.Height, context =>
        {
            // The bar is one unit wide, so the scale makes it Length pixels long. The negative
            // height turns the bar's upward axis against bitmap rows, which count downward.
            context.Matrix = Matrix3x2.CreateScale(Length, -Length) * Matrix3x2.CreateTranslation(Left, 270);
            bar.Draw(context);
        });

        // Each mark is a run of dark columns across the green fill.
        List<List<int>> marks = [];
        foreach (int x in Enumerable.Range(Left, Length).Where(x => bitmap.GetPixel(x, Row).Green < 150))
        {
            if (marks is [.., var last] && last[^1] == x - 1)
            {
                last.Add(x);
            }
            else
            {
                marks.Add([x]);
            }
        }

        // Averaging a run gives the middle of its mark, which is scaled back to points. With a
        // maximum of 85, the mark for 10 lies about 108 columns from Left, and 108 × 85 / 920
        // rounds to 10.
        Assert.Equal(points, string.Join(' ', marks.Select(mark => (int)Math.Round((mark.Average() - Left) * maximum / Length))));
    }

    [Fact]
    public void AHealthSliderLeadsWithTheLossOrTheGainAndThenDimsAgain()
    {
        using var run = new BareRun();
        UiNode node = Kit.Box(Kit.Bar(out Slider main), Kit.Bar(out Slider trail)).Fading(out FadeGroup group);
        main.Value = trail.Value = 1;
        var health = run.Host(new HealthSlider(main, trail, group));
        node.SetParent(health.Node);

        // After a loss the main bar drops first and the trail keeps the old value. After a gain
        // the trail leads to 0.75 while the main bar stays at 0.25, and the longer wait at the end
        // lets it catch up.
        health.SliderValue = 0.25f;
        run.Wait(health.damageAnimTime + 0.1f);
        Assert.Equal((0.25f, 1), (main.Value, trail.Value));

        health.SliderValue = 0.75f;
        run.Wait(health.healBgAnimTime + 0.1f);
        Assert.Equal((0.25f, 0.75f), (main.Value, trail.Value));

        run.Wait(3);
        Assert.Equal((0.75f, health.basicAlpha), (main.Value, group.Alpha));
    }

    [Fact]
    public void AOneShotReturnsToIdleUnlessALoopTakesOverAndSpecialIdlesNeverRepeat()
    {
        using var run = new BareRun();
        var figure = run.Host(new Figure(Skeleton.At("figures/TestHuman")));
        var clips = figure.Node.Add(new CharacterSkeletalAnimationController(figure) { chanceForSpecial = 0 });
        var driver = figure.Node.Add(new CharacterSkeletalAnimTranslator());
        driver.Adopt(clips);

        run.Wait(driver.PlayAnimationTypeOnce(CharAnimType.Special2) + 0.1f);
        Assert.Equal("Idle", figure.ClipName);

        driver.PlayAnimationTypeOnce(CharAnimType.Attack);
        // The loop starts while the attack is still playing, so the end of the one-shot must not
        // pull the figure back to Idle.
        driver.PlayAnimationType(CharAnimType.Move);
        run.Wait(3);
        Assert.Equal("Move", figure.ClipName);

        int specials = 0;
        driver.IdleSpecialAnimationEvent += () => specials++;
        // A chance of 1 asks for a special whenever one is allowed, so the single count shows that
        // a plain Idle has to follow it.
        clips.chanceForSpecial = 1;
        driver.PlayIdleSequence();
        run.Wait(figure.LengthOf("IdleSpecial") + 0.1f);
        Assert.Equal(("Idle", 1), (figure.ClipName, specials));
    }

    [Fact]
    public void TheAnimatorDriverTriggersAndTimesClipsByName()
    {
        using var run = new BareRun();
        var figure = run.Host(new Figure(Skeleton.At("figures/TestHuman")));
        var driver = figure.Node.Add(new CharacterAnimatorAnimTranslator { animator = figure.Node.Add(Animator.For(figure, "Idle")) });

        Assert.Equal(figure.LengthOf("Attack"), driver.PlayAnimationTypeOnce(CharAnimType.Attack));
        run.Wait(0.1f);

        Assert.Equal("Attack", figure.ClipName);
        // Clip names are case-sensitive, and an unknown one has a duration of zero.
        Assert.Equal(0, driver.GetAnimationDuration("attack"));
    }
}
