namespace Game.Hero.Tentacles;

/// <summary>A finger that hinges between two local rotations.</summary>
public sealed class Finger(Quaternion closedRotation, Quaternion openRotation) : Component
{
    public void SetFolded(float t) =>
        Transform.LocalRotation = Quaternion.Lerp(openRotation, closedRotation, Scalars.Clamp01(t));
}
