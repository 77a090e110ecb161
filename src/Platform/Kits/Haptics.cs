namespace Platform.Kits;

/// <summary>Stands in for a phone's vibration motor, with a log line.</summary>
public static class Haptics
{
    private static readonly string[] Lines = [.. Enum.GetNames<HapticPreset>().Select(name => $"Haptic: {name}.")];

    // A buzz comes with every hit: the file of an hour of play would hold little else.
    public static void Play(HapticPreset preset) => Log.Debug(Lines[(int)preset]);
}

/// <summary>The feel of a vibration.</summary>
public enum HapticPreset
{
    Success,
    LightImpact,
    MediumImpact,
    SoftImpact,
    RigidImpact,
}
