/*
 * Turns a city plan into meshes in the constructor and shows them later through ShowUnder.
 * Painters first fill the mesh builders of a shared chunk grid, block by block and then for roads
 * and quay; the chunks are built after that, and harbour, shores and sea join as pieces of their
 * own. Each mesh is kept with a name and a function that makes its renderer, so no renderer exists
 * until ShowUnder runs. Screens, Fixtures and KeptClear are complete once the constructor returns.
 */
namespace Content.City.Art;

/// <summary>Paints a plan into merged meshes, and shows them.</summary>
internal sealed class CityArt
{
    private const int PaintSeed = 5;
    public const float TrimDistance = 270;
    public const float DetailDistance = 85;

    /// <summary>
    /// The details are cut into squares of this side, in metres, each drawn while its nearest point is within
    /// <see cref="DetailReach"/>: whole blocks would show the far side of a block near the camera, and leave out all of one just
    /// beyond, where frames, shutters and signs are still plain to see.
    /// </summary>
    private const float DetailSide = 20;

    private const float DetailReach = 130;

    private readonly List<(string Name, Func<MeshRenderer> Make)> _pieces = [];

    public List<Screen> Screens { get; } = [];

    public CityArt(CityPlan plan)
    {
        // Furniture and the street, grounds, quay, harbour and horizon painters share this one
        // sequence, so the order of the calls below is part of the result: one more draw in an
        // early painter shifts the picks of those after it.
        var random = new Random(PaintSeed);
        var chunks = new ChunkGrid();
        var furniture = new Furniture(chunks, random);
        var streets = new StreetPainter(chunks, furniture, random);
        var grounds = new GroundsPainter(chunks, furniture, random);
        foreach (var block in plan.Blocks)
        {
            foreach (var building in block.Buildings)
            {
                // The whole building goes to the chunk under its centre, even where its walls
                // reach into a neighbouring cell.
                BuildingPainter.For(building, block, chunks.At(building.Centre)).Paint();
            }

            grounds.Paint(block);
            streets.PaintPavement(block);
        }

        streets.PaintRoads(plan.Streets);
        new QuayPainter(chunks, furniture, random).Paint();
        Fixtures = furniture.Fixtures;
        KeptClear = furniture.KeptClear;
        // Keep builds a chunk's mesh at once, so whatever writes into the chunks has to run before
        // this loop.
        foreach (var chunk in chunks.All)
        {
            Screens.AddRange(chunk.Screens);
            Keep("Walls", chunk.Shell, float.PositiveInfinity, castsShadow: true);
            Keep("Facings", chunk.Facing, float.PositiveInfinity, castsShadow: false);
            Keep("Trim", chunk.Trim, TrimDistance, castsShadow: true, Material.Dissolving);
            Keep("Canopies", chunk.Canopies, TrimDistance, castsShadow: true, Material.Dissolving);
            // The same corner of the ring road is passed for each chunk, so the squares follow one
            // grid across the city.
            foreach (var piece in MeshPieces.Cut(chunk.Detail.Build(), DetailSide, CityGrid.RingRoad.At(0, 0)))
            {
                Keep("Details", piece, DetailReach, castsShadow: false);
            }

            KeepUprights(chunk.Uprights.Build(), chunk.FarUprights.Build());
        }

        foreach (var harbour in new HarbourPainter(random).Paint())
        {
            Keep("Harbour", harbour, float.PositiveInfinity, castsShadow: false);
        }

        foreach (var shores in new HorizonPainter(random).Paint())
        {
            Keep("Shores", shores, float.PositiveInfinity, castsShadow: false);
        }

        KeepSea(HorizonPainter.Sea());
    }

    public IReadOnlyList<Fixture> Fixtures { get; }

    public IReadOnlyList<Area> KeptClear { get; }

    /// <summary>
    /// Each call makes new renderers over the same meshes, so a second call adds a second set of
    /// children.
    /// </summary>
    public void ShowUnder(Transform root)
    {
        foreach (var (name, make) in _pieces)
        {
            root.AddChild(name).Add(make());
        }
    }

    private void Keep(
        string name,
        MeshBuilder builder,
        float drawDistance,
        bool castsShadow,
        Material? material = null
    ) => Keep(name, builder.Build(), drawDistance, castsShadow, material);

    private void Keep(string name, Mesh mesh, float drawDistance, bool castsShadow, Material? material = null)
    {
        _pieces.Add(
            (
                name,
                () =>
                    new MeshRenderer(mesh)
                    {
                        DrawDistance = drawDistance,
                        CastsShadow = castsShadow,
                        Material = material ?? Material.Lit,
                        IsStatic = true,
                    }
            )
        );
    }

    /// <summary>
    /// Past DetailDistance, 85 m, the far mesh stands in for the near one, so what must still be
    /// seen from there has to be painted into both builders, as Furniture does with trunks and main
    /// crowns but not with a tree's two smaller clumps.
    /// </summary>
    private void KeepUprights(Mesh near, Mesh far) =>
        _pieces.Add(
            (
                "Uprights",
                () =>
                    new MeshRenderer(near)
                    {
                        FarMesh = far,
                        FarDistance = DetailDistance,
                        Material = Material.Dissolving,
                        IsStatic = true,
                    }
            )
        );

    private void KeepSea(Mesh sea) =>
        _pieces.Add(
            (
                "Sea",
                () =>
                    new MeshRenderer(sea)
                    {
                        Material = Material.Water,
                        CastsShadow = false,
                        IsStatic = true,
                    }
            )
        );
}
