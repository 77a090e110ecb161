/*
 * Opens a window of its own and draws the engine's current scene into it, either to a PNG file or
 * just to the screen. Shoot redraws until the renderer reports the picture complete, while Show
 * draws once and waits for the graphics card.
 */
using Desktop.Rendering;
using Desktop.Rendering.Gpu;
using Desktop.Windowing;

namespace Playtest.Bots;

/// <summary>Draws the bot's game in a real window, with the program's own renderer.</summary>
internal sealed class Photographer : IPhotographer, IDisposable
{
    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly DirectoryInfo _folder;

    public Photographer(WindowSize size, DirectoryInfo? folder = null)
    {
        _folder = folder ?? new DirectoryInfo(".");
        _folder.Create();
        _window = new GameWindow(size, Console.Error.WriteLine, waitsForScreen: false);
        _renderer = new Renderer();
    }

    public Vector2 Size => _window.Size;

    public void Shoot(Engine engine, string name)
    {
        // The engine is not stepped between passes, so each one draws the same moment.
        do
        {
            _renderer.Draw(engine);
        } while (!_renderer.IsComplete);

        _window.SavePicture(Path.Combine(_folder.FullName, $"{name}.png"));
        _window.Present();
    }

    /// <summary>Returns when the picture is on the screen.</summary>
    public void Show(Engine engine)
    {
        _renderer.Draw(engine);
        _window.Present();
        OpenGl.Finish();
    }

    public void Dispose()
    {
        // The renderer goes first, while the window it draws into still exists.
        _renderer.Dispose();
        _window.Dispose();
    }
}
