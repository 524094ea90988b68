using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Upgrade.Equipment;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The apply button of whichever equip panel is out.</summary>
public sealed class ItemEquipTutorialComponent(params ItemEquipComponent[] panels)
    : ATutorialComponent(TutorialComponentType.ItemSetButton)
{
    public override UiNode? PointerParentRT => Array.Find(panels, panel => panel.Node.ActiveSelf)?.ApplyButtonRT;
}
