using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Desktop.Hosting;

/// <summary>Writes changed preferences every few seconds, on minimising and on closing, so that the game need only set them.</summary>
internal sealed class PreferencesKeeper : Component
{
    private const int StepsBetweenWrites = 5 * Runtime.StepsPerSecond;

    protected override void OnCreated() => Runtime.Current.Quitting += Commit;

    protected override void OnFocusChanged(bool hasFocus) => Commit();

    protected override void OnLateUpdate()
    {
        if (GameTime.Frame % StepsBetweenWrites == 0)
        {
            Commit();
        }
    }

    private static void Commit() => Device.Preferences.Commit();
}
