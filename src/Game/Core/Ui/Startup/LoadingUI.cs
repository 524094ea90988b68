using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Startup;

/// <summary>Covers the screen while the map is built and its pictures are made, and then fades away.</summary>
public sealed partial class LoadingUI : AUIItem
{
    /// <summary>Logged at the moment that the game comes into view.</summary>
    public const string LiftedMessage = "The loader lifts";

    /// <summary>Time for what lies beneath to be drawn once, which is what orders its pictures.</summary>
    private const float FirstDrawSeconds = 0.1f;

    private const float LongestPictureWait = 10;

    private FadeGroup loadingImage = null!;

    public LoadingUI() => hideTime = 0.45f;

    public override void Show(List<object>? inData)
    {
        loadingImage.Alpha = 1;
        base.Show(inData);
    }

    protected override IEnumerable<Wait> HideRoutine()
    {
        var giveUpAt = GameTime.UnscaledElapsed + LongestPictureWait;
        yield return Wait.UnscaledSeconds(FirstDrawSeconds);
        yield return Wait.Until(() => !Renderer.IsAwaitingPictures || GameTime.UnscaledElapsed > giveUpAt);

        Log.Info(LiftedMessage);
        loadingImage.TweenAlpha(0, Math.Max(0, hideTime - 0.1f));
        foreach (var wait in base.HideRoutine())
        {
            yield return wait;
        }
    }
}
