/*
 * Plays a dialogue as a routine that advances on clicks. OnCreated hides both heads and slides the
 * bubble in. Play waits for that slide, gives the cues to the heads in turn and holds at each line
 * until SkipText clears isWaiting; after the last line it raises DialogFinishedEvent. ClearOnHide
 * stops the routine and resets the heads for the next dialogue.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.World.Story;

namespace Hearthmarch.Screens.World.Story;

/// <summary>Two heads that take turns, and a bubble that shows one line for each click.</summary>
public sealed class SpeechView(List<SpeechPortraitComponent> talkingHeads, Label bubbleText, UiNode textBubbleRT, Button skipForwardButton)
    : Component
{
    private const float textBubbleDefaultPositionY = 60;
    private const float textBubbleStartMovingPositionY = -320;
    private const float animationTime = 0.25f;
    private const float PollSeconds = 0.1f;
    private const int BubblePolls = 20;

    private Routine? currentRoutine;
    private bool isWaiting = true;
    private bool isTextBubbleShown;

    public event Action DialogFinishedEvent = delegate { };

    public void AnimateDialog(DialogSO dialog)
    {
        // Two running routines would write to the same bubble and share isWaiting, so the old one
        // has to stop first.
        currentRoutine?.Stop();
        currentRoutine = StartRoutine(Play(dialog));
    }

    public void SkipText() => isWaiting = false;

    public void ClearOnHide()
    {
        currentRoutine?.Stop();
        talkingHeads.ForEach(head => head.ClearFirstEnabled());
    }

    protected override void OnCreated()
    {
        foreach (var head in talkingHeads)
        {
            head.SetEnabled(false);
            head.SetActive(false);
        }

        Tween.Value(textBubbleStartMovingPositionY, textBubbleDefaultPositionY, animationTime, PlaceBubble)
            .SetEase(Ease.OutBack)
            .SetTarget(this)
            .OnComplete(() => isTextBubbleShown = true);
        PlaceBubble(textBubbleStartMovingPositionY);
        skipForwardButton.OnClick(SkipText);
    }

    /// <summary>
    /// NPCs are told apart first, then allied player characters, and anyone else is looked up as an
    /// enemy. A failed lookup is logged and its result still returned, so the dialogue goes on.
    /// </summary>
    private static Picture? PortraitOf(SpeechCue cue)
    {
        var heroes = pApp.CharactersController;
        Picture? portrait;
        bool isFound = cue.speaker.characterClass == CharacterClassEnum.NPC ? heroes.TryGetNPCIconSprite(cue.SpeakerId, out portrait)
            : heroes.IsAllyPlayerCharacter(cue.SpeakerId) ? heroes.TryGetCharacterIconSprite(cue.SpeakerId, out portrait)
            : heroes.TryGetEnemyIconSprite(cue.SpeakerId, out portrait);
        if (!isFound)
        {
            Log.Error($"Missing portrait for {cue.SpeakerId}");
        }

        return portrait;
    }

    private void PlaceBubble(float y) => textBubbleRT.AnchoredPosition = new Vector2(0, y);

    private void WriteLine(SpeechLine line) => bubbleText.Text = line.lineText;

    private IEnumerable<Wait> Play(DialogSO dialog)
    {
        // Waits at most 20 * 0.1 = 2 seconds, then logs an error and plays on. The flag is set
        // when the 0.25 second slide ends and is not cleared again, so later dialogues start
        // without this wait.
        for (int polls = 0; !isTextBubbleShown && polls < BubblePolls; polls++)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        if (!isTextBubbleShown)
        {
            Log.Error("Dialog show error! Too long wait for bubble show!");
        }

        foreach (var (index, cue) in dialog.Dialogue.Index())
        {
            // Cue 0 goes to head 0 while head 1 listens, cue 1 the other way round. The turn
            // follows the index, not who is speaking.
            talkingHeads[index % 2].SetEnabled(true, PortraitOf(cue), cue.characterDisplayName);
            talkingHeads[index % 2].SetActive(true);
            talkingHeads[1 - (index % 2)].SetActive(false);
            foreach (var line in cue.lines)
            {
                WriteLine(line);
                yield return Wait.Until(() => !isWaiting);
                // Set again after each click; otherwise the following lines would rush past
                // without waiting.
                isWaiting = true;
            }
        }

        DialogFinishedEvent();
    }
}
