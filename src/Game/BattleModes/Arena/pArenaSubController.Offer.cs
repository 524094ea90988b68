/*
 * Draws up the rivals that the player may challenge and turns a picked one into a battle. The
 * ratio of wins to defeats decides the mix of rival kinds, and each slot is filled at random from
 * league members of its kind who were not in the previous offer. A pick puts the rival's roster
 * into the template battle. OnBattleFinished later takes the trophies to add or remove from that
 * same pick, so it counts a battle only while the pick is still set.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;

namespace Hearthmarch.BattleModes.Arena;

// The three rivals on offer, and picking one.
public partial class pArenaSubController
{
    /// <summary>
    /// Each mix in RivalKindsFor has this many entries, but an offer is shorter when a slot finds
    /// no candidate.
    /// </summary>
    public const int OfferSize = 3;

    private static readonly TimeSpan OfferLifetime = TimeSpan.FromHours(1);

    private CompetitorToChallangeData? pickedCompetitor;

    /// <summary>The battle against the picked rival.</summary>
    public BattleSO? PickedArenaBattle { get; private set; }

    public bool TryGetArenaCompetitorsToChallange(out List<CompetitorToChallangeData> offer)
    {
        var model = ReadyModel();
        // The caller gets its own list, though the entries in it are shared with the model; it is
        // empty when the method returns false.
        offer = [.. model?.currentCompetitorsToChallangeList ?? []];
        return model != null;
    }

    public void ForceRefreshCompetitors()
    {
        if (ReadyModel() is { } model)
        {
            // This also moves the bots and sorts the league again, but does not check whether the
            // season has ended.
            UpdateLeagueData(model, Now, true);
        }
    }

    public void OnCompetitorPicked(CompetitorToChallangeData pickedCompetitor)
    {
        if (!IsArenaActive)
        {
            return;
        }

        this.pickedCompetitor = pickedCompetitor;
        // One template object serves all arena battles, so each pick overwrites its roster and
        // battlefield. IsArenaBattle recognises the battle by this template's id.
        PickedArenaBattle = arenaConfig.TemplateBattleData;
        PickedArenaBattle.SetArenaRoster(pickedCompetitor.competitor.arenaRoster ?? []);
        PickedArenaBattle.BattlefieldData = Chance.Pick(arenaConfig.PossibleArenaBattlefields);
    }

    public void OnEmbarkClosed()
    {
        pickedCompetitor = null;
        PickedArenaBattle = null;
    }

    public void UpdatePlayerRoster(List<string> characterList)
    {
        if (ReadyModel()?.currentPlayerData is { } player)
        {
            player.arenaRoster = GenerateRosterFromCharacterIds(characterList, out player.rosterPower, true, ArenaPlayerTypeEnum.Human);
            pApp.SaveService.Save(false);
        }
    }

    /// <summary>
    /// The order matters: an entry's position is its slot, which selects the win and defeat results
    /// in GetSeasonCompetitors. An undefined value is logged and still gets the easiest mix.
    /// </summary>
    private static ArenaPlayerTypeEnum[] RivalKindsFor(PlayerSuccessabilityType success)
    {
        if (!Enum.IsDefined(success))
        {
            Log.Error("Successability type not implemented");
        }

        const ArenaPlayerTypeEnum loser = ArenaPlayerTypeEnum.Loser;
        const ArenaPlayerTypeEnum normal = ArenaPlayerTypeEnum.Normal;
        const ArenaPlayerTypeEnum challenger = ArenaPlayerTypeEnum.Challanger;
        const ArenaPlayerTypeEnum champion = ArenaPlayerTypeEnum.Champion;
        return success switch
        {
            PlayerSuccessabilityType.SuperiorChampion => [champion, champion, challenger],
            PlayerSuccessabilityType.Champion => [champion, challenger, challenger],
            PlayerSuccessabilityType.Challanger => [challenger, challenger, normal],
            PlayerSuccessabilityType.Mediocre => [challenger, normal, loser],
            _ => [normal, loser, loser],
        };
    }

    private List<CompetitorToChallangeData> RefreshCompetitorsToChallange(
        ArenaSaveModel model, ILookup<ArenaPlayerTypeEnum, CompetitorRecordData> membersByKind)
    {
        var player = model.currentPlayerData;
        // The cast avoids integer division and the floor of 1 avoids division by zero: 3 wins and
        // 2 defeats give 1.5, while 3 wins and no defeats give 3.
        model.playerSuccessability = (float)player.victoriesCount / Math.Max(1, player.defeatCount);
        var kinds = RivalKindsFor(arenaConfig.GetPlayerSuccessability(model.playerSuccessability));
        return GetSeasonCompetitors(kinds, model.lastCompetitorsToChallangeList, membersByKind);
    }

    private List<CompetitorToChallangeData> GetSeasonCompetitors(
        ArenaPlayerTypeEnum[] competitorTypes,
        List<CompetitorToChallangeData> lastCompetitors,
        ILookup<ArenaPlayerTypeEnum, CompetitorRecordData> membersByKind)
    {
        // By id, since a loaded offer holds copies of the league's records.
        var excluded = lastCompetitors.Select(entry => entry.competitor.competitorId).ToHashSet();
        var refreshTime = Now + OfferLifetime;
        List<CompetitorToChallangeData> offer = [];
        foreach (var (slot, kind) in competitorTypes.Index())
        {
            // A lookup yields an empty sequence for a kind it lacks, so a missing kind ends up in
            // the same branch as one whose members are all excluded.
            var candidates = membersByKind[kind].Where(member => !excluded.Contains(member.competitorId)).ToList();
            if (candidates.Count == 0)
            {
                Log.Error(membersByKind.Contains(kind)
                    ? "No competitors to fight found! All is cleaned"
                    : $"No competitors with type {kind} found!");
                Log.Error("Competitor is null! Can't add new!");
                // The slot number still advances, so if slot 0 stays empty the next rival keeps
                // the results of slot 1.
                continue;
            }

            var rival = Chance.Pick(candidates);
            // Keeps a rival from filling two slots when a mix repeats a kind, as with two
            // champions.
            excluded.Add(rival.competitorId);
            EnsureRoster(rival);
            offer.Add(new CompetitorToChallangeData
            {
                competitor = rival,
                refreshTime = refreshTime,
                winResult = arenaConfig.CompetitorWinReward[slot],
                defeatResult = arenaConfig.CompetitorDefeatReward[slot],
            });
        }

        return offer;
    }

    private void EnsureRoster(CompetitorRecordData bot)
    {
        // A bot gets its heroes when it is first offered and keeps them while the roster is not
        // empty.
        if (bot.arenaRoster is not { Count: > 0 } && arenaConfig.GetBotCharacters(bot.playerType, out var heroIds))
        {
            bot.arenaRoster = GenerateRosterFromCharacterIds(heroIds, out bot.rosterPower, false, bot.playerType);
            bot.lastRosterModify = Now;
        }
    }
}
