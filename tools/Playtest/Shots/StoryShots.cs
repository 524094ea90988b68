/*
 * Takes pictures of a chapter title, a dialogue on the map and a dialogue in battle, in that order
 * and in one game. Completing a task with two plot actions brings up the title and then the
 * dialogue, while the battle's dialogue is shown directly.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Story;

namespace Hearthmarch.Playtest.Shots;

/// <summary>A chapter's title, and a dialogue on the map and in a battle.</summary>
internal sealed class StoryShots : ShotList
{
    public override void Take(GameDriver game, ShotAlbum album)
    {
        StorySteps.CompleteTaskWith((PlotActionType.ShowChapterText, "id_chapter_1"), (PlotActionType.ShowDialog, "HearthsGoingOut"));
        game.Wait(2);
        album.Add("QuestCompletedHUD");
        game.WaitForScreen(UIItem.SpeechUI);
        game.Wait(1.2f);
        album.Add("SpeechUI-first");
        // Two lines on, the picture shows the dialogue under way, beside the earlier one of its
        // first line.
        game.NextLine();
        game.NextLine();
        album.Add("SpeechUI");
        // The dialogue has not been played to its end, so it is hidden here to keep it off the
        // battle.
        game.Hide(UIItem.SpeechUI);

        new Skirmish().Start();
        game.WaitForScreen(UIItem.BattleHUD);
        game.Wait(4);
        game.Show(UIItem.BattleSpeechUI, "Ambush");
        game.Wait(1);
        game.NextLine();
        album.Add("BattleSpeechUI");
    }
}
