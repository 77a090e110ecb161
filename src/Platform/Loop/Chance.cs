namespace Platform.Loop;

/// <summary>The current engine's seeded source of chance.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    public static bool Roll(float probability) => Engine.Current.Random.Roll(probability);

    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);

    public static int Range(int min, int maxExclusive) => Engine.Current.Random.Range(min, maxExclusive);

    /// <summary>
    /// A factor within the spread of 1, for what only decorates, such as a sound's pitch. It comes from a stream of its own,
    /// seeded from the same seed, so that a sound played or not never changes what happens in the game.
    /// </summary>
    public static float Variation(float spread) => 1f + spread * (2f * Engine.Current.Variation.NextSingle() - 1f);

    /// <summary>One of the takes, from the same stream as <see cref="Variation"/>.</summary>
    public static T Variant<T>(IReadOnlyList<T> takes) => Engine.Current.Variation.Pick(takes);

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
