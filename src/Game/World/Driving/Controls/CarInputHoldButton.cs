/*
 * Turns pointer presses into a held state that the window polls for steering and throttle.
 */
using Platform.Ui;

namespace Game.World.Driving.Controls;

/// <summary>A pedal or a steering button.</summary>
public sealed class CarInputHoldButton(CarInputButtonAnimator animator) : Widget, IPointerDownHandler, IPointerUpHandler
{
    public CarInputButtonAnimator Animator => animator;
    public bool IsHolding { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => IsHolding = true;

    public void OnPointerUp(PointerEvent pointer) => IsHolding = false;

    /// <summary>
    /// A button hidden under a finger must not still count as held when it is shown again.
    /// </summary>
    protected override void WhenDisabled() => IsHolding = false;
}
