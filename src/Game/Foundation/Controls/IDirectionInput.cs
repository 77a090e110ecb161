using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>A control that points somewhere.</summary>
public interface IDirectionInput
{
    Vector2 Direction { get; }
}

/// <summary>The on-screen stick; at rest while it is hidden.</summary>
public sealed class JoystickInput(Joystick joystick) : Widget, IDirectionInput
{
    public Vector2 Direction => joystick.Direction;
}

/// <summary>The movement keys as a direction of length 1, or none.</summary>
public sealed class KeyboardInput : IDirectionInput
{
    public Vector2 Direction => Engine.Current.Input.Axes.Normalized();
}
