namespace Platform.Particles;

/// <summary>A value drawn anew for each particle. Write <c>(1, 2)</c>, or a plain number for a fixed one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
