namespace Game.Bosses.Web;

/// <summary>Beats a wing to and fro about its upright hinge.</summary>
/// <param name="side">1 for a right wing and -1 for a left one.</param>
public sealed class WingFlutter(float side) : Component, IUpdate
{
    private const float SweepDegrees = 32f;
    private const float BeatDegrees = 20f;
    private const float BeatRate = 7f;

    public void Update() =>
        Transform.LocalRotation = Rotations.Yaw(
            side * (SweepDegrees + BeatDegrees * MathF.Sin(GameTime.Now * BeatRate))
        );
}
