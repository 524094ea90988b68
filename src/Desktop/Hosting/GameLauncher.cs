using Hearthmarch.Core;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Legacy.Startup;

namespace Hearthmarch.Desktop.Hosting;

/// <summary>Starts a run of the game on a data folder, the same way with a window and without one.</summary>
public static class GameLauncher
{
    /// <param name="beforeBoot">The moment to replace services of the <see cref="Device"/>.</param>
    /// <exception cref="DataException">The data is broken. No step has run by then, so no save has been touched.</exception>
    public static Runtime Start(string dataFolder, RuntimeOptions runtimeOptions, GameOptions gameOptions, Action? beforeBoot = null)
    {
        var runtime = new Runtime(runtimeOptions);
        try
        {
            Log.Info($"Hearthmarch {Device.AppVersion} ({Device.BuildId}), seed {runtimeOptions.Seed}");
            Device.Files = new DiskFiles(dataFolder);
            Device.Preferences = OpenPreferences();
            beforeBoot?.Invoke();
            LegacyBoot.Register();
            if (gameOptions.IsLegacy)
            {
                LegacyBoot.Start();
            }
            else
            {
                GameBoot.Start(gameOptions);
            }
            GameData.Load<ConfigListSO>("MainConfig");
            runtime.Root.AddChild(new Node("Preferences").With(new PreferencesKeeper()));
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }

    private static FilePreferences OpenPreferences()
    {
        try
        {
            return new FilePreferences(Device.Files);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The preferences cannot be read: {error.Message}");
        }
    }
}
