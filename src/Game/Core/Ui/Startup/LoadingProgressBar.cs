using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Startup;

/// <summary>A percentage for the loading bar to reach, and the seconds to reach it in.</summary>
public sealed record LoadingBrake(int LoadingBrakeValue, float TimeToReach);

/// <summary>The start-up's progress bar. It measures no real work, but eases from one brake to the next.</summary>
public sealed class LoadingProgressBar(
    Slider loadingProgressBar, Label loadingProgressText, IReadOnlyList<LoadingBrake> loadingBrakes, Node failurePanel, Label failureText)
    : Component
{
    private const float Full = 100;
    private const float PassedBrakeSeconds = 0.1f;

    private Queue<LoadingBrake> cachedLoadingBrakesQueue = new();
    private LoadingBrake? cachedLoadingBrake;
    private int currentLoadingValue;

    public void StartLoading()
    {
        cachedLoadingBrake = null;
        cachedLoadingBrakesQueue = new(loadingBrakes);
        ProceedLoading();
    }

    /// <summary>Holds the bar where it is. The brake in progress is resumed by <see cref="ProceedLoading"/>.</summary>
    public void StopLoading()
    {
        StopAllRoutines();
        Tween.KillAll(loadingProgressBar);
    }

    public void ProceedLoading()
    {
        StopLoading();
        StartRoutine(LoadingRoutine());
    }

    public void LoadingFinished()
    {
        StopLoading();
        loadingProgressBar.Value = Full;
    }

    /// <summary>Replaces the bar with the reason why the game cannot start.</summary>
    public void ShowFailure(string message)
    {
        StopLoading();
        loadingProgressBar.Node.SetActive(false);
        failureText.Text = message;
        failurePanel.SetActive(true);
    }

    protected override void OnCreated()
    {
        loadingProgressBar.MaxValue = Full;
        loadingProgressBar.Value = 0;
        loadingProgressBar.ValueChangedEvent += OnProgressBarValueChanged;
        OnProgressBarValueChanged(0);
    }

    private void OnProgressBarValueChanged(float newValue)
    {
        currentLoadingValue = (int)newValue;
        loadingProgressText.Text = $"{currentLoadingValue}%";
    }

    private IEnumerable<Wait> LoadingRoutine()
    {
        if (cachedLoadingBrake is { } resumed)
        {
            var shareLeft = resumed.LoadingBrakeValue == 0 ? 0 : 1 - ((float)currentLoadingValue / resumed.LoadingBrakeValue);
            yield return MoveTo(resumed.LoadingBrakeValue, resumed.TimeToReach * shareLeft);
        }

        while (cachedLoadingBrakesQueue.TryDequeue(out cachedLoadingBrake))
        {
            yield return MoveTo(cachedLoadingBrake.LoadingBrakeValue, cachedLoadingBrake.TimeToReach);
        }
    }

    private Wait MoveTo(int target, float seconds)
    {
        Tween.CompleteAll(loadingProgressBar);
        if (currentLoadingValue >= target)
        {
            return Wait.Seconds(PassedBrakeSeconds);
        }

        loadingProgressBar.TweenValue(target, seconds).SetEase(Ease.InOutSine);
        return Wait.Seconds(seconds);
    }
}
