/*
 * Gathers the player's touch controls into one widget, so that code reading input needs only this
 * object. The controls are handed in at construction through required properties and cannot be
 * replaced afterwards.
 */
using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>The view that holds the stick, the look zone and the buttons.</summary>
public sealed class MobileInput : Widget
{
    /// <summary>
    /// The same object as MoveJoystick behind a narrower interface, so the two cannot disagree;
    /// LookInput is supplied separately.
    /// </summary>
    public IDirectionInput MoveInput => MoveJoystick;
    public required IDirectionInput LookInput { get; init; }
    public required JoystickInput MoveJoystick { get; init; }
    public required HoldButton SprintButton { get; init; }
    public required HoldButton JumpButton { get; init; }
    public required ClickButton FireButton { get; init; }
    public required ClickButton GrabButton { get; init; }
    public required ClickButton GroundHitButton { get; init; }
    public required ClickButton HitEachOtherButton { get; init; }
    public required FillButton ElectroshockButton { get; init; }
    public required FillButton SuperAttackButton { get; init; }
    public required FillButton GrenadeButton { get; init; }
}
