/*
 * Gives static access to the outside services of the current run, which sit together in one
 * Services object behind a PerRun value. Files, preferences and remote configuration are built on
 * first read, the last two on top of whatever Files holds at that moment, so a host must set Files
 * before anything reads them. The other services exist as soon as the Services object does and are
 * read and replaced through the same ref property. Version and build id come from the assembly and
 * do not change with the run.
 */
using System.Reflection;

namespace Hearthmarch.Engine.Platform;

/// <summary>Everything outside the game, one small service each. The desktop forms work offline; a test may set its own.</summary>
public static class Device
{
    private static readonly PerRun<Services> Current = new(() => new Services());

    /// <summary>Set by the host before the game starts. Without one, a run gets an empty temporary folder.</summary>
    public static IFiles Files
    {
        // The temporary folder is created by the first read, so a host that sets its own files
        // beforehand leaves no stray folder behind.
        get => Current.Value.Files ??= new DiskFiles(Directory.CreateTempSubdirectory("hearthmarch-").FullName);
        set => Current.Value.Files = value;
    }

    public static IPreferences Preferences
    {
        // The preferences keep the IFiles they are built with and load their file at once. Setting
        // Files afterwards does not move them.
        get => Current.Value.Preferences ??= new FilePreferences(Files);
        set => Current.Value.Preferences = value;
    }

    public static IRemoteConfig RemoteConfig
    {
        // Bound to the files of the first read as well, but nothing is loaded from them before
        // Fetch.
        get => Current.Value.RemoteConfig ??= new FileRemoteConfig(Files);
        set => Current.Value.RemoteConfig = value;
    }

    /// <summary>
    /// Returning the field by reference lets an assignment to the property write straight into this
    /// run's Services, with no setter needed.
    /// </summary>
    public static ref IHttp Http => ref Current.Value.Http;

    public static ref IReachability Reachability => ref Current.Value.Reachability;

    public static ref IRewardedVideo Video => ref Current.Value.Video;

    public static ref IStore Store => ref Current.Value.Store;

    public static ref IAnalytics Analytics => ref Current.Value.Analytics;

    public static ref IAnalytics GameplayAnalytics => ref Current.Value.GameplayAnalytics;

    public static ref IAnalytics Attribution => ref Current.Value.Attribution;

    public static ref ISocial Social => ref Current.Value.Social;

    public static ref IConsent Consent => ref Current.Value.Consent;

    public static ref INotifications Notifications => ref Current.Value.Notifications;

    public static ref IHaptics Haptics => ref Current.Value.Haptics;

    public static ref IBrowser Browser => ref Current.Value.Browser;

    public static ref IClipboard Clipboard => ref Current.Value.Clipboard;

    public static ref IWordFilter WordFilter => ref Current.Value.WordFilter;

    /// <summary>Set by a host that keeps a cache on the disk.</summary>
    public static ref ICache Cache => ref Current.Value.Cache;

    public static ref ISystemLanguage SystemLanguage => ref Current.Value.SystemLanguage;

    /// <summary>Three numbers with points between them.</summary>
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The start of the commit that this build was made from.</summary>
    public static string BuildId { get; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+') is [_, var id]
            ? id[..Math.Min(7, id.Length)]
            : "local";

    private sealed class Services
    {
        /// <summary>
        /// Null means not built yet. An initializer here would create a folder for each new
        /// Services, even when the host brings its own files.
        /// </summary>
        public IFiles? Files;
        public IPreferences? Preferences;
        public IRemoteConfig? RemoteConfig;
        public IHttp Http = new WebHttp();
        public IReachability Reachability = new AlwaysReachable();
        public IRewardedVideo Video = new LocalVideo();
        public IStore Store = new FreeStore();
        /// <summary>
        /// Separate objects under separate names, so that a host can replace one of the three and
        /// leave the others logging.
        /// </summary>
        public IAnalytics Analytics = new LoggedAnalytics("App analytics");
        public IAnalytics GameplayAnalytics = new LoggedAnalytics("Gameplay analytics");
        public IAnalytics Attribution = new LoggedAnalytics("Attribution");
        public ISocial Social = new LoggedSocial();
        public IConsent Consent = new LocalConsent();
        public INotifications Notifications = new LoggedNotifications();
        public IHaptics Haptics = new LoggedHaptics();
        public IBrowser Browser = new SystemBrowser();
        public IClipboard Clipboard = new MemoryClipboard();
        public IWordFilter WordFilter = new LocalWordFilter();
        public ICache Cache = new NoCache();
        public ISystemLanguage SystemLanguage = new EnvironmentLanguage();
    }
}
