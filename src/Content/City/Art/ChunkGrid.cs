namespace Content.City.Art;

/// <summary>One chunk for each block of the map; the quay belongs to the outermost ones.</summary>
internal sealed class ChunkGrid
{
    private readonly Chunk[] _chunks =
    [
        .. Enumerable.Range(0, CityGrid.BlocksPerSide * CityGrid.BlocksPerSide).Select(_ => new Chunk()),
    ];

    public IReadOnlyList<Chunk> All => _chunks;

    public Chunk At(Vector3 point) =>
        _chunks[
            (Cell(point.Z - CityGrid.RingRoad.MinZ) * CityGrid.BlocksPerSide) + Cell(point.X - CityGrid.RingRoad.MinX)
        ];

    private static int Cell(float offset) => Math.Clamp((int)(offset / CityGrid.Pitch), 0, CityGrid.BlocksPerSide - 1);
}
