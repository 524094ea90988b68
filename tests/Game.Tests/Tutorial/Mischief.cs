using Hearthmarch.Battle.Flow;
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Tests.Tutorial;

/// <summary>Ways in which a player strays from what the lessons show.</summary>
internal static class Mischief
{
    /// <summary>Every click is made twice, a little slower or faster each time.</summary>
    public static void ClickTwice(GameDriver game, LessonFollower follower, Random random) => follower.AfterCue = cue =>
    {
        game.Step(random.Next(20));
        follower.Perform(cue);
    };

    /// <summary>Clicks, drags and turns the wheel all over the screen, before each cue and in the moments after it.</summary>
    public static void Fidget(GameDriver game, LessonFollower follower, Random random)
    {
        follower.BeforeCue = follower.AfterCue = cue =>
        {
            for (int count = random.Next(cue.IsLesson ? 5 : 2); count > 0; count--)
            {
                Stray();
                game.Step(random.Next(15));
            }
        };

        void Stray()
        {
            var buttons = game.Visible<Button>();
            switch (random.Next(6))
            {
                case 0:
                    game.Drag(Anywhere(), Anywhere());
                    break;
                case 1:
                    game.ScrollAt(Anywhere(), random.Next(-3, 4));
                    break;
                case < 4 when buttons.Count > 0:
                    game.ClickAt(buttons[random.Next(buttons.Count)].Node.ScreenRect.Center);
                    break;
                default:
                    game.ClickAt(Anywhere());
                    break;
            }
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * VirtualScreen.Size;
    }

    /// <summary>Loses the first battle of each task.</summary>
    public static void LoseOnce(StoryPlayer player)
    {
        Dictionary<string, BattleManager> firstAttempts = [];
        player.IsPassive = () =>
        {
            var battle = ManagersProvider.GetManager<BattleManager>();
            string id = StoryPlayer.CurrentTask?.taskId ?? "";
            return firstAttempts.TryAdd(id, battle) || firstAttempts[id] == battle;
        };
    }

    /// <summary>Closes the game at that step of each lesson. Each lesson is left only once.</summary>
    public static void Relaunch(GameDriver game, LessonFollower follower, int step, bool isKilled)
    {
        Dictionary<TutorialType, int> stepsSeen = [];
        follower.BeforeCue = cue =>
        {
            if (!cue.IsLesson)
            {
                return;
            }

            var lesson = Enum.GetValues<TutorialType>().First(pApp.ComplexTutorialController.IsExactTutorialActive);
            stepsSeen[lesson] = stepsSeen.GetValueOrDefault(lesson) + 1;
            if (stepsSeen[lesson] == step + 1)
            {
                if (isKilled)
                {
                    game.Kill();
                }

                game.Relaunch();
            }
        };
    }
}
