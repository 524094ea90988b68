/*
 * Shows how many boosters of one rarity the player has, as a cell that can be clicked and
 * highlighted. Build creates the cell, Init looks up its booster and connects the click, and
 * CheckBalance refreshes the count. Init has to come before CheckBalance, because a cell without a
 * Booster counts as empty. The cell does not keep track of being picked; its owner tells it
 * through SetPickedStatus.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade.Boosters;

/// <summary>The boosters of one rarity that the player holds.</summary>
public sealed class ExpBoosterItemComponent : UiComponent
{
    private const float Size = 124;

    private readonly Rarity expBoosterRarity;
    private Image iconImage = null!;
    private RarityFrame frame = null!;
    private Label countText = null!;
    private Button expBoosterItemButton = null!;
    private UiNode highlightGO = null!;

    private ExpBoosterItemComponent(Rarity rarity) => expBoosterRarity = rarity;

    /// <summary>Null when the configuration has no booster of this rarity.</summary>
    public ExperienceBoosterData? Booster { get; private set; }

    private static pInventoryController Inventory => pApp.InventoryController;

    public static UiNode Build(Rarity rarity) => new ExpBoosterItemComponent(rarity).Layout();

    public void Init(Action<ExpBoosterItemComponent> clickCallback)
    {
        // Without a booster the cell gets no click handler and no look, and Booster stays null. It
        // remains in the row, and CheckBalance shows it grey with a 0.
        if (!Inventory.TryGetExperienceBoosterDataForRarity(expBoosterRarity, out var booster))
        {
            return;
        }

        Booster = booster;
        expBoosterItemButton.OnClick(() => clickCallback(this));
        // Look and icon are applied together or not at all; the click above works either way.
        if (Inventory.TryGetRarityVisualConfig(expBoosterRarity, out var look)
            && Inventory.TryGetSKUSprite(booster.associatedSKU, out var icon))
        {
            frame.Show(look);
            iconImage.Picture = icon;
        }
    }

    /// <summary>Shows the balance, and says whether any booster is left.</summary>
    public bool CheckBalance()
    {
        // A balance of 3 shows "3" in colour and can be clicked; 0 greys the icon and turns the
        // button off.
        long balance = Booster is null ? 0 : Inventory.AmountOfSKU(Booster.associatedSKU);
        countText.Text = $"{balance}";
        iconImage.IsGrey = balance <= 0;
        expBoosterItemButton.Interactable = balance > 0;
        return balance > 0;
    }

    public void SetPickedStatus(bool isPicked) => highlightGO.SetActive(isPicked);

    /// <summary>
    /// The icon is 124 * 0.76, about 94, which leaves some 15 on each side inside the frame.
    /// </summary>
    private UiNode Layout() =>
        RarityFrame.Around(Icon(out iconImage, Size * 0.76f), Size, out frame)
            .Containing(CellParts.Count(out countText, Size), Selection().Hidden().Out(out highlightGO))
            .Clickable(out expBoosterItemButton, $"{expBoosterRarity}Booster")
            .With(this);
}
