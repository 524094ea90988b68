/*
 * Fights the battles of the campaign, from the choice of a mode to the return to the map. Story
 * battles come in through FightOn and named dungeons through Delve, while TryFightSideBattle picks
 * among dungeon, tower, raid and arena. Each way leads to the embark popup, where Fight picks the
 * party, starts the battle and reads the result from the shared record. The side modes return true
 * once they have taken their turn, even if the battle was lost.
 */
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.BattleModes.Embark;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;

namespace Hearthmarch.Playtest.Campaign;

// Picking the party, and the battles beside the story.
public sealed partial class CampaignPlayer
{
    /// <summary>
    /// Counts the modes tried, not the battles fought; it carries the rotation from one call to the
    /// next.
    /// </summary>
    private int sideBattles;

    private static bool HasTicket(SKU ticket) => Inventory.AmountOfSKU(ticket) > 0;

    /// <summary>Takes the modes in turn. False when none of them offers a battle now.</summary>
    private bool TryFightSideBattle()
    {
        Func<bool>[] modes = [TryDungeon, TryTower, TryRaid, TryArena];
        // Any serves only to try each mode at most once, and stops at the first that takes a turn.
        // With the count at 5 the tower is tried first, as 5 % 4 is 1; if it declines, the raid
        // follows, and a raid fought leaves the count at 7, so the arena is first next time.
        return IsUnlocked(UIItem.BattlesLobby) && modes.Any(_ => modes[sideBattles++ % modes.Length]());
    }

    private bool TryDungeon()
    {
        if (!HasTicket(SKU.DungeonTicket))
        {
            return false;
        }

        // The deepest one whose loot the party can wear.
        Rarity worn = Party.Best.SelectMany(Party.Spots).Max(spot => spot.spotItemId.itemRarity);
        // Last relies on the list running from shallow to deep, and throws when no dungeon fits. A
        // dungeon is judged by the loot of its first battle.
        Delve(pApp.BattlesController.RepeatableBattlesList.Last(
            dungeon => dungeon.repeatableBattlesList[0].winReward.itemsRewards.TrueForAll(item => item.itemData.itemRarity <= worn)));
        return true;
    }

    private bool Delve(RepeatableBattleSO dungeon)
    {
        Open(UIItem.BattlesLobby);
        game.Click($"Lobby{dungeon.BattleMapPoint}");
        return Fight();
    }

    private bool TryRaid()
    {
        if (pApp.BattlesController.RaidSubController.GetSctiveRaidsPoints() is not [var pointId, ..])
        {
            return false;
        }

        // The raid may end while the army is on its way, so that also ends the march; the fight
        // then takes place only if the popup is up.
        Approach(pointId, () => game.IsOpen(UIItem.EmbarkUI) || !pApp.BattlesController.IsRaidActiveOnPoint(pointId));
        if (IsOnTop(UIItem.EmbarkUI))
        {
            Fight();
        }

        return true;
    }

    private bool TryTower()
    {
        var tower = pApp.BattlesController.MirrorTowerController;
        if (!tower.IsMirrorTowerActive || !HasTicket(SKU.MirrorTowerTickets))
        {
            return false;
        }

        Open(UIItem.BattlesLobby);
        ClickThrough("LobbyTower", UIItem.MirrorTowerUI);
        tower.GetMirrorTowerVisual(out var floors, out _, out int winsToClimb, out Rarity floor);
        // A floor with enough wins is left for the next one before the fight. A floor without an
        // entry compares as false, so the player stays on it.
        if (floors.GetValueOrDefault(floor)?.battlesWon >= winsToClimb)
        {
            game.Click("nextLevelButton");
            game.Wait(1.5f);
        }

        game.Click("MirrorTowerUI/startButton");
        Fight();
        return true;
    }

    private bool TryArena()
    {
        var arena = pApp.BattlesController.ArenaController;
        if (!arena.IsArenaActive || !HasTicket(SKU.ArenaTickets))
        {
            return false;
        }

        Open(UIItem.BattlesLobby);
        ClickThrough("LobbyArena", UIItem.ArenaUI);
        // The buttons are numbered by place in the list, so the place is kept beside each rival.
        // Powers of 900, 700 and 800 give Rival1.
        int weakest = arena.ArenaSaveModel!.currentCompetitorsToChallangeList.Index().MinBy(rival => rival.Item.competitor.rosterPower).Index;
        game.Click($"Rival{weakest}/fightButton");
        Fight();
        return true;
    }

    private bool FightOn(string pointId)
    {
        Approach(pointId, () => game.IsOpen(UIItem.EmbarkUI));
        return Fight();
    }

    /// <summary>From the embark popup through the battle and back to the map. Tells whether it was won.</summary>
    private bool Fight()
    {
        Reach(UIItem.EmbarkUI);
        PickParty();
        // Taken before the start button is pressed: with 3 battles on record, the new one is the
        // entry at index 3, which the last line reads.
        int fought = record.Battles.Count;
        game.Click("EmbarkUI/startBattleButton");
        story.PlayUntil(() => record.Battles.Count > fought, what: "the battle's end");
        ReturnToMap();
        return record.Battles[fought].IsWon;
    }

    private void PickParty()
    {
        List<string> picked = pApp.CharactersController.LastPickedCharactersList;
        List<string> best = [.. Party.Ranked.Take(game.Visible<RosterPickedItemComponent>().Count)];
        foreach (string hero in best.Except(picked).ToList())
        {
            // Read afresh in each round, because the clicks change the line-up. With A and B
            // picked and B and C best, Slot_A is clicked and then Pick_C; an empty slot is used
            // only when nobody has to make way.
            string? benched = pApp.CharactersController.LastPickedCharactersList.Except(best).FirstOrDefault();
            game.Click(benched is null ? "EmptySlot" : $"Slot_{benched}");
            game.Wait(0.4f);
            game.Click($"Pick_{hero}");
            game.Wait(0.4f);
        }
    }
}
