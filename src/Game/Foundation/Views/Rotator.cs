namespace Game.Foundation.Views;

/// <summary>Keeps its object turning about its own axes.</summary>
/// <param name="delta">Euler degrees a second with <paramref name="useDeltaTime"/>, and otherwise a frame.</param>
public sealed class Rotator(Vector3 delta, bool useDeltaTime = true) : Component, IUpdate
{
    public void Update() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Rotations.Euler(delta * (useDeltaTime ? GameTime.Delta : 1f))
        );
}
