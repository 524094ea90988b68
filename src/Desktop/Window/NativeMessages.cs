using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hearthmarch.Desktop.Window;

/// <summary>Keeps the native libraries from writing to the terminal, and catches the one complaint that is fatal.</summary>
internal static unsafe class NativeMessages
{
    public const string NoDisplay = "No window could be opened: Hearthmarch needs a display with OpenGL 3.3.";

    // The numbers are GLFW's codes for no OpenGL, too old an OpenGL and no usable pixel format.
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545 Description: GLX"];

    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibMessage);

        // ALSA writes some thirty lines when it finds no sound card.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint export = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)export;
            setHandler(&OnAlsaMessage);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);

        // After such a warning Raylib goes on into an OpenGL that is not there and crashes, and no exception can cross its frames.
        if (FatalWarnings.Any(start => message.StartsWith(start, StringComparison.Ordinal)))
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
