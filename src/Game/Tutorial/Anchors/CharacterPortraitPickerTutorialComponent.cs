using Hearthmarch.BattleModes.Embark;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The first hero of the embark popup's list who is not in the party.</summary>
public sealed class CharacterPortraitPickerTutorialComponent(CharactersListPickerComponent characterListPicker)
    : ATutorialComponent(TutorialComponentType.CharacterPortraitButton)
{
    public override UiNode? PointerParentRT => characterListPicker.GetFirstUnpickedItemRT();
}
