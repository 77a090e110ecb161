namespace Game.Hero.Body;

/// <summary>The way in which every part of the hero's rig closes in on its goal.</summary>
internal static class Following
{
    /// <summary>This frame's step towards a goal, at a share of the remaining way per second.</summary>
    public static Vector3 Approach(this Vector3 value, Vector3 goal, float speed) =>
        Vector3.Lerp(value, goal, Scalars.Clamp01(GameTime.Delta * speed));

    public static float Approach(this float value, float goal, float speed) =>
        Scalars.Lerp(value, goal, GameTime.Delta * speed);
}
