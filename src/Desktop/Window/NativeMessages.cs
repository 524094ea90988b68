using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hearthmarch.Desktop.Window;

/// <summary>Keeps the native libraries from writing to the terminal, and catches the one complaint that is fatal.</summary>
internal static unsafe class NativeMessages
{
    public const string NoDisplay = "No window could be opened: Hearthmarch needs a display with OpenGL 3.3.";

    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibMessage);

        // ALSA writes some thirty lines when it finds no sound card.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            setHandler(&OnAlsaMessage);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibMessage(int level, sbyte* format, sbyte* arguments)
    {
        // After this warning Raylib goes on into an OpenGL that is not there and crashes, and no exception can cross its frames.
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(NoDisplay);
            Environment.Exit(1);
        }
    }

    [UnmanagedCallersOnly]
    private static void OnAlsaMessage()
    {
        // The log already says, in one line, that the game is silent.
    }
}
