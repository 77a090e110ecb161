using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Platform.Cameras;
using Platform.Ui;

namespace Playtest.Bots;

/// <summary>
/// Holds the game to what the player sees, every frame: while the play's controls are drawn and no window is drawn in
/// front of them, the stick follows the movement keys, the strike and grab buttons take theirs, the hero can act, and no
/// scripted shot holds the view for longer than the longest that the game shows over the controls.
/// </summary>
public sealed class ReachWatch
{
    /// <summary>
    /// Seconds: a swallow's shot, a slam's or a smash's, with room to spare. The shots that stage a mission or a boss take
    /// the controls off the screen.
    /// </summary>
    public const float LongestShot = 5f;

    private float _scriptedFor;

    /// <summary>Why the keys do not reach what the picture offers them to, or null while they do.</summary>
    public string? Fault(Engine engine, ICameraService cameras, IInputService input)
    {
        var controls = engine.Scene.Live<MobileInput>().Last;
        var stick = controls?.MoveJoystick.Transform;
        var isPlay = stick is not null && Visibility.IsDrawn(stick) && engine.Ui.TopWindow is null;
        _scriptedFor = isPlay && cameras.IsScripted ? _scriptedFor + GameTime.Delta : 0f;
        if (!isPlay)
        {
            return null;
        }

        if (_scriptedFor > LongestShot)
        {
            var shown = cameras.MainCamera.Transform.Get<CameraBrain>().Shown;
            return $"the shot {shown?.Transform.ToString()} has held the view over the controls for {_scriptedFor:0.0} s";
        }

        if (!input.CanHeroAct)
        {
            return "the controls are drawn, but the hero cannot act";
        }

        var keys = engine.Input.Axes.Normalized();
        var direction = stick!.Find<Joystick>()!.Direction;
        if (engine.Input.IsCursorCaptured && Vector2.Distance(direction, keys) > 0.01f)
        {
            return $"the stick points {direction} for the keys' {keys}: {Obstacle(engine, stick)}";
        }

        return ButtonFault(engine, controls!.FireButton) ?? ButtonFault(engine, controls.GrabButton);
    }

    private static string? ButtonFault(Engine engine, Widget button) =>
        Visibility.IsDrawn(button.Transform) && !engine.Ui.IsInReach(button.Transform)
            ? $"{button.Transform.Name} is drawn out of its keys' reach: {Obstacle(engine, button.Transform)}"
            : null;

    private static string Obstacle(Engine engine, Transform widget) =>
        engine.Ui.ObstacleTo(widget, out var by) switch
        {
            Platform.Ui.Obstacle.None => "in reach",
            var obstacle => $"{obstacle} {by?.ToString() ?? ""}".TrimEnd(),
        };
}
