/*
 * Keeps the right-edge badges in step with the raids, the offers and the instant income. Each raid
 * or offer has one badge, found by its id in a list, while the income badge has a single field.
 * Removing a badge takes it out of its list or field and destroys its node, so that the same id
 * can get a new badge later.
 */
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.Core;
using Hearthmarch.Screens.World.Hud.Badges;

namespace Hearthmarch.Screens.World.Hud;

// The badges at the right edge: running raids, instant income and special offers.
public sealed partial class MapGUI
{
    private readonly List<RaidBadgeVisualComponent> raidItemsList = [];
    private readonly List<OfferBadgeComponent> offersBadgeList = [];
    private InstantIncomeVisualComponent? currentInstantIncomeButtonItem;

    /// <summary>
    /// Adds what is missing, then removes what is gone. With badges for A and B and raids B and C,
    /// it builds C, keeps B and clears A.
    /// </summary>
    public void SetRaidItems(List<RaidSaveData> raids)
    {
        foreach (var raid in raids.Where(raid => !raidItemsList.Exists(badge => badge.RaidId == raid.raidId)))
        {
            RaidBadgeVisualComponent.Build(out var badge).SetParent(raidItemsRoot);
            // Listed before Init, because Init can clear an expired raid at once, and the badge
            // could not be taken out of the list before it is in it.
            raidItemsList.Add(badge);
            badge.Init(raid.raidId, raid.raidSpot, raid.raidTime, this);
        }

        // FindAll makes a separate list, so ClearRaidItem can change raidItemsList while ForEach
        // runs.
        raidItemsList.FindAll(badge => !raids.Exists(raid => raid.raidId == badge.RaidId)).ForEach(ClearRaidItem);
    }

    public void ClearRaidItem(RaidBadgeVisualComponent badge)
    {
        raidItemsList.Remove(badge);
        badge.DestroyRaidBadge();
    }

    private void RefreshOffersOnStart()
    {
        if (pApp.MonetizationService.TryGetListOfActiveOffers(out var offerIds))
        {
            // Offers already active at the start take the same path as later ones, so an id that
            // has a badge is skipped.
            offerIds.ForEach(OnOfferActivated);
        }

        playerPanelComponent.Refresh();
    }

    private void OnOfferActivated(string offerId)
    {
        if (!offersBadgeList.Exists(badge => badge.OfferId == offerId))
        {
            OfferBadgeComponent.Build(out var badge).SetParent(rightBadgesRoot);
            badge.InitBadge(offerId);
            // Added even if the badge couldn't load its offer yet, as it goes on trying by itself.
            offersBadgeList.Add(badge);
        }
    }

    private void OnOfferCompleted(string offerId)
    {
        if (offersBadgeList.Find(candidate => candidate.OfferId == offerId) is not { } badge)
        {
            Log.Error("Can't clear badge that not present in list!");
            return;
        }

        offersBadgeList.Remove(badge);
        badge.ClearBadge();
    }

    /// <summary>
    /// When the income is available and a badge exists, nothing changes: the badge stays with the
    /// data it was built with.
    /// </summary>
    private void CheckInstantIncome()
    {
        if (!pApp.MonetizationService.IsInstantIncomeAvailable(out var income, out var isNeverUsed))
        {
            currentInstantIncomeButtonItem?.Node.Destroy();
            // Cleared so that the next available income builds a new badge.
            currentInstantIncomeButtonItem = null;
        }
        else if (currentInstantIncomeButtonItem == null)
        {
            InstantIncomeVisualComponent.Build(income, isNeverUsed, out currentInstantIncomeButtonItem).SetParent(raidItemsRoot);
        }
    }
}
