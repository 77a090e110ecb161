using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Passes on raylib's warnings, and leaves in good order at those after which opening the window would crash.</summary>
internal static unsafe class RaylibLog
{
    private static Action<string>? _warn;

    public static bool IsWindowOpen { get; set; }

    public static void Listen(Action<string> warn)
    {
        _warn = warn;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!IsWindowOpen && FatalReason(message) is { } reason)
        {
            Console.Error.WriteLine($"Tendril cannot open its window: {reason}.");
            Environment.Exit(1);
        }

        _warn?.Invoke(message);
    }

    // GLFW's codes: 65542 no OpenGL, 65543 too old a one, 65545 no usable pixel format, 65550 no display.
    private static string? FatalReason(string message) =>
        message.Contains("Error: 65550") || message.Contains("Failed to initialize GLFW") ? "there is no display"
        : message.Contains("Error: 65542")
        || message.Contains("Error: 65543")
        || message.Contains("Error: 65545")
        || message.Contains("Failed to initialize Window")
            ? "it needs OpenGL 3.3 or newer"
        : null;
}
