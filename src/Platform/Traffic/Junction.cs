namespace Platform.Traffic;

/// <summary>A point where streets meet, with the junction that each of its arms leads to.</summary>
public sealed class Junction(int index, Vector3 position)
{
    private readonly Junction?[] _arms = new Junction?[CompassExtensions.Points];

    /// <summary>The junction's place in <see cref="StreetMap.Junctions"/>.</summary>
    public int Index => index;

    public Vector3 Position => position;

    /// <summary>The next junction that way, or null where no street leaves.</summary>
    public Junction? this[Compass way]
    {
        get => _arms[(int)way];
        internal set => _arms[(int)way] = value;
    }
}
