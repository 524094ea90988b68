/*
 * Once created, it wires the update button to the store page and logs the opening to analytics.
 */
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Prompts;

/// <summary>Asks the player to install a newer version. It cannot be closed.</summary>
public sealed partial class ForceUpdateUI : AUIPopup
{
    private Button updateButton = null!;

    protected override float BackdropDim => 0.9f;

    protected override void OnCreated()
    {
        updateButton.OnClick(OpenStorePage);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ForceUpdateUiOpened);
    }

    /// <summary>
    /// Doesn't close the popup, so the prompt stays up after the browser opens. Without a links
    /// config no page is opened.
    /// </summary>
    private static void OpenStorePage()
    {
        if (pApp.ConfigService.TryGetScriptableConfig<WebLinksConfigSO>(out var links))
        {
            Device.Browser.Open(links.storePage);
        }
    }
}
