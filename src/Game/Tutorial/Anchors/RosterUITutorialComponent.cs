using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Roster;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The first hero of the roster who can be improved.</summary>
public sealed class RosterUITutorialComponent(RosterUI rosterUIComponent)
    : ATutorialComponent(TutorialComponentType.CharacterRosterIcon)
{
    public override UiNode? PointerParentRT => rosterUIComponent.GetFirstRosterCharacterWithUpgradesAvailable();
}
