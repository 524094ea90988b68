/*
 * Shows a save slot in one of two states, both built up front and switched by TryShowState. Build
 * has to run first, because it assigns the roots, texts and buttons that Init uses. The caller
 * then picks the Init overload that fits the slot, and clicks report the slot's number through the
 * given actions.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;
using static Hearthmarch.Legacy.Screens.OlderKit;

namespace Hearthmarch.Legacy.Screens.Menu;

/// <summary>One save slot: a new game when it is empty, play and clear when it is filled.</summary>
public sealed class SaveCellComponent(int cellNumber) : Component
{
    private UiNode emptyStateRoot = null!;
    private UiNode filledStateRoot = null!;
    private Label campaignValueText = null!;
    private Label lastPlayedValueText = null!;
    private Button playButton = null!;
    private Button startNewButton = null!;
    private Button clearCellButton = null!;

    /// <summary>
    /// For an empty slot. Called with isFilled true, it logs an error and leaves the cell as it
    /// was.
    /// </summary>
    public void Init(bool isFilled, Action<int> newGame)
    {
        if (TryShowState(isFilled, expected: false))
        {
            startNewButton.OnClick(() => newGame(cellNumber));
        }
    }

    /// <summary>
    /// For a filled slot. The texts arrive already formatted, and nothing is set when isFilled is
    /// false.
    /// </summary>
    public void Init(bool isFilled, string campaignText, string lastPlayedText, Action<int> play, Action<int> clear)
    {
        if (TryShowState(isFilled, expected: true))
        {
            playButton.OnClick(() => play(cellNumber));
            clearCellButton.OnClick(() => clear(cellNumber));
            campaignValueText.Text = campaignText;
            lastPlayedValueText.Text = lastPlayedText;
        }
    }

    /// <summary>
    /// Numbers shown to the player start at 1 while the actions and the node's name count from 0:
    /// slot 0 has the title 1 and the name Slot0.
    /// </summary>
    public UiNode Build() =>
        Card(
                Words($"{cellNumber + 1}", Style.Title),
                Column(
                        Icon("icons/nav/Quests", 180),
                        Localized("empty_slot", Style.Heading).Grow(),
                        LocalizedButton("new_game", out startNewButton))
                    .Grow().Out(out emptyStateRoot),
                Column(
                        Parchment(
                            Localized("missions_finished", Style.InkSmall),
                            Text(out campaignValueText, Style.InkHeading),
                            Localized("last_played", Style.InkSmall),
                            Text(out lastPlayedValueText, Style.Ink)).Grow(),
                        LocalizedButton("play", out playButton),
                        LocalizedButton("clear", out clearCellButton, ButtonKind.Plain))
                    .Grow().Out(out filledStateRoot))
            .Sized(420, 600).Named($"Slot{cellNumber}").With(this);

    /// <summary>
    /// Each overload states the state it expects, and a mismatch returns false before either root
    /// is switched, so the buttons get no action for the wrong state.
    /// </summary>
    private bool TryShowState(bool isFilled, bool expected)
    {
        if (isFilled != expected)
        {
            Log.Error("Wrong init usage of SaveCellComponent");
            return false;
        }

        emptyStateRoot.SetActive(!isFilled);
        filledStateRoot.SetActive(isFilled);
        return true;
    }
}
