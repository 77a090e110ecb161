/*
 * Moves a car by pushing its rigidbody at each wheel. GetIn and GetOut switch between driven and
 * parked, and Move stores the input that the next physics steps use. Each step steers the wheels,
 * casts a ray down from every one and, where it meets ground, adds the spring's push and then
 * either grip, gas and braking or the parking brake. Changes of speed become forces through the
 * car's mass, the number of wheels and the length of the step. Update only turns the visible
 * wheels and sets the engine's pitch.
 */
using Game.Foundation.Sounds;
using Platform.Audio;
using Platform.Physics;

namespace Game.World.Driving;

/// <summary>Drives a car on ray-cast wheels. It is off until the first drive, and afterwards holds the car up and still when it is left.</summary>
public sealed class CarController : Component, IUpdate, IPhysicsUpdate
{
    private const float TippedAngle = 80f;
    private const float ParkingBrakeFactor = 5f;

    /// <summary>
    /// Cars are included so that one can rest on another, which is why UpdateWheel has to rule out
    /// the car's own body.
    /// </summary>
    private static readonly LayerMask Ground = Layers.Scenery | LayerMask.Of(Layers.Props, Layers.Cars);

    /// <summary>
    /// Both inputs are -1, 0 or 1 and hold from one Move to the next.
    /// </summary>
    private int _forwardInput;
    private int _steerInput;
    private float _currentSteerAngle;
    private float _wheelRotationX;
    private AudioSource? _audioSource;
    private bool _isDriven;

    public CarController() => IsEnabled = false;

    public required CarHandling Handling { get; init; }
    public required Rigidbody Rigidbody { get; init; }
    public required WheelData[] Wheels { get; init; }
    public required Transform CameraFollowPoint { get; init; }
    public required CarAutoDespawner AutoDespawner { get; init; }
    public bool CanUsed { get; init; } = true;

    /// <summary>Whether it has tipped over.</summary>
    public bool IsNeedResetRotation { get; private set; }

    /// <summary>In metres per second; negative in reverse.</summary>
    public float CarSpeed => Vector3.Dot(Transform.Forward, Rigidbody.Velocity);

    public float GetNormalizedCarSpeed() => Scalars.Clamp01(MathF.Abs(CarSpeed) / Handling.MaxSpeed);

    public void GetIn()
    {
        _isDriven = IsEnabled = true;
        AutoDespawner.SetCanCount(false);
        _audioSource = AudioManager.PlayLoop3D(Transform, AudioManager.Clips.Engine);
    }

    public void GetOut()
    {
        // IsEnabled stays true, so PhysicsUpdate goes on springing the wheels and holding the
        // parked car.
        _isDriven = false;
        // This also refills the countdown, so time spent far away before the drive does not count.
        AutoDespawner.SetCanCount(true);
        if (_audioSource is not null)
        {
            AudioManager.Release3DSource(_audioSource);
            _audioSource = null;
        }
    }

    /// <summary>The sign of z is the throttle, and the sign of x the steering.</summary>
    public void Move(Vector3 direction) =>
        (_forwardInput, _steerInput) = (MathF.Sign(direction.Z), MathF.Sign(direction.X));

    /// <summary>
    /// Keeps the heading and drops pitch and roll, which sets a tipped car upright.
    /// </summary>
    public void ResetRotation() => Transform.Rotation = Rotations.Yaw(Transform.Rotation.ToEuler().Y);

    /// <summary>Turns the visible wheels by this frame's way.</summary>
    public void RollWheels()
    {
        // Speed over radius is radians per second: 10 m/s on a 0.4 m wheel is 25, or about 29
        // degrees in a frame of 0.02 s.
        var degrees = CarSpeed / Handling.WheelRadius * Scalars.RadiansToDegrees * GameTime.Delta;
        _wheelRotationX = (_wheelRotationX + degrees * Handling.WheelRotationFactor) % 360f;
        var rotation = Rotations.Around(Vector3.Right, _wheelRotationX);
        foreach (var wheel in Wheels)
        {
            wheel.GraphicsTransform.LocalRotation = rotation;
        }
    }

    public void Update()
    {
        if (_isDriven)
        {
            RollWheels();
            // Rises from 1 at a standstill to 2 at MaxSpeed, and no higher beyond it.
            _audioSource?.Pitch = 1f + GetNormalizedCarSpeed();
        }
    }

    public void PhysicsUpdate()
    {
        if (_isDriven)
        {
            Steer();
            var angles = Transform.Rotation.ToEuler();
            // Judged only while driven, so a car that is left keeps its last answer.
            IsNeedResetRotation = MathF.Abs(angles.X) > TippedAngle || MathF.Abs(angles.Z) > TippedAngle;
        }

        foreach (var wheel in Wheels)
        {
            UpdateWheel(wheel.PhysicsTransform);
        }
    }

    private void Steer()
    {
        var rate = Handling.SteerSpeedCurve.Evaluate(GetNormalizedCarSpeed()) * Handling.SteerSpeed * GameTime.Delta;
        // With no steering input the target is 0, so the front wheels straighten at the same rate
        // as they turn.
        _currentSteerAngle = Scalars.MoveTowards(_currentSteerAngle, Handling.MaxSteerAngle * _steerInput, rate);
        foreach (var wheel in Wheels)
        {
            wheel.PhysicsTransform.LocalRotation = Rotations.Yaw(
                wheel.Position == WheelPosition.Front ? _currentSteerAngle : 0f
            );
        }
    }

    private void UpdateWheel(Transform wheel)
    {
        var top = wheel.Position + wheel.Up * Handling.WheelRadius;
        var hit = Engine.Current.Physics.Raycast(top, -wheel.Up, Handling.SuspensionLength, Ground);
        // A wheel in the air gets no force at all, neither spring nor grip, gas or brake.
        if (!hit.IsHit || hit.Collider.Rigidbody == Rigidbody)
        {
            return;
        }

        // With a length of 0.8, a hit at 0.6 and a strength of 30000 the spring pushes with 6000
        // N. A wheel rising at 0.5 m/s with a damper of 2000 takes 1000 N off that, and a sinking
        // one adds to it.
        var spring = (Handling.SuspensionLength - hit.Distance) * Handling.SuspensionSpringStrength;
        var damper = SpeedAlong(wheel, wheel.Up) * Handling.SuspensionSpringDamper;
        Rigidbody.AddForceAtPosition(wheel.Up * (spring - damper), wheel.Position);
        if (_isDriven)
        {
            Drive(wheel);
            return;
        }

        // One diagonal alone would leave the car sliding along the other for ever.
        AutoBrake(wheel, (wheel.Forward + wheel.Right).Normalized(), ParkingBrakeFactor);
        AutoBrake(wheel, (wheel.Forward - wheel.Right).Normalized(), ParkingBrakeFactor);
    }

    private void Drive(Transform wheel)
    {
        var raised = wheel.Position + Handling.WheelPositionOffset;
        // The cap is a change of speed per step: a MostGrip of 10 over 0.02 s allows 0.2 m/s. A
        // wheel sliding at 3 m/s with a GripFactor of 0.5 asks for 1.5 and gets 0.2, so it goes on
        // skidding.
        var most = Handling.MostGrip * GameTime.Delta;
        var grip = Math.Clamp(-SpeedAlong(wheel, wheel.Right) * Handling.GripFactor, -most, most);
        AddWheelVelocityAtPoint(wheel.Right, grip, raised);
        if (_forwardInput == 0)
        {
            AutoBrake(wheel, wheel.Forward, 1f);
            return;
        }

        // True only when the throttle opposes the motion. The gas below still acts in the same
        // step, so the car passes from braking into driving the other way.
        if (CarSpeed * _forwardInput < 0f)
        {
            Brake(wheel, wheel.Forward, Handling.BrakeSpeed);
        }

        var acceleration = Handling.GasAccelerationCurve.Evaluate(GetNormalizedCarSpeed()) * Handling.GasAcceleration;
        AddWheelVelocityAtPoint(wheel.Forward, acceleration * _forwardInput * GameTime.Delta, raised);
    }

    private void AutoBrake(Transform wheel, Vector3 direction, float factor) =>
        Brake(wheel, direction, factor * Handling.AutoBrakeAcceleration * GameTime.Delta);

    /// <summary>Never past a standstill, about which the car would otherwise tremble.</summary>
    private void Brake(Transform wheel, Vector3 direction, float most) =>
        AddWheelVelocityAtPoint(direction, -Math.Clamp(SpeedAlong(wheel, direction), -most, most), wheel.Position);

    /// <summary>
    /// Measured at the wheel and not at the car's centre, so the turning of the body counts too.
    /// </summary>
    private float SpeedAlong(Transform wheel, Vector3 direction) =>
        Vector3.Dot(Rigidbody.GetPointVelocity(wheel.Position), direction);

    /// <summary>Gives the car this wheel's share of a change of speed, whatever its mass.</summary>
    private void AddWheelVelocityAtPoint(Vector3 direction, float change, Vector3 point) =>
        Rigidbody.AddForceAtPosition(direction * (Rigidbody.Mass / Wheels.Length * change / GameTime.Delta), point);
}
