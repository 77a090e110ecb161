using Platform.Physics;

namespace Game.World.Driving;

/// <summary>Finds the free place nearest to the one where the hero would leave a car.</summary>
public sealed class CarExitFinder
{
    private const float Room = 1.2f;
    private const float RingSpacing = 0.75f;
    private const int Rings = 24;
    private const int PlacesPerRing = 16;

    private static readonly LayerMask Solid =
        Layers.Scenery | LayerMask.Of(Layers.Furniture, Layers.Cars, Layers.Props);

    private readonly List<Collider> _inTheWay = [];

    private static PhysicsWorld Physics => Engine.Current.Physics;

    /// <param name="wanted">Kept when it is free.</param>
    /// <param name="car">A point inside the car, from which the place must be in sight.</param>
    /// <param name="height">How far above the ground the hero stands.</param>
    public Vector3 Find(Vector3 wanted, Vector3 car, float height)
    {
        var ground = Physics.Raycast(car, Vector3.Down, float.PositiveInfinity, Layers.Scenery);
        var standing = (ground.IsHit ? ground.Point.Y : car.Y) + height;
        wanted.Y = MathF.Max(wanted.Y, standing);
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var turn = 0; turn < (ring == 0 ? 1 : PlacesPerRing); turn++)
            {
                var place =
                    wanted + Rotations.Yaw(360f * turn / PlacesPerRing) * Vector3.Forward * (ring * RingSpacing);
                if (IsFree(place, car))
                {
                    return place;
                }
            }
        }

        return car + Vector3.Up * 2f * height;
    }

    private bool IsFree(Vector3 place, Vector3 car)
    {
        Physics.OverlapSphere(place, Room, Solid, _inTheWay);
        return _inTheWay.Count == 0 && !Physics.Linecast(car, place, Layers.Scenery).IsHit;
    }
}
