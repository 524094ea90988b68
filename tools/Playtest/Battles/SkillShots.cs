/*
 * Stages battles on fixed cells and adds pictures of them to an album. The public Take runs the
 * status scene, then the crowd, then one battle for each active skill of each hero. Each scene
 * builds its own StagedBattle and leaves it at the end, which brings the game back to the map for
 * the next one. The skill scenes time their pictures by the skill's own durations and by the
 * delivery lines in the game's log.
 */
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Casting;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Shots;

namespace Hearthmarch.Playtest.Battles;

/// <summary>Every hero's active skills: aimed, on their way, and landing; the statuses that skills leave; and a crowd.</summary>
internal sealed class SkillShots : ShotList
{
    public override void Take(GameDriver game, ShotAlbum album)
    {
        TakeStatuses(game, album);
        TakeMelee(game, album);
        foreach (CharacterDataSO hero in pApp.CharactersController.GetAllCharactersList())
        {
            foreach (SkillSO skill in hero.characterSkills.Where(skill => skill.isActiveSkill))
            {
                Take(game, album, hero.AssetName, skill);
            }
        }
    }

    private static void TakeStatuses(GameDriver game, ShotAlbum album)
    {
        string[] statuses = ["Poison", "Burning", "Bound", "Rage", "Fortitude"];
        // Places 0 to 4 give columns 2 to 6, with rows alternating between 1 and 3, so the
        // neighbours in the list never share a row. Foes keeps this order, which is what lets the
        // Zip below pair each bearer with its status.
        Extra[] bearers = [.. statuses.Select((_, place) => new Extra("HumanBanditM", 2 + place, 1 + (place % 2 * 2), 9))];
        var battle = new StagedBattle(game, [new("TestHuman", 0, 2)], bearers);
        foreach ((RangeFighter bearer, string status) in battle.Foes.Zip(statuses))
        {
            battle.Manager.GridObjectsEffector.AddOrUpdateEffect(bearer, GameData.Load<AEffect>($"battle/effects#{status}"), false);
            battle.Manager.GridObjectsEffector.ApplyEffects(bearer, null);
        }

        game.Wait(2.5f);
        album.Add("Skill-statuses");
        battle.Leave();
    }

    /// <summary>The tallest figures shoulder to shoulder with the shortest.</summary>
    private static void TakeMelee(GameDriver game, ShotAlbum album)
    {
        var battle = new StagedBattle(
            game,
            [new("Nemor", 3, 2, 9), new("BountyHunter", 3, 3, 9), new("Witch", 3, 1, 9), new("MothPaladin", 2, 3, 9)],
            [
                new("TestOrkCheiftanEnemy", 4, 2, 14), new("OrkEnemyWimp", 4, 3, 14), new("TestMolemanCheiftanEnemy", 4, 1, 14),
                new("ShadowServant", 4, 4, 14), new("TestMolemanEnemy", 5, 2, 14),
            ]);
        album.Add("Skill-melee");
        // Healing is what sets the two pictures apart; the half second after it gives the numbers
        // time to show.
        battle.Foes.ForEach(foe => foe.Heal(25));
        game.Wait(0.5f);
        album.Add("Skill-melee-numbers");
        battle.Leave();
    }

    private static void Take(GameDriver game, ShotAlbum album, string hero, SkillSO skill)
    {
        // The hero stands in column 2, so a skill with a range above 1 gets its foe three cells
        // away, and any other skill gets it on the next cell.
        int reach = skill.range > 1 ? 5 : 3;
        var battle = new StagedBattle(
            game,
            [new(hero, 2, 2, 9), new(hero == "TestHuman" ? "TestOrk" : "TestHuman", 1, 1, 9)],
            [new("TestOrkEnemy", reach, 2, 14), new("OrkEnemyWimp", reach, 3, 14), new("HumanBanditR", reach + 1, 1, 14)]);
        // StagedBattle has set the chance to -100 for every unit; SniperShot alone is raised to
        // 100, so that it lands as a critical hit.
        battle.Hero.critChance = skill.skill == SkillsEnum.SniperShot ? 100 : -100;
        GridPoint target = skill.targetingData.ObjectType switch
        {
            TargetObjectType.Enemies => battle.Foe.GridPosition,
            TargetObjectType.Empty => new GridPoint(3, 2),
            _ => battle.Hero.GridPosition,
        };

        battle.Aim(skill.skill, battle.PointOf(target));
        if (skill.coolDown > 0)
        {
            album.Add($"Skill-{skill.SkillId}-aim");
        }

        // The log already holds earlier deliveries, so they are counted before the card is
        // released, and a higher count later means that this cast has landed.
        int casts = Deliveries(game);
        game.Release();
        // Stops at 60% of the projectile's way: a cast of 1 s and a flight of 0.5 s make a wait of
        // 1.3 s.
        game.Wait(skill.castAnimationDuration + (skill.projectileMovementDuration * 0.6f));
        if (skill.projectile is not null && skill.skillReleaseType == SkillReleaseType.Direct)
        {
            album.Add($"Skill-{skill.SkillId}-flight");
        }

        // The outcome is ignored: a skill that logs no delivery within 1.2 s still gets its last
        // picture.
        game.TryWaitUntil(() => Deliveries(game) > casts, 1.2f);
        game.Wait(skill is ChainDamagingSkillSO or SummonSkillSO ? 0.42f : 0.2f);
        album.Add($"Skill-{skill.SkillId}-hit");
        battle.Leave();
    }

    private static int Deliveries(GameDriver game) => game.LogLines.Count(line => line.Contains("Skill was delivered"));
}
