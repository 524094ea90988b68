/*
 * Checks widgets and the object pool on a bare runtime, without booting the game. xUnit builds the
 * class anew for each test, so each has its own BareRun. A test hangs its nodes under
 * Runtime.Current.Root or hosts a component, lets time pass with run.Wait, and then reads
 * positions, scales or label text. The waits are chosen to fall just before or just after the
 * moment at which something should change.
 */
using System.Globalization;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Ui.Startup;
using Hearthmarch.Core.Widgets.Adaptive;
using Hearthmarch.Core.Widgets.Animations;
using Hearthmarch.Core.Widgets.Resources;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tests.Core;

public sealed class WidgetTests : IDisposable
{
    private readonly BareRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Weights 1 and 3 split the width of 400 into 100 and 300. The wide cell is shared by square
    /// and late, each 100 high, and the square is centred in it: 100 + (300 - 100) / 2 = 200.
    /// Reversed, the wide cell starts at 0 and the square at 100.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 200)]
    [InlineData(true, 300, 100)]
    public void AnAdaptiveLayoutSharesByWeightAndCentresShapedCells(bool isReversed, float narrowX, float squareX)
    {
        // The node late is put into no ChildDict, yet it must still get a place, beside the square
        // in the last cell.
        UiNode narrow = new(), square = new(), late = new();
        var layout = new AdaptiveLayout { reverseOrder = isReversed };
        layout.subLayouts.Add(new() { Weight = 1, ChildDict = { [narrow] = new() } });
        layout.subLayouts.Add(new() { Weight = 3, ChildDict = { [square] = new() { AspectRatioType = RatioType.CustomRatio } } });
        Runtime.Current.Root.AddChild(new UiNode().Sized(400, 200).At(Anchor.BottomLeft).Containing(narrow, square, late).With(layout));

        run.Wait(0.1f);

        Assert.Equal(new Rect(narrowX, 0, 100, 200), narrow.ScreenRect);
        Assert.Equal(new Rect(squareX, 100, 100, 100), square.ScreenRect);
        Assert.Equal(new Rect(squareX - 100, 0, 300, 100), late.ScreenRect);
    }

    [Fact]
    public void AnimationsJoinAndFollowAndAreResetTogether()
    {
        var (first, joined, last) = (run.Host(new PopUpScaleAnim()), run.Host(new PopUpScaleAnim()), run.Host(new PopUpScaleAnim()));
        (first.joinAnim, first.joinDelay, first.endAnim) = (joined, 0.5f, last);
        // An animation counts as started once its scale has left zero, so ResetAnims has to run
        // before Animate for this to tell anything.
        bool[] Started() => [.. new[] { first, joined, last }.Select(each => each.Node.Scale.X > 0)];

        first.ResetAnims();
        first.Animate();
        // At 0.7 seconds the join delay of 0.5 has passed, but the first animation has not ended,
        // so the one that follows it is still at zero.
        run.Wait(0.7f);
        Assert.Equal([true, true, false], Started());
        run.Wait(0.5f);
        Assert.Equal([true, true, true], Started());

        // Hiding only the first node must put the joined and the following animation back to zero
        // too.
        first.Node.SetActive(false);
        run.Wait(1);
        Assert.Equal([false, false, false], Started());
    }

    [Fact]
    public void AStoppedLoadingBarResumesItsBrakeWithTheTimeThatIsLeft()
    {
        Runtime.Current.Root.AddChild(Kit.Bar(out var slider, out var text));
        // Each brake pairs a percentage with the seconds the bar takes to get there.
        var bar = run.Host(new LoadingProgressBar(slider, text, [new(50, 1), new(80, 2), new(100, 9)], new Node(), new Label(Style.Body)));
        bar.StartLoading();
        // The stop falls 0.05 seconds into the second brake. The text must then hold at 50% for
        // the whole pause.
        run.Wait(1.05f);
        bar.StopLoading();
        run.Wait(3);
        Assert.Equal("50%", text.Text);

        bar.ProceedLoading();
        // The bar gets to 80% within 0.8 seconds, so the second brake does not start over with its
        // full 2 seconds.
        run.Wait(0.8f);
        Assert.Equal("80%", text.Text);

        // Finishing cuts the last brake short: 100% is reached within a second instead of nine.
        bar.LoadingFinished();
        run.Wait(1);
        Assert.Equal("100%", text.Text);
    }

    [Fact]
    public void ABrakeThatTheBarHasPassedCostsATenthOfASecond()
    {
        Runtime.Current.Root.AddChild(Kit.Bar(out var slider, out var text));
        // The second brake lies behind the bar, at 40 after 60. Its 5 seconds are not waited out
        // and the bar does not run backwards; after about 0.1 seconds the last brake begins, so
        // 100% is due at about 2.1 seconds and is read at 2.15.
        var bar = run.Host(new LoadingProgressBar(slider, text, [new(60, 1), new(40, 5), new(100, 1)], new Node(), new Label(Style.Body)));
        bar.StartLoading();
        run.Wait(1.05f);
        Assert.Equal("60%", text.Text);

        run.Wait(0.1f);
        Assert.Equal("60%", text.Text);
        run.Wait(1);
        Assert.Equal("100%", text.Text);
    }

    [Fact]
    public void TheStartUpBarCountsUpToTheFullOnItsOwn()
    {
        var scene = Runtime.Current.Root.AddChild(LoadingScene.Build());
        var text = scene.Find("progressBar")!.GetInChildren<Label>()!;
        List<int> shown = [];
        run.Wait(0.1f);

        scene.Require<LoadingProgressBar>().StartLoading();
        // The label is sampled throughout the wait. A list equal to its sorted self shows that the
        // percentage never fell.
        run.Wait(5, () => shown.Add(int.Parse(text.Text.TrimEnd('%'), CultureInfo.InvariantCulture)));

        Assert.Equal(shown.Order(), shown);
        Assert.Equal(100, shown[^1]);
    }

    [Fact]
    public void ThePoolReusesLiveItemsAndSkipsDestroyedOnes()
    {
        var pool = new pObjectPoolService();
        var (scene, other) = (Runtime.Current.Root.AddChild(new Node()), Runtime.Current.Root.AddChild(new Node()));
        pIObjectPoolItem Take(Node parent) => pool.GetFromPool(nameof(DeltaComponent), DeltaComponent.Template, parent)!;
        var (lost, kept) = (Take(scene), Take(other));
        // The item whose parent is about to be destroyed goes back first, so the pool holds a dead
        // item beside a live one.
        pool.ReturnToPool(lost);
        pool.ReturnToPool(kept);
        scene.Destroy();
        run.Wait(0.1f);

        Assert.Same(kept, Take(Runtime.Current.Root));
        Assert.Same(Runtime.Current.Root, ((Component)kept).Node.Parent);
        // With the live item out again, the pool has to make a new one and must not hand back the
        // destroyed one.
        Assert.NotSame(lost, Take(other));
    }
}
