namespace Content.City;

/// <summary>A rectangle on the ground, with its sides along the world's axes.</summary>
public readonly record struct Area(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public Vector3 Centre => At(0.5f, 0.5f);

    public static Area Around(Vector3 centre, float width, float depth) =>
        new(centre.X - (width / 2), centre.Z - (depth / 2), centre.X + (width / 2), centre.Z + (depth / 2));

    public static Area Around(Vector3 centre, float side) => Around(centre, side, side);

    public static Area Between(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));

    /// <summary>The point at the given fractions of the width and the depth.</summary>
    public Vector3 At(float east, float north, float height = 0) =>
        new(MinX + (Width * east), height, MinZ + (Depth * north));

    /// <summary>The four corners, clockwise from the south-west as seen from above.</summary>
    public Vector3[] Corners(float height = 0) =>
        [At(0, 0, height), At(0, 1, height), At(1, 1, height), At(1, 0, height)];

    /// <summary>The least area that holds both.</summary>
    public Area Including(Area other) =>
        new(
            MathF.Min(MinX, other.MinX),
            MathF.Min(MinZ, other.MinZ),
            MathF.Max(MaxX, other.MaxX),
            MathF.Max(MaxZ, other.MaxZ)
        );

    public Area Inflate(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;

    /// <summary>Equal cells, row by row from the south-west, with a gap between neighbours.</summary>
    public IEnumerable<Area> Split(int columns, int rows, float gap = 0)
    {
        var outer = Inflate(gap / 2);
        for (var row = 0f; row < rows; row++)
        {
            for (var column = 0f; column < columns; column++)
            {
                var cell = Between(
                    outer.At(column / columns, row / rows),
                    outer.At((column + 1) / columns, (row + 1) / rows)
                );
                yield return cell.Inflate(-gap / 2);
            }
        }
    }
}
