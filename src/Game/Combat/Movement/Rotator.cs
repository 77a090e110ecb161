namespace Game.Combat.Movement;

/// <summary>Turns a transform at once, up and down too.</summary>
public sealed class Rotator(Transform transform) : IRotator
{
    private const float LeastSquaredLength = 1e-10f;

    public void LookTo(Vector3 direction)
    {
        if (direction.LengthSquared() >= LeastSquaredLength)
        {
            transform.Forward = direction;
        }
    }
}
