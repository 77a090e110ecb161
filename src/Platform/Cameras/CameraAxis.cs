namespace Platform.Cameras;

/// <summary>One of the two values that steer an <see cref="OrbitCamera"/>, moved by a named input.</summary>
/// <param name="gain">The change of value for each unit of input.</param>
public sealed class CameraAxis(string inputName, float gain, (float Min, float Max) range)
{
    public (float Min, float Max) Range { get; set; } = range;

    public float Value
    {
        get;
        set => field = Math.Clamp(value, Range.Min, Range.Max);
    }

    internal void Read(Func<string, float> input) => Value += input(inputName) * gain;
}
