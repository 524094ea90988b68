using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Screens.World.Waypoints;

/// <summary>The panel at the army's point. Its one button enters the battle or the project that waits there.</summary>
public class ArmyPlacementUI(FadeGroup canvasGroup, Button infoButton, Button battleButton, Button projectButton)
    : WayPointPanelAnimator(canvasGroup, infoButton, battleButton, projectButton)
{
    private readonly (Node Info, Node Battle, Node Project) buttons = (infoButton.Node, battleButton.Node, projectButton.Node);

    public event Action DelveButtonPressedEvent = delegate { };

    public void SetupArmyPlacement(bool isBattle, bool isProject)
    {
        buttons.Battle.SetActive(isBattle);
        buttons.Project.SetActive(!isBattle && isProject);
        buttons.Info.SetActive(!isBattle && !isProject);
    }

    protected override void OnButtonPressed() => DelveButtonPressedEvent();
}
