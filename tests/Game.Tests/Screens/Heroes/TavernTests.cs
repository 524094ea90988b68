/*
 * Plays the tavern from payment through card reveal to the podium where new heroes are presented,
 * and checks the rolls behind it. Some tests click through a summon with the game driver, while
 * others roll a SummonBatch directly, where numbers matter more than screens. Several edit the
 * tavern configuration first, and that has to happen before the screen opens or the batch is
 * rolled. The podium is also tested by itself, with heroes shown in turn and with its queue
 * emptied.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Podium;
using Hearthmarch.Monetization.Tavern;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.Heroes.Podium;
using Hearthmarch.Screens.Heroes.Tavern;
using Hearthmarch.Screens.Heroes.Tavern.Summon;
using Hearthmarch.Tests.Heroes;

namespace Hearthmarch.Tests.Screens.Heroes;

public class TavernTests : HeroesTest
{
    private const string Isadora = "Human_Musketeer_Isadora";

    /// <summary>
    /// Tests change the lists of this object and count on the game reading the same object when it
    /// rolls.
    /// </summary>
    private static TavernConfig Tavern => pApp.MonetizationService.GetTavernConfig();

    /// <summary>
    /// The hero has to be in the roster, with no reward pending, before the card is turned over.
    /// Revealing and presenting only show what has already been credited.
    /// </summary>
    [Fact]
    public void TheFirstCardIsPaidWithTheLastSummonCardAndItsHeroIsPresented()
    {
        Give(SKU.SummonCard, 1);
        game.Show(UIItem.TavernUI);

        game.Summon(1);
        Assert.True(Roster.IsPlayerHaveCharacterInRoster(Isadora));
        Assert.False(Inventory.HavePendingRewards);
        game.Click("SummonCard");
        game.Click("summonMoreButton");
        game.WaitForScreen(UIItem.NewCharacterPodium);
        game.Wait(0.5f);

        Assert.Equal(0, Inventory.AmountOfSKU(SKU.SummonCard));
        Assert.True(game.Shows("Isadora Vane") && !game.IsOpen(UIItem.TavernUI));
        Assert.Single(game.Visible<AnimatedCharacterUpgradeComponent>());
        Assert.Contains(game.LogLines, line => line.Contains("tavern_summon_one scrolls_summon=False"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TenCardsCostGemsBelowTenSummonCardsAndEveryNewHeroIsPresented()
    {
        // Nine cards are one short of the ten needed, so the price falls on the gems. They are
        // given to the unit, which is why 9 cards and 0 gems must remain.
        Give(SKU.SummonCard, 9);
        Give(SKU.Gems, Tavern.tenSummonCostGems.value);
        game.Show(UIItem.TavernUI);

        game.Summon(10);
        game.Click("revealAllButton");
        game.Wait(3);
        game.Click("summonMoreButton");
        int presented = 0;
        // Counts the podiums as they come up one after another. The loop ends when none opens
        // within a second of the last being dismissed.
        for (; game.TryWaitUntil(() => game.IsOpen(UIItem.NewCharacterPodium), 1); presented++)
        {
            game.Wait(0.4f);
            Assert.Single(game.Visible<AnimatedCharacterUpgradeComponent>());
            game.Click("NewCharacterPodium/okButton");
        }

        Assert.Equal((9, 0), (Inventory.AmountOfSKU(SKU.SummonCard), Inventory.AmountOfSKU(SKU.Gems)));
        Assert.InRange(presented, 2, 10);
        // The player starts with three heroes, and each presentation must stand for exactly one
        // more in the roster.
        Assert.Equal(3 + presented, Roster.GetAllAvailableCharactersRoster().Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASummonThatFailsCreditsNothingAndItsPriceComesBack()
    {
        // With no result types left to roll, the summon fails after its price has been taken. The
        // ten cards are back once the game has been relaunched.
        Tavern.summonResultType.Clear();
        Give(SKU.SummonCard, 10);
        game.Show(UIItem.TavernUI);

        game.Click("tenSummonButton");
        game.Wait(1);
        Assert.Equal(["can't setup card!", "Can't start summon. Ui closed."], game.Errors);
        game.RelaunchToMap();

        Assert.Equal(10, Inventory.AmountOfSKU(SKU.SummonCard));
        Assert.False(Roster.IsPlayerHaveCharacterInRoster(Isadora));
    }

    [Fact]
    public void TheOddsShownAreTheOddsRolled()
    {
        // Guaranteed cards would shift the shares, so only the odds may decide here.
        Tavern.nonRandomSummonsList.Clear();
        // Rolls 30,000 batches of one card. Batches of ten would not do, because each of those
        // must contain a hero, as checked below, and that would raise the share of heroes.
        List<SummonResult> cards = [.. Enumerable.Range(0, 30_000).SelectMany(_ => new SummonBatch(Tavern).Roll(1)!)];
        game.Show(UIItem.TavernInfoUI);

        foreach (var row in Tavern.summonResultType)
        {
            var ofType = cards.FindAll(card => card.Type == row.resultType);
            AssertShown(row.probability, ofType.Count, cards.Count);
            // The order has to match the values of TavernCardResultType, because the type of the
            // row is used as the index.
            List<RarityProbability>[] tables = [Tavern.ascensionResourceProbability, Tavern.shardsProbability, Tavern.heroesProbability];
            tables[(int)row.resultType]
                .ForEach(odds => AssertShown(odds.probability, ofType.Count(card => card.Look.rarity == odds.rarity), ofType.Count));
        }

        Assert.All(
            Enumerable.Range(0, 100),
            _ => Assert.Contains(new SummonBatch(Tavern).Roll(10)!, card => card.Type == TavernCardResultType.Hero));

        // Checks a percentage twice: as text on the screen and as the measured share. The
        // tolerance is in percentage points, so 42.5 % passes from 40 to 45.
        void AssertShown(float percent, int hits, int rolls)
        {
            Assert.True(game.Shows($": {percent}%"));
            Assert.Equal(percent, 100f * hits / rolls, tolerance: 2.5f);
        }
    }

    [Fact]
    public void AnOddsLineNamesItsRarityInThePlayersLanguageAlone()
    {
        Localization.CurrentLanguage = Localization.Spanish;
        List<RarityProbability> odds = [new() { rarity = Rarity.Common, probability = 70 }, new() { rarity = Rarity.Epic, probability = 30 }];
        Assert.Equal("Común: 70%<br>Épico: 30%", TavernInfoUI.GetFormatedProbabilityText(odds));

        // A rarity without visual data loses its whole line, while the line before it keeps its
        // break.
        ConfigOf<InventoryConfigSO>().rarityVisualDataList.RemoveAll(look => look.rarity == Rarity.Epic);
        Assert.Equal("Común: 70%<br>", TavernInfoUI.GetFormatedProbabilityText(odds));
    }

    /// <summary>
    /// Each card adds 8 shards to the 5 already held, and 20 are needed. The first card runs from 5
    /// to 13 and the second from 5 to 21, which passes 20, so the third shows no progress and only
    /// its count of 8.
    /// </summary>
    [Fact]
    public void ShardsOfOneHeroAddUpWithinABatch()
    {
        var shards = new GuaranteeResultData
        {
            resultType = TavernCardResultType.Shards,
            shardsReward = new(Definition(Isadora).characterId, 8),
        };
        Tavern.nonRandomSummonsList = [shards, shards, shards];
        Roster.AddCharacterShards(Isadora, 5);

        var cards = new SummonBatch(Tavern).Roll(10)!;

        Assert.Equal([new(5, 13, 20), new(5, 21, 20), null], cards.Take(3).Select(card => card.Progress));
        Assert.Equal("8", cards[2].CountText);
    }

    [Fact]
    public void EveryHeroMetInTurnShowsOnlyItsOwnSkills()
    {
        foreach (var hero in Roster.GetAllCharactersList())
        {
            game.Show(UIItem.NewCharacterPodium, hero.GetCharacterId);
            var names = hero.characterSkills.ConvertAll(skill => skill.SkillDisplayName);
            Assert.All(game.Visible<SkillCardComponent>(), card => Assert.Contains(card.Node.GetInChildren<Label>()!.Text, names));
            game.Hide(UIItem.NewCharacterPodium);
            // Waiting for the close keeps one hero's cards from being counted among the next
            // one's.
            game.WaitUntilClosed(UIItem.NewCharacterPodium);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AQueueThatWasEmptiedDuringTheWaitPresentsNobody()
    {
        game.Show(UIItem.NewCharacterPodium, Maren);
        Roster.NewCharacterQueue.Enqueue(Thurdag);
        // Subscribed before the podium is hidden, so the queue is cleared between the close and
        // the moment when Thurdag would be presented.
        pApp.UIController.UIClosedEvent += _ => Roster.NewCharacterQueue.Clear();

        game.Hide(UIItem.NewCharacterPodium);
        game.Wait(1);

        Assert.False(game.IsOpen(UIItem.NewCharacterPodium));
        Assert.Empty(game.Errors);
    }
}
