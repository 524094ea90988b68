/*
 * Shows a yes-or-no prompt about experience that does not fit into the bar. Build creates the
 * component with its hidden tree, Init sets the text and what the two buttons do, and
 * SetPanelStatus fades the prompt in or out. Init shows nothing by itself, so a caller runs it
 * first and SetPanelStatus after it.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade.Boosters;

/// <summary>Asks before a booster gives more experience than the bar has room for.</summary>
public sealed class ExcessExperienceComponent : UiComponent
{
    private const float FadeTime = 0.15f;

    private Label contentText = null!;
    private FadeGroup panelCG = null!;
    private Button okButton = null!;
    private Button cancelButton = null!;

    private ExcessExperienceComponent()
    {
    }

    public static UiNode Build(out ExcessExperienceComponent prompt)
    {
        prompt = new ExcessExperienceComponent();
        return prompt.Layout();
    }

    /// <param name="callback">Gets true when the player goes ahead.</param>
    public void Init(int exessiveExperienceCount, bool isSavedForNextLevel, Action<bool> callback)
    {
        contentText.SetTerm(isSavedForNextLevel ? "id_boosters_excess_kept" : "id_boosters_excess_lost", exessiveExperienceCount);
        okButton.OnClick(() => Decide(true));
        cancelButton.OnClick(() => Decide(false));

        // The answer goes out first, so the callback runs before the prompt begins to fade.
        void Decide(bool isOk)
        {
            callback(isOk);
            SetPanelStatus(isActive: false, isForced: false);
        }
    }

    public void SetPanelStatus(bool isActive, bool isForced)
    {
        // Drops a fade still under way, whose completion would otherwise set the state of the
        // earlier call.
        Tween.KillAll(panelCG);
        // Input stays off during the fade in either direction, so a quick second tap cannot answer
        // again.
        panelCG.Interactable = false;
        if (isActive)
        {
            // Made transparent before the node is switched on, so it does not flash at full
            // strength.
            panelCG.Alpha = 0;
            Node.SetActive(true);
        }

        Tween fade = panelCG.TweenAlpha(isActive ? 1 : 0, FadeTime).OnComplete(() =>
        {
            panelCG.Interactable = isActive;
            Node.SetActive(isActive);
        });
        if (isForced)
        {
            // Completing the tween jumps to its end and runs the handler above, so a forced change
            // ends in the same state as a faded one.
            fade.Complete();
        }
    }

    private UiNode Layout() =>
        Overlay(
                Dim(),
                Dialog("id_boosters_excess_title",
                    Parchment(Text(out contentText, Style.Ink)).Wide(700),
                    Row(Space.Wide,
                        Button("id_boosters_cancel", out cancelButton, ButtonKind.Plain),
                        Button("id_boosters_apply", out okButton))))
            .Named("Excess")
            .Fading(out panelCG)
            .With(this)
            .Hidden();
}
