/*
 * Binds the screen classes of the battle modes to their UIItem keys through ScreenTemplates. The
 * pairing rests on these calls alone, so a class registered under the wrong key would still
 * compile; check both halves of a line when changing it.
 */
using Hearthmarch.BattleModes.Arena.Screens;
using Hearthmarch.BattleModes.Embark;
using Hearthmarch.BattleModes.Lobby;
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.BattleModes.Result;
using Hearthmarch.BattleModes.Tower;
using Hearthmarch.Core.Ui;

namespace Hearthmarch.BattleModes;

public static class BattleModesTemplates
{
    public static void Register()
    {
        ScreenTemplates.Register<BattleLobbyUI>(UIItem.BattlesLobby);
        ScreenTemplates.Register<EmbarkUI>(UIItem.EmbarkUI);
        ScreenTemplates.Register<BattleResultUI>(UIItem.BattleResultUI);
        ScreenTemplates.Register<RaidTimeOutUI>(UIItem.RaidTimeOut);
        ScreenTemplates.Register<MirrorTowerUI>(UIItem.MirrorTowerUI);
        ScreenTemplates.Register<ArenaUI>(UIItem.ArenaUI);
        ScreenTemplates.Register<ArenaRewardInfoUI>(UIItem.ArenaRewardInfo);
    }
}
