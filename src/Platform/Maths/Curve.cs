namespace Platform.Maths;

/// <summary>A designer's curve: straight lines between (time, value) keys, level beyond its ends.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public float Evaluate(float time)
    {
        for (var next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].X)
            {
                var (from, to) = (keys[next - 1], keys[next]);
                return float.Lerp(from.Y, to.Y, Scalars.InverseLerp(from.X, to.X, time));
            }
        }

        return keys[^1].Y;
    }
}
