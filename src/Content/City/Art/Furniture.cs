namespace Content.City.Art;

/// <summary>What stands in streets and parks. What is tall or broad enough to be in the way is listed as a fixture.</summary>
internal sealed class Furniture(ChunkGrid chunks, Random random)
{
    private readonly List<Fixture> _fixtures = [];
    private readonly List<Area> _keptClear = [];
    private int _rowStart = -1;

    public IReadOnlyList<Fixture> Fixtures => _fixtures;

    /// <summary>What the walkable ground keeps clear of: a piece's footprint, or one strip round a whole row of them.</summary>
    public IReadOnlyList<Area> KeptClear => _keptClear;

    private static readonly Color Bark = CityColours.Wood.Shaded(0.85f);
    private static readonly Color[] Blooms = CityColours.Of(0xF0607A, 0xF7CE46, 0xF4EEE0, 0xB07CE0, 0xF28A3C);

    /// <summary>A broad-leaved tree whose crown starts above the hero's head.</summary>
    public void Tree(Vector3 foot, float size)
    {
        var leaves = random.Pick(CityColours.Leaves);
        var turn = Rotations.Yaw(random.Range(0f, 360f));
        var chunk = chunks.At(foot);
        using var near = chunk.Uprights.At(foot, turn, new Vector3(size));
        using var far = chunk.FarUprights.At(foot, turn, new Vector3(size));
        foreach (var mesh in (ReadOnlySpan<MeshBuilder>)[chunk.Uprights, chunk.FarUprights])
        {
            mesh.Revolve(Vector3.Zero, mesh == chunk.Uprights ? 5 : 3, Bark, (0.32f, GroundLevels.Road), (0.19f, 4.4f));
            Foliage(mesh, new Vector3(0, 5.6f, 0), 2.3f, leaves);
        }

        Foliage(chunk.Uprights, new Vector3(1.5f, 4.9f, 0), 1.5f, leaves.Shaded(0.92f));
        Foliage(chunk.Uprights, new Vector3(-1.4f, 6.1f, 0.5f), 1.35f, leaves.Shaded(1.1f));
        Stand(Fixture.Post(foot, 0.3f * size, 4.4f * size));
    }

    public void Conifer(Vector3 foot, float size)
    {
        var needles = CityColours.Hedge.Shaded(random.Range(0.9f, 1.15f));
        var chunk = chunks.At(foot);
        foreach (var mesh in (ReadOnlySpan<MeshBuilder>)[chunk.Uprights, chunk.FarUprights])
        {
            using var _ = mesh.At(foot, scale: new Vector3(size));
            mesh.Revolve(Vector3.Zero, 4, Bark, (0.3f, GroundLevels.Road), (0.25f, 2.2f));
            mesh.Revolve(Vector3.Zero, 6, needles, (0, 2.1f), (2.4f, 2), (0.9f, 5.2f), (1.7f, 5), (0, 9.5f));
        }

        // The needles sweep down to head height, so the whole lower skirt stands in the way.
        Stand(Fixture.Post(foot, 1.2f * size, 9.5f * size));
    }

    public void Bush(Vector3 foot) =>
        Foliage(
            chunks.At(foot).Trim,
            foot + (Vector3.Up * 0.4f),
            random.Range(0.8f, 1.2f),
            random.Pick(CityColours.Leaves).Shaded(0.9f)
        );

    /// <summary>A street lamp whose arm reaches the given way.</summary>
    public void Lamp(Vector3 foot, Vector3 towards) =>
        Stand(Fixture.Post(foot, 0.22f, 6.25f) with { Fitting = FittingKind.Lamp, Yaw = towards.Yaw });

    public void Bench(Vector3 foot, Vector3 facing)
    {
        var mesh = chunks.At(foot).Detail;
        var bench = Facade.Centred(foot, facing, 2);
        mesh.Slab(bench.Footprint(0.55f), 0.42f, 0.52f, CityColours.Wood);
        mesh.Slab(bench.Footprint(-0.1f), 0.62f, 1, CityColours.Wood);
        foreach (var leg in bench.Bays(1))
        {
            mesh.Walls(leg.Narrowed(0.12f).Proud(-0.08f).Footprint(0.55f), GroundLevels.Road, 0.42f, CityColours.Iron);
        }

        Stand(new Fixture(bench.Proud(-0.1f).Footprint(0.65f), 1));
    }

    public void Hydrant(Vector3 foot) => Stand(Fixture.Post(foot, 0.25f, 0.98f) with { Fitting = FittingKind.Hydrant });

    public void FlowerBed(Area bed)
    {
        var chunk = chunks.At(bed.Centre);
        Color[] blooms = [random.Pick(Blooms), random.Pick(Blooms)];
        chunk.Trim.Slab(bed, GroundLevels.Road, 0.25f, CityColours.White);
        chunk.Trim.Patch(bed.Inflate(-0.25f), 0.3f, CityColours.Hedge);
        foreach (var cell in bed.Inflate(-0.3f).Split((int)(bed.Width / 0.65f), (int)(bed.Depth / 0.65f)))
        {
            chunk.Detail.Revolve(
                cell.At(random.Range(0.3f, 0.7f), random.Range(0.3f, 0.7f)),
                5,
                CityColours.Lit(random.Pick(blooms)),
                (random.Range(0.16f, 0.27f), 0.42f),
                (0, 0.58f)
            );
        }
    }

    public void Hedge(Area area)
    {
        chunks.At(area.Centre).Trim.Slab(area, GroundLevels.Road, 0.9f, CityColours.Hedge);
        Stand(new Fixture(area, 0.9f));
    }

    public void Fountain(Vector3 foot, float radius)
    {
        var chunk = chunks.At(foot);
        chunk.Shell.Revolve(
            foot,
            12,
            CityColours.White,
            (radius, GroundLevels.Road),
            (radius, 0.6f),
            (radius - 0.6f, 0.6f),
            (radius - 0.6f, 0.3f)
        );
        chunk.Facing.Disc(foot + (Vector3.Up * 0.35f), radius - 0.5f, CityColours.Water, 12);
        chunk.Trim.Revolve(foot, 8, CityColours.White, (0.9f, 0.3f), (0.45f, 1.7f), (2.2f, 2.3f), (2, 2.35f));
        chunk.Trim.Revolve(
            foot,
            8,
            CityColours.Water.Shaded(1.25f),
            (2, 2.35f),
            (0.3f, 2.4f),
            (0.2f, 3.6f),
            (0.9f, 3.9f),
            (0, 4.6f)
        );
    }

    /// <summary>A market stall under a striped canopy.</summary>
    public void Stall(Vector3 foot)
    {
        var chunk = chunks.At(foot);
        var plot = Area.Around(foot, 3.6f);
        var accent = random.Pick(CityColours.Accents);
        // The canopy gives way to a camera that comes near, as crowns do, since the hero often stands half under it.
        foreach (var mesh in (ReadOnlySpan<MeshBuilder>)[chunk.Uprights, chunk.FarUprights])
        {
            mesh.Revolve(foot, 8, accent, CityColours.White, (2.9f, 2.6f), (2.9f, 2.95f), (0, 4.3f));
        }

        chunk.Uprights.Revolve(foot, 8, accent, (0, 3.2f), (2.9f, 2.6f));
        chunk.Trim.Slab(plot.Inflate(-0.3f), GroundLevels.Road, 0.9f, CityColours.Wood);
        chunk.Trim.Strut(foot, foot + (Vector3.Up * 3.2f), 0.16f, CityColours.White);
        foreach (var crate in plot.Inflate(-0.5f).Split(2, 2, 0.25f))
        {
            chunk.Detail.Pyramid(crate, 0.9f, 1.35f, random.Pick(CityColours.Accents));
        }

        Stand(new Fixture(plot.Inflate(-0.3f), 2.6f));
    }

    /// <summary>
    /// Places the pieces that a painting adds as one row, such as those along a kerb, whose strip walkers keep out of
    /// anyway: a strip cut from the walkable ground costs far less than a hole for each piece.
    /// </summary>
    public void Row(Action paint)
    {
        _rowStart = _fixtures.Count;
        paint();
        if (_fixtures.Count > _rowStart)
        {
            var strip = _fixtures[_rowStart].Footprint;
            for (var index = _rowStart + 1; index < _fixtures.Count; index++)
            {
                strip = strip.Including(_fixtures[index].Footprint);
            }

            _keptClear.Add(strip);
        }

        _rowStart = -1;
    }

    private void Stand(Fixture fixture)
    {
        _fixtures.Add(fixture);
        if (_rowStart < 0)
        {
            _keptClear.Add(fixture.Footprint);
        }
    }

    private static void Foliage(MeshBuilder mesh, Vector3 centre, float radius, Color colour)
    {
        const int Sides = 5;

        var rise = Vector3.Up * (radius * 0.42f);
        for (var side = 0; side < Sides; side++)
        {
            Vector3 Ring(float step) => centre + (CityShapes.Spoke(side + step, Sides) * radius);
            mesh.Face(colour.Shaded(1.08f), Ring(0) + rise, centre + (rise * 2.3f), Ring(1) + rise);
            mesh.Face(colour, Ring(0.5f) - rise, Ring(0) + rise, Ring(1) + rise);
            mesh.Face(colour, Ring(0.5f) - rise, Ring(1) + rise, Ring(1.5f) - rise);
            mesh.Face(colour.Shaded(0.9f), Ring(0.5f) - rise, Ring(1.5f) - rise, centre - (rise * 2));
        }
    }
}
