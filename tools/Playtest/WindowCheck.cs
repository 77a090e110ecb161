/*
 * Plays the game in a real window with real input. Run opens it and starts Check from the game's
 * own loop, then polls it until it is done; Check sends keys and mouse moves through xdotool and
 * compares the hero and the camera before and after. Every failure goes through Expect, which
 * throws.
 */
using System.Diagnostics;
using Content;
using Desktop;
using Desktop.Windowing;
using Game.Foundation.Cameras;
using Game.Hero;
using Playtest.Bots;

namespace Playtest;

/// <summary>Runs the game in its real window while xdotool works the keys and the mouse, and watches what they do.</summary>
internal static class WindowCheck
{
    private const float LoadingScreenSeconds = 5f;

    public static void Run()
    {
        using var stage = new Bot().SkipTutorial();
        // Created at the first poll, which supplies the game; later polls only ask whether it has
        // finished.
        Task? check = null;
        DesktopGame.Play(
            stage.Options with
            {
                Clock = TimeProvider.System,
            },
            WindowSize.Standard,
            log: entry => Expect(entry.Level != LogLevel.Error, $"the game logged an error. {entry}"),
            until: game => (check ??= Check(game)).IsCompleted
        );
        // A failed check counts as completed too, so it closes the game like a passed one.
        // GetResult then throws its exception as it was, not wrapped.
        check!.GetAwaiter().GetResult();
    }

    // Its waits count the game's frames, so a slow machine passes as a quick one does.
    private static async Task Check(TendrilGame game)
    {
        // The window needs the focus, or the keys would go elsewhere.
        Send("search --sync --onlyvisible --name ^Tendril$ windowfocus");
        await Wait.Until(() => game.IsInCity);
        await Wait.Seconds(LoadingScreenSeconds);
        var hero = game.Scope.Resolve<IOctopusService>().Get().Transform;
        var eye = game.Scope.Resolve<ICameraService>().MainCamera.Transform;

        var view = eye.Forward;
        await Drag("25 0");
        Expect(
            Scalars.DeltaAngle(view.Yaw, eye.Forward.Yaw) > 10f,
            "the mouse to the right did not turn the view right"
        );
        await Drag("0 15");
        Expect(eye.Forward.Y < view.Y - 0.05f, "the mouse downwards did not tip the view down");

        var start = hero.Position;
        await Press("space", 0.5f);
        await Wait.Seconds(0.6f);
        Expect(hero.Position.Y > start.Y + 3f, "Space did not make the hero jump");

        await Press("w", 1f);
        // Measured from before the jump and with the height taken out, so only ground covered
        // counts.
        var way = (hero.Position - start).Flat();
        Expect(
            way.Length() > 5f && Vectors.Angle(way, eye.Forward.Flat()) < 30f,
            "W did not move the hero the way of the view"
        );
    }

    private static async Task Drag(string pixels)
    {
        // Eight strokes with frames between them make a drag rather than one leap: "25 0" adds up
        // to 200 pixels.
        for (var stroke = 0; stroke < 8; stroke++)
        {
            // The two dashes keep a negative number from being read as an option.
            Send($"mousemove_relative -- {pixels}");
            await Wait.Frames(6);
        }
    }

    private static async Task Press(string key, float seconds)
    {
        Send($"keydown {key}");
        await Wait.Seconds(seconds);
        Send($"keyup {key}");
    }

    private static void Send(string command)
    {
        using var xdotool = Process.Start("xdotool", command);
        // Waiting for the exit keeps the commands in order and makes the exit code available.
        xdotool.WaitForExit();
        Expect(xdotool.ExitCode == 0, $"xdotool {command} failed");
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new StuckException("playing in the real window", otherwise);
        }
    }
}
