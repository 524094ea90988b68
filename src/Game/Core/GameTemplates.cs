/*
 * Gathers the registration of all features in one call, which GameBoot makes before it loads the
 * loading scene. A new feature needs its own line here, or its templates stay unknown when a scene
 * or screen asks for them.
 */
using Hearthmarch.Battle;
using Hearthmarch.BattleModes;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization;
using Hearthmarch.Screens.Heroes;
using Hearthmarch.Screens.Heroes.Rewards;
using Hearthmarch.Screens.World.Story;
using Hearthmarch.Tutorial;
using Hearthmarch.World;

namespace Hearthmarch.Core;

/// <summary>Registers every template and scene of the game: one line for each feature.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        CoreTemplates.Register();
        StoryTemplates.Register();
        HeroesTemplates.Register();
        WorldTemplates.Register();
        RewardTemplates.Register();
        HeroScreensTemplates.Register();
        BattleTemplates.Register();
        TutorialTemplates.Register();
        BattleModesTemplates.Register();
        MonetizationTemplates.Register();
    }
}
