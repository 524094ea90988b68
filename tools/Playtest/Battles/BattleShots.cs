/*
 * Plays one large raid for pictures of the battle's interface, then starts a short battle on each
 * battlefield for a picture of the field. BattlePlayer does the playing, and the steps here stop
 * it at chosen moments, often with the mouse button still held, to add a shot. The stages of the
 * raid must run in order, because each takes over the battle where the one before left it.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.Battle.Units;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Shots;

namespace Hearthmarch.Playtest.Battles;

/// <summary>A battle from the placement to its last blow, and every battlefield.</summary>
internal sealed class BattleShots : ShotList
{
    private static readonly Skirmish Raid = new()
    {
        Heroes = [CharacterNameEnum.TestHuman, CharacterNameEnum.FireMage, CharacterNameEnum.Catrina, CharacterNameEnum.TestOrk],
        Enemies = [EnemyNameEnum.TestOrkEnemy, EnemyNameEnum.OrkShaman, EnemyNameEnum.OrkBerserk, EnemyNameEnum.OrkEnemyWimp],
        HeroLevel = 11,
        EnemyLevel = 12,
        HasLoot = true,
    };

    public override void Take(GameDriver game, ShotAlbum album)
    {
        var player = new BattlePlayer(game);
        Raid.Start();
        player.WaitForBattle();
        // Short enough to catch the opening while it is still on the screen; TakePlacement then
        // waits for the animation's full time.
        game.Wait(1.3f);
        album.Add("BattleHUD-opening");
        TakePlacement(game, album, player);
        TakeTurn(game, album, player);
        TakeFight(game, album, player);

        foreach (string field in Skirmish.Fields)
        {
            // Each pass first ends the battle before it, which is the raid on the first pass. The
            // battle on the last field is left running.
            Leave(game);
            (Raid with { Field = field, HasLoot = false, IsAmbush = true }).Start();
            player.Begin();
            player.WaitForTurn();
            game.Wait(0.5f);
            album.Add($"Battlefield-{field}");
        }
    }

    private static void TakePlacement(GameDriver game, ShotAlbum album, BattlePlayer player)
    {
        game.Wait(BattleStartAnimationComponent.AnimationTime);
        // The hero is held over the last spawn point for the shot and dropped only after it. Begin
        // then accepts the places, which ends the placement.
        game.PressAt(game.PointOf(player.Battle.MyTeam[0].Node.Position));
        game.MoveTo(game.PointOf(player.Battle.playerSpawnPointsList[^1].spawnTransform.Position));
        game.Wait(0.4f);
        album.Add("BattleHUD-placement");
        game.Release();
        player.Begin();
    }

    private static void TakeTurn(GameDriver game, ShotAlbum album, BattlePlayer player)
    {
        player.WaitForTurn();
        BoardManager board = player.Board;
        Cell farthest = board.Cells
            .Where(cell => board.Layers.WalkerArea.GetTile(cell.Position) == board.Tiles.Walkable)
            .MaxBy(cell => cell.Position.X)!;
        // With action points left, a first click only arms the button, so the turn goes on and the
        // route can still be shown.
        game.Click(BattlePlayer.EndTurnButton);
        game.MoveTo(player.PointOf(farthest));
        game.Wait(0.5f);
        album.Add("BattleHUD-route");

        // Entry 0 is the basic attack, so the first skill with a card is entry 1. A click without
        // a drag opens its tooltip.
        game.Click(player.CardOf(player.Hero.Skills[1].Skill.SkillType));
        game.Wait(0.6f);
        album.Add(nameof(UIItem.BattleTooltipUI));
        game.ClickAt(VirtualScreen.Size * new Vector2(0.9f, 0.6f));
        game.Wait(0.3f);
    }

    private static void TakeFight(GameDriver game, ShotAlbum album, BattlePlayer player)
    {
        // Add returns false for a name already taken, so each kind of shot is made once and later
        // moves of that kind fall through to plain play.
        HashSet<string> taken = [];
        while (player.WaitForTurn())
        {
            BattleMove move = player.ChooseMove();
            if (move is BattleMove.Attack attack && attack.Target.GridObjects[0] is AFighter victim && taken.Add("attack"))
            {
                game.MoveTo(player.PointOf(attack.Target));
                game.Wait(0.5f);
                album.Add("BattleHUD-attack");
                bool isShown = false;
                // Subscribed before the move is played, so that a hit landing during Play is not
                // missed. If no hit comes within the limit, the shot is taken all the same.
                victim.FighterGetDamageEvent += _ => isShown = true;
                player.Play(move);
                game.TryWaitUntil(() => isShown, limit: 4);
                game.Wait(0.3f);
                album.Add("BattleHUD-hit");
            }
            else if (move is BattleMove.Cast cast && taken.Add(cast.Skill.SkillId))
            {
                player.Aim(cast.Skill.SkillType, cast.Aim);
                game.Wait(0.5f);
                album.Add($"BattleHUD-aim-{cast.Skill.SkillId}");
                // Letting go over the aimed cell casts the skill, so the move is carried out here
                // and not by Play.
                game.Release();
            }
            else if (game.CanClick("BattleHUD/Loot") && taken.Add("loot"))
            {
                // This shot uses up no move; the loop comes round and chooses again for the same
                // turn.
                game.PressAt(game.PointOf("BattleHUD/Loot"));
                game.Wait(0.5f);
                album.Add("BattleHUD-loot");
                game.Release();
            }
            else
            {
                player.Play(move);
            }
        }
    }

    private static void Leave(GameDriver game)
    {
        BattlefieldControl.BattleFinished(false, true);
        game.WaitForMap();
    }
}
