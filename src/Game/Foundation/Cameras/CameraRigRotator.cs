using Game.Foundation.Controls;
using Platform.Cameras;

namespace Game.Foundation.Cameras;

/// <summary>Steers the follow rig by the look control.</summary>
public sealed class CameraRigRotator(OrbitCamera rig) : Component
{
    public void Construct(IInputService input) =>
        rig.AxisInput = axis => axis == OrbitCamera.HorizontalInput ? input.LookDirection.X : input.LookDirection.Y;
}
