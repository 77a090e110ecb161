using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Finds clicks that begin and end within one frame, such as a touchpad's taps, which raylib's polling loses.
/// It looks into the X11 event queue before raylib empties it; on other desktops it finds nothing.
/// </summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    // XButtonEvent on 64-bit systems, counted in ints.
    private const int EventSize = 48;
    private const int ButtonField = 21;

    /// <summary>The buttons whose presses wait in the queue.</summary>
    public static (bool Left, bool Right) Peek()
    {
        var pressed = 0;
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is not 0 and var display)
        {
            var unused = stackalloc int[EventSize];
            _ = CheckIfEvent(display, unused, &NotePress, &pressed);
        }

        return ((pressed & (1 << LeftButton)) != 0, (pressed & (1 << RightButton)) != 0);
    }

    /// <summary>Always declines the event, so that it stays in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, int* queued, int* pressed)
    {
        if (*queued == ButtonPress)
        {
            *pressed |= 1 << queued[ButtonField];
        }

        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckIfEvent(
        nint display,
        int* match,
        delegate* unmanaged<nint, int*, int*, int> predicate,
        int* argument
    );
}
