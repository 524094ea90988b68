using Hearthmarch.BattleModes.Embark;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The first empty place of the party in the embark popup.</summary>
public sealed class RosterPickerTutorialComponent(RosterPickerComponent rosterPicker)
    : ATutorialComponent(TutorialComponentType.PickCharacterButton)
{
    public override UiNode? PointerParentRT => rosterPicker.GetFirstUnpickedItemRT();
}
