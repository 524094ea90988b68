/*
 * Shows one equipment spot as a framed, clickable cell whose state comes entirely from its caller.
 * SetItem picks the picture, the click action and the set or unset look, and SetItemNotifier then
 * sets the corner mark. That order matters, because SetItem can show the craft hammer that
 * SetItemNotifier hides again. The cell remembers whether its last state was unset, so that the
 * insertion effect plays only on the change to set.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade.Equipment;

/// <summary>One equipment spot: the item that the hero's level asks for, and whether it is set, held or can be crafted.</summary>
public sealed class UpgradeItemComponent : UiComponent
{
    private const float Size = 150;
    private const float InsertTime = 0.45f;

    private Image itemIconImage = null!;
    private RarityFrame frame = null!;
    private Button itemButton = null!;
    private UiNode itemSetImageGO = null!;
    private UiNode emptyShade = null!;
    private UiNode selection = null!;
    private UiNode notifier = null!;
    private Image notifierImage = null!;
    private Image craftImage = null!;
    /// <summary>
    /// Starts false, so a spot that is already set at the first SetItem shows up without the
    /// insertion effect.
    /// </summary>
    private bool isCachedUnsetState;

    private UpgradeItemComponent(ItemSpotEnum itemSpot) => ItemSpot = itemSpot;

    public ItemSpotEnum ItemSpot { get; }

    /// <summary>The spot is empty and the player holds its item.</summary>
    public bool IsAvailableToSet { get; private set; }

    public static UiNode Build(ItemSpotEnum spot) => new UpgradeItemComponent(spot).Layout();

    /// <summary>
    /// An unknown item id returns before anything is touched, so the cell keeps its previous
    /// picture, state and click action.
    /// </summary>
    public void SetItem(string itemId, bool isSet, Action onClicked)
    {
        if (!pApp.InventoryController.TryGetItemConfig(itemId, out var item))
        {
            return;
        }

        itemIconImage.Picture = item.icon;
        itemIconImage.IsGrey = !isSet;
        // Without a look for the rarity, the frame stays as it was.
        if (pApp.InventoryController.TryGetRarityVisualConfig(item.rarity, out var look))
        {
            frame.Show(look);
        }

        itemButton.OnClick(onClicked);
        // Only an unset spot can be clicked.
        itemButton.Interactable = !isSet;
        itemSetImageGO.SetActive(isSet);
        emptyShade.SetActive(!isSet);
        // The hammer shows on an unset spot once crafting is available at all, and is grey while
        // this very item can't be crafted.
        craftImage.Node.SetActive(!isSet && pApp.CraftController.IsCraftAvailable);
        craftImage.IsGrey = !pApp.CraftController.CanCraftItem(itemId, out _);
        // Calls with isSet false, true, true play the effect once, at the second call; the third
        // finds the flag already cleared.
        if (isSet && isCachedUnsetState)
        {
            PlayInsertion();
        }

        isCachedUnsetState = !isSet;
    }

    /// <summary>
    /// An active notifier is Good with enough resources and Warning without. An inactive one is
    /// Link, and is seen only when canCraft is true.
    /// </summary>
    public void SetItemNotifier(bool isNotifierActive, bool isEnoughResources, bool canCraft)
    {
        IsAvailableToSet = isNotifierActive;
        notifier.SetActive(isNotifierActive || canCraft);
        notifierImage.Color = !isNotifierActive ? Theme.Link : isEnoughResources ? Theme.Good : Theme.Warning;
        // An item that can be set needs no hammer. When the notifier is inactive, the hammer stays
        // as SetItem left it.
        if (isNotifierActive)
        {
            craftImage.Node.SetActive(false);
        }
    }

    public void SelectItem() => selection.SetActive(true);

    public void DeselectItem() => selection.SetActive(false);

    /// <summary>
    /// The icon jumps to 1.8 times its size and bounces back to 1 within 0.45 seconds.
    /// </summary>
    private void PlayInsertion()
    {
        itemIconImage.Node.Scale = new Vector2(1.8f);
        itemIconImage.Node.TweenScale(1, InsertTime).SetEase(Ease.OutBounce);
        pApp.SoundService.PlaySound(SoundsList.UpgradeItemSet);
    }

    /// <summary>
    /// Inner parts scale with Size: at 150 the shade is 136 wide and the icon 117.
    /// </summary>
    private UiNode Layout() =>
        RarityFrame.Around(
                Box(Swatch(Theme.Night.WithAlpha(0.55f), 16).Sized(Size - 14).Out(out emptyShade), Icon(out itemIconImage, Size * 0.78f)),
                Size, out frame)
            .Containing(
                Selection().Hidden().Out(out selection),
                Icon("icons/misc/Check", 48).CenteredAt(Anchor.BottomRight, -16, 18).Out(out itemSetImageGO),
                Icon("icons/misc/Hammer", out craftImage, 56).CenteredAt(Anchor.BottomRight, -18, 20),
                Box(NotifierIdleGlowComponent.Build(Theme.Cream, 120), Icon("heroes/Notifier", out notifierImage, 52))
                    .Named("Notifier")
                    .CenteredAt(Anchor.TopRight, -12, -12)
                    .Out(out notifier))
            .Clickable(out itemButton, $"{ItemSpot}")
            .With(this);
}
