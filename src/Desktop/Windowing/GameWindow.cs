using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>The program's one window, and the OpenGL context that comes with it.</summary>
internal sealed partial class GameWindow : IDisposable
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Ends the process with one clear line if no window can be had: raylib would crash instead.</summary>
    /// <param name="warn">Hears raylib's warnings.</param>
    public GameWindow(WindowSize size, Action<string> warn, bool waitsForScreen = true)
    {
        KeepFreedMemory();
        RaylibLog.Listen(warn);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForScreen ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size.Width, size.Height, "Tendril");
        RaylibLog.IsWindowOpen = true;
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>In pixels; never empty, even while minimised.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
    public bool IsClosing => Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Saves what has been drawn and not yet shown.</summary>
    public void SavePicture(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        var isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
        {
            throw new IOException($"Cannot write {path}.");
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>A software rasteriser frees megabytes every frame; handing them back to Linux costs more than the drawing.</summary>
    private static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetAllocatorOption(TrimThreshold, 1 << 30);
            _ = SetAllocatorOption(MapThreshold, 1 << 22);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
