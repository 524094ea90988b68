using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Tests.Platform;

public class LocalVideoTests
{
    [Fact]
    public void TheInterludeCoversEverythingAndPaysOnceEvenWithTimeStopped()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        UiNode cover = runtime.Root.AddChild(new UiNode("Cover").Fill().Blocking().With(new UiCanvas { SortingOrder = 1000 }));
        IRewardedVideo video = Device.Video;
        List<bool> readyAtReward = [];
        // Records readiness at the moment of the reward, so one list proves both a single payment
        // and that the next video is ready.
        video.ReceivedRewardEvent += (unit, _, _) => readyAtReward.Add(video.IsReady(unit));
        video.Start();
        video.Load("unit");
        GameTime.Scale = 0;

        video.Show("unit");
        // A second Show while the first is running must not pay again.
        video.Show("unit");
        Assert.Equal(nameof(Interlude), UiRaycast.Top(Vector2.One)?.Name);
        for (int step = 0; step < 2 * Interlude.Seconds * Runtime.StepsPerSecond; step++)
        {
            runtime.Step();
        }

        Assert.Equal([true], readyAtReward);
        Assert.Same(cover, UiRaycast.Top(Vector2.One));
    }
}
