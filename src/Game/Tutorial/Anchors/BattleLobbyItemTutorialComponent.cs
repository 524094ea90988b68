using Hearthmarch.BattleModes.Lobby;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>A mode's card in the lobby, which scrolls into view when a lesson lifts it.</summary>
public sealed class BattleLobbyItemTutorialComponent(TutorialComponentType type, BaseBattleLobbyElement element)
    : ATutorialComponent(type)
{
    protected override void OnLiftChanged(ISorted item, bool isLifted)
    {
        base.OnLiftChanged(item, isLifted);
        if (isLifted)
        {
            element.ScrollToShowElement();
        }
    }
}
