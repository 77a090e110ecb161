using Game.Foundation.Controls;
using Platform.Ui;

namespace Playtest.Bots;

/// <summary>
/// Holds the game to what the player sees, every frame: while the play's controls are drawn and no window is drawn in
/// front of them, the stick follows the movement keys and the strike and grab buttons take theirs.
/// </summary>
internal static class ReachWatch
{
    /// <summary>Why the keys do not reach what the picture offers them to, or null while they do.</summary>
    public static string? Fault(Engine engine)
    {
        if (engine.Scene.Live<MobileInput>().Last is not { } controls || DrawnWindow(engine) is not null)
        {
            return null;
        }

        var stick = controls.MoveJoystick.Transform;
        if (!Visibility.IsDrawn(stick))
        {
            return null;
        }

        var keys = engine.Input.Axes.Normalized();
        var direction = stick.Find<Joystick>()!.Direction;
        if (engine.Input.IsCursorCaptured && Vector2.Distance(direction, keys) > 0.01f)
        {
            return $"the stick points {direction} for the keys' {keys}: {Obstacle(engine, stick)}";
        }

        return ButtonFault(engine, controls.FireButton) ?? ButtonFault(engine, controls.GrabButton);
    }

    private static string? ButtonFault(Engine engine, Widget button) =>
        Visibility.IsDrawn(button.Transform) && !engine.Ui.IsInReach(button.Transform)
            ? $"{button.Transform.Name} is drawn out of its keys' reach: {Obstacle(engine, button.Transform)}"
            : null;

    private static Modal? DrawnWindow(Engine engine)
    {
        foreach (var window in engine.Scene.Live<Modal>())
        {
            if (Visibility.IsDrawn(window.Transform))
            {
                return window;
            }
        }

        return null;
    }

    private static string Obstacle(Engine engine, Transform widget) =>
        engine.Ui.ObstacleTo(widget, out var by) switch
        {
            Platform.Ui.Obstacle.None => "in reach",
            var obstacle => $"{obstacle} {by?.ToString() ?? ""}".TrimEnd(),
        };
}
