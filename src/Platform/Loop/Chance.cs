namespace Platform.Loop;

/// <summary>The current engine's seeded source of chance.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    public static bool Roll(float probability) => Engine.Current.Random.Roll(probability);

    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);

    public static int Range(int min, int maxExclusive) => Engine.Current.Random.Range(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => Engine.Current.Random.Pick(items);

    public static Vector2 InsideUnitCircle()
    {
        var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt(Value);
    }

    public static Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        return (InsideUnitCircle().Normalized() * MathF.Sqrt(1f - y * y)).AtHeight(y);
    }

    public static Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);
}
