using Hearthmarch.Battle;

namespace Hearthmarch.Core;

/// <summary>Registers every template and scene of the game: one line for each feature.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        CoreTemplates.Register();
        BattleTemplates.Register();
    }
}
