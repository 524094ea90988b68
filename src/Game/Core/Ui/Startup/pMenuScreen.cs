using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Startup;

/// <summary>The main menu. It does not wait for the player: after half a second it presses play itself.</summary>
public sealed partial class pMenuScreen : AUIItem
{
    private const float SkipSeconds = 0.5f;

    private Button playButton = null!;
    private Button exitButton = null!;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        playButton.OnClick(OnPlayButtonClicked);
        exitButton.OnClick(Runtime.Current.RequestQuit);
        CoroutinesUtil.CallAfter(SkipSeconds, OnPlayButtonClicked, this);
    }

    private void OnPlayButtonClicked()
    {
        // A click just before the timer must not enter the map twice.
        if (pApp.GameStateManager.CurrentState == GameStateEnum.MainMenu)
        {
            pApp.GameStateManager.SetState(GameStateEnum.Map);
            Close();
        }
    }
}
