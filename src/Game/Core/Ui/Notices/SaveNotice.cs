using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Notices;

/// <summary>
/// Tells the player in a few words that progress could not be written, or what the start did with a damaged save. It takes no
/// input, pauses nothing and goes away by itself, so it never stands in the way of play.
/// </summary>
public sealed partial class SaveNotice : UiComponent
{
    /// <summary>How long a notice stays in full, enough to read it at leisure.</summary>
    public const float ShownSeconds = 6;

    private const float FadeSeconds = 0.35f;

    private readonly pSaveService saves;
    private UiNode plate = null!;
    private FadeGroup plateFade = null!;
    private Label heading = null!;
    private Label message = null!;
    private bool isFailureTold;
    private bool isLoadTold;
    private Routine? showing;

    private SaveNotice(pSaveService saves) => this.saves = saves;

    protected override void OnCreated()
    {
        saves.WriteFailed += OnWriteFailed;
        saves.WriteSucceeded += OnWriteSucceeded;
    }

    // The service raises nothing when it has loaded, and the start goes on at once, so the outcome is read on the next frame.
    protected override void OnUpdate()
    {
        if (!isLoadTold && saves.IsLoaded)
        {
            isLoadTold = true;
            TellLoadOutcome();
        }
    }

    private void TellLoadOutcome()
    {
        if (saves.LoadOutcome == SaveLoadOutcome.DamagedSetAside)
        {
            Tell("id_notice_save_damaged_title", "id_notice_save_damaged", saves.KeptDamagedFile);
        }
        else if (saves.LoadOutcome == SaveLoadOutcome.NewGameAfterDamage)
        {
            Tell("id_notice_save_damaged_title", "id_notice_save_new_game");
        }
    }

    // A run of failed writes is told once; after a write that worked, the next failure is news again.
    private void OnWriteFailed(SaveWriteFailure failure)
    {
        if (isFailureTold)
        {
            return;
        }

        isFailureTold = true;
        string reason = failure == SaveWriteFailure.DiskFull ? "id_notice_save_disk_full" : "id_notice_save_not_writable";
        Tell("id_notice_save_failed_title", reason);
    }

    private void OnWriteSucceeded() => isFailureTold = false;

    private void Tell(string title, string text, params object?[] values)
    {
        heading.SetTerm(title);
        message.SetTerm(text, values);
        showing?.Stop();
        showing = StartRoutine(Showing());
    }

    // Unscaled, so that a paused or hurried battle neither keeps the notice up nor cuts it short.
    private IEnumerable<Wait> Showing()
    {
        Tween.KillAll(this);
        if (!plate.ActiveSelf)
        {
            plateFade.Alpha = 0;
            plate.AnchoredPosition = Resting + new Vector2(0, SlideDistance);
            plate.SetActive(true);
        }

        // A notice that is already up only takes the new words and stays its full time.
        plateFade.TweenAlpha(1, FadeSeconds).SetEase(Ease.OutQuad).SetUnscaled().SetTarget(this);
        Tween.To(() => plate.AnchoredPosition, to => plate.AnchoredPosition = to, Resting, FadeSeconds)
            .SetEase(Ease.OutBack).SetUnscaled().SetTarget(this);
        yield return Wait.UnscaledSeconds(FadeSeconds + ShownSeconds);
        plateFade.TweenAlpha(0, FadeSeconds).SetEase(Ease.InQuad).SetUnscaled().SetTarget(this);
        yield return Wait.UnscaledSeconds(FadeSeconds);
        plate.SetActive(false);
        showing = null;
    }
}
