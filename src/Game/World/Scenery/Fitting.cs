using Platform.Physics;
using Platform.Visuals;

namespace Game.World.Scenery;

/// <summary>
/// A light piece of street furniture, such as a lamp or a hydrant. It stands as firm as a wall until a car strikes it
/// faster than it can bear; then it breaks off its foot and falls as a loose body, and the car loses the speed that
/// sweeping it away costs.
/// </summary>
public sealed class Fitting(FittingSettings settings) : Component
{
    /// <summary>Radians per second that the falling piece turns over for each metre per second of the blow.</summary>
    private const float TippingRate = 0.1f;

    /// <summary>How much faster than the car, once it has struck, the piece sets off, so that it falls ahead of the bumper.</summary>
    private const float Flight = 1.1f;

    /// <summary>Metres per second upward that the blow lifts it off its foot.</summary>
    private const float Lift = 1.5f;

    /// <summary>Degrees off the blow's line, to the side of the car that it stood on, that it falls, so that it falls clear of the car.</summary>
    private const float Glance = 30;

    private bool _isDown;

    /// <param name="car">What struck it.</param>
    /// <param name="velocity">The car's velocity just before the blow, which the solid piece has already undone.</param>
    public void Strike(Rigidbody car, Vector3 velocity)
    {
        var blow = velocity.Flat();
        if (_isDown || blow.Length() < settings.BreakingSpeed)
        {
            return;
        }

        _isDown = true;
        var kept = car.Mass / (car.Mass + settings.Mass);
        car.Velocity = velocity * kept;
        var side = Vector3.Dot(Transform.Position - car.Position, Vector3.Cross(Vector3.Up, blow)) < 0 ? -1 : 1;
        var way = Rotations.Yaw(side * Glance) * blow;
        var spin = Vector3.Cross(Vector3.Up, way) * TippingRate;
        // It tips over its foot, which the bumper drives on, rather than over its middle, whose foot would swing back
        // under the car and tip it onto the roof. It sets off one frame along its flight, clear of the bumper.
        var fromFoot = Transform.Up * (Transform.Get<BoxCollider>().Size.Y / 2);
        var flight = way * (kept * Flight) + Vector3.Up * Lift + Vector3.Cross(spin, fromFoot);
        var fallen = Fall(flight * Engine.FrameSeconds);
        fallen.Velocity = flight;
        fallen.AngularVelocity = spin;
    }

    // What stands is scenery, drawn and solid as such; what falls is a new body that looks the same.
    private Rigidbody Fall(Vector3 start)
    {
        var fallen = Transform.Parent!.AddChild($"Fallen {Transform.Name}", Transform.Position + start);
        fallen.Rotation = Transform.Rotation;
        fallen.Layer = Layers.Props;
        foreach (var model in Transform.Children)
        {
            var look = model.Get<MeshRenderer>();
            fallen
                .AddChild(model.Name, model.LocalPosition)
                .Add(
                    new MeshRenderer(look.Mesh)
                    {
                        FarMesh = look.FarMesh,
                        FarDistance = look.FarDistance,
                        DrawDistance = look.DrawDistance,
                        CastsShadow = look.CastsShadow,
                        Material = look.Material,
                    }
                );
        }

        // The body comes first, since a collider that finds none on its live object is taken for scenery.
        var body = fallen.Add(
            new Rigidbody
            {
                Mass = settings.Mass,
                Friction = 1f,
                LinearDamping = 0.2f,
                ContinuousCollision = true,
            }
        );
        fallen.Add(new BoxCollider(Transform.Get<BoxCollider>().Size));
        Transform.Destroy();
        return body;
    }
}

/// <param name="Mass">In kilograms.</param>
/// <param name="BreakingSpeed">The least speed of a car that knocks it down, in metres per second.</param>
public sealed record FittingSettings(float Mass, float BreakingSpeed);
