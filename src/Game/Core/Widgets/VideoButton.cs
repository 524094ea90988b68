using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Widgets;

/// <summary>The button that pays with a video. It is pale while no video is ready, but still takes clicks.</summary>
internal static class VideoButton
{
    public static UiNode Build(out Button adsButton, float updateFrequency = 1)
    {
        UiNode node = Button(out var button, ButtonKind.Blue, Icon("icons/misc/Video", 56), Text("id_pay_with_video", Style.Heading));
        adsButton = button;
        return node.Named(nameof(adsButton)).With(new Ticker(updateFrequency, ShowReadiness));

        void ShowReadiness() => button.SetKind(pApp.MonetizationService.IsAdsAvailable ? ButtonKind.Blue : ButtonKind.Plain);
    }
}
