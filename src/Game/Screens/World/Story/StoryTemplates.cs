/*
 * Binds the story screens to their UIItem keys; SpeechPopup gets two, and handles battle input
 * only under the battle key.
 */
using Hearthmarch.Core.Ui;

namespace Hearthmarch.Screens.World.Story;

/// <summary>The screens that tell the story.</summary>
public static class StoryTemplates
{
    public static void Register()
    {
        ScreenTemplates.Register<SpeechPopup>(UIItem.SpeechUI);
        ScreenTemplates.Register<SpeechPopup>(UIItem.BattleSpeechUI);
        ScreenTemplates.Register<QuestCompletedHUD>(UIItem.QuestCompletedHUD);
    }
}
