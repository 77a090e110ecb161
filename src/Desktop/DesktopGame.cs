/*
 * Runs the main loop: poll input, step the engine by the frames that the pacer returns for the
 * elapsed time, then draw, or rest briefly if no picture is due. Simulation and drawing keep
 * separate counts, so several steps may pass between two pictures.
 */
using System.Diagnostics;
using Content;
using Content.Sounds;
using Desktop.Rendering;
using Desktop.Sound;
using Desktop.Windowing;

namespace Desktop;

/// <summary>The game in its window: runs as many frames as real time asks for, then draws once.</summary>
internal static class DesktopGame
{
    private static readonly TimeSpan ShortRest = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan BackgroundRest = TimeSpan.FromMilliseconds(100);

    /// <param name="until">Asked before each picture; it ends the game as closing the window does.</param>
    public static void Play(
        GameOptions options,
        WindowSize size,
        Action<LogEntry> log,
        Func<TendrilGame, bool>? until = null
    )
    {
        // Disposal goes in reverse, so the game ends first and the window outlasts the renderer
        // and the speakers.
        using var window = new GameWindow(size, warning => log(new LogEntry(LogLevel.Warning, warning)));
        using var renderer = new Renderer();
        using var speakers = new Speakers(SoundBank.Songs, SoundBank.All);
        using var game = new TendrilGame(options, log);
        var engine = game.Engine;
        var controls = new KeyboardAndMouse(window, engine.Input);
        var pacer = new FramePacer();
        var lastTime = Stopwatch.GetTimestamp();
        var undrawnFrames = 0;
        while (!window.IsClosing && until?.Invoke(game) != true)
        {
            controls.Poll();
            engine.Display.Size = window.Size;
            engine.HasFocus = window.HasFocus;

            var now = Stopwatch.GetTimestamp();
            // Without focus nothing steps, yet lastTime still moves on, so the time spent away is
            // not caught up on return.
            var frames = engine.HasFocus ? pacer.Advance(Stopwatch.GetElapsedTime(lastTime, now)) : 0;
            lastTime = now;
            for (var frame = 0; frame < frames; frame++, undrawnFrames++)
            {
                engine.Step();
            }

            // Compares without dividing: if the engine ran at 60 frames a second with a target of
            // 30, one undrawn frame gives 30 < 60 and waits, while two give 60 and draw.
            if (engine.HasFocus && undrawnFrames * engine.Display.TargetFrameRate < Engine.FramesPerSecond)
            {
                Thread.Sleep(ShortRest);
                continue;
            }

            undrawnFrames = 0;
            speakers.Play(engine);
            renderer.Draw(engine);
            engine.Display.FramesDrawn++;
            window.Present();
            // An unfocused window skips the wait above and draws on each pass, so this rest holds
            // it to about ten pictures a second.
            if (!engine.HasFocus)
            {
                Thread.Sleep(BackgroundRest);
            }
        }
    }
}
