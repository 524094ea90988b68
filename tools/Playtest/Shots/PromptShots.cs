using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The small popups that ask or tell the player one thing.</summary>
internal sealed class PromptShots : ShotList
{
    public override void Take(GameDriver game, ShotAlbum album)
    {
        album.AddScreen(UIItem.ConfirmationUI, new Action<bool>(_ => { }), "id_battle_exit_question");
        album.AddScreen(UIItem.ComingSoonUI);
        album.AddScreen(UIItem.ForceUpdateUI);
    }
}
