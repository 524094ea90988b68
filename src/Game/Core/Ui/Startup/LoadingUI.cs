using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Startup;

/// <summary>Covers the screen while the map is built, and then fades away.</summary>
public sealed partial class LoadingUI : AUIItem
{
    private FadeGroup loadingImage = null!;

    public LoadingUI() => hideTime = 0.7f;

    public override void Show(List<object>? inData)
    {
        loadingImage.Alpha = 1;
        base.Show(inData);
    }

    public override void Hide()
    {
        loadingImage.TweenAlpha(0, Math.Max(0, hideTime - 0.1f)).SetEase(Ease.InCubic);
        base.Hide();
    }
}
