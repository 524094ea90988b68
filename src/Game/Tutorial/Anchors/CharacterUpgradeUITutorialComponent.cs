using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Upgrade;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The first spot on a hero's screen whose item can be set.</summary>
public sealed class CharacterUpgradeUITutorialComponent(CharacterUpgradeUI characterUpgradeUI)
    : ATutorialComponent(TutorialComponentType.ItemToUpgrade)
{
    public override UiNode? PointerParentRT => characterUpgradeUI.GetFirstAvailableItem();
}
