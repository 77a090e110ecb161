/*
 * Puts props on a flat roof, building them straight into the meshes of one chunk. Dress derives a
 * scale from the roof's width, walks the places that Spots yields along an inset edge, and for
 * about two in three of them hands a randomly picked fixture to Place, which builds it up from its
 * foot. Spots draws nothing from the random source, so the places depend on the roof alone, while
 * what fills them depends on the draws.
 */
using Platform.Traffic;

namespace Content.City.Art;

/// <summary>The things that stand on roofs.</summary>
internal enum RoofFixture
{
    WaterTank,
    Chimney,
    Stairhead,
    Skylight,
    Cooler,
    Garden,
    Billboard,
    Mast,
    SolarPanels,
    Parasol,
}

/// <summary>Scatters clutter over the corners of a roof. Its middle stays free for the hero and for lootboxes.</summary>
internal sealed class RoofDresser(Chunk chunk, Random random)
{
    /// <summary>
    /// SignWriter looks these up letter by letter, so a new name may use only letters that have a
    /// glyph there.
    /// </summary>
    private static readonly string[] Brands = ["FIZZO", "ZUMO", "NOVA", "LUMA", "KIKO", "ORBIT"];

    /// <summary>The most that two neighbouring spots stand apart along a roof's edge, in metres.</summary>
    public const float MostBetweenSpots = 12f;

    /// <summary>
    /// An entry that the caller lists twice has two chances in the draw, which is how a building
    /// type favours a fixture.
    /// </summary>
    public void Dress(Area roof, float height, RoofFixture[] fixtures)
    {
        var scale = ScaleOf(roof);
        foreach (var spot in Spots(roof, height))
        {
            // The length is tested first, so an empty list leaves the roof bare without a roll and
            // without picking from nothing.
            if (fixtures.Length > 0 && random.Roll(0.68f))
            {
                Place(random.Pick(fixtures), spot, scale, roof.Centre);
            }
        }
    }

    /// <summary>Where clutter may stand: the corners, and on a wide roof evenly between them along its edge.</summary>
    public static IEnumerable<Vector3> Spots(Area roof, float height = 0)
    {
        // The inset grows with the fixtures: at scale 1 a plot is 4.2 m wide and reaches 2.1 m
        // from its foot, within the 3.6 m kept free here.
        var corners = roof.Inflate(-3.6f * ScaleOf(roof)).Corners(height);
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            // Rounding up keeps the gaps within the limit: a 30 m side gives ceil(30 / 12) = 3
            // steps, with spots at 0, 10 and 20 m. The minimum of 1 still yields the corner of a
            // side without length.
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / MostBetweenSpots));
            // Stops short of the far corner, which the next side yields as its own start, so a
            // corner is not used twice.
            for (var step = 0; step < steps; step++)
            {
                yield return Vector3.Lerp(from, to, (float)step / steps);
            }
        }
    }

    /// <summary>
    /// A roof 18 m wide has scale 1. Below about 11.2 m the scale stays at 0.62, and above 22.5 m
    /// at 1.25.
    /// </summary>
    private static float ScaleOf(Area roof) => Math.Clamp(roof.Width / 18, 0.62f, 1.25f);

    /// <summary>
    /// Shapes built from the plot follow the scale, while the tank, mast, parasol and billboard
    /// keep their size on any roof. The pairs given to Revolve are a radius and a height above the
    /// foot.
    /// </summary>
    private void Place(RoofFixture fixture, Vector3 foot, float scale, Vector3 roofCentre)
    {
        var mesh = chunk.Canopies;
        var plot = Area.Around(foot, 4.2f * scale, 3 * scale);
        var level = foot.Y;
        switch (fixture)
        {
            case RoofFixture.WaterTank:
                mesh.Revolve(foot, 4, CityColours.Iron, (1.5f, 0), (1.1f, 1.4f));
                mesh.Revolve(foot, 8, CityColours.Wood, CityColours.Wood.Shaded(1.15f), (1.7f, 1.4f), (1.6f, 4.2f));
                // The lid starts at 4.1 m, just below the barrel's rim at 4.2 m, and is wider than
                // it, so no gap shows between them.
                mesh.Revolve(foot, 8, CityColours.Iron, (1.9f, 4.1f), (0, 5.3f));
                break;
            case RoofFixture.Chimney:
                mesh.Walls(
                    Area.Around(foot, 1.8f * scale, scale),
                    level,
                    level + 1.7f,
                    CityColours.Terracotta.Shaded(0.85f)
                );
                mesh.Slab(Area.Around(foot, 2.1f * scale, 1.3f * scale), level + 1.7f, level + 2, CityColours.White);
                break;
            case RoofFixture.Stairhead:
                mesh.Walls(plot, level, level + 2.6f, CityColours.Sandstone);
                mesh.Slab(plot.Inflate(0.2f), level + 2.6f, level + 2.85f, CityColours.Terracotta);
                Facade.Of(plot, Compass.West).Narrowed(1.1f).Panel(mesh, level, level + 2.1f, 0.06f, CityColours.Iron);
                break;
            case RoofFixture.Skylight:
                mesh.Slab(plot, level, level + 0.35f, CityColours.White);
                mesh.Pyramid(plot.Inflate(-0.2f), level + 0.35f, level + 1.4f, CityColours.SkyGlass);
                break;
            case RoofFixture.Cooler:
                mesh.Slab(plot.Inflate(-0.3f), level, level + 1.3f, CityColours.Steel);
                // The discs lie 0.08 m above the casing's top at 1.3 m, because two surfaces in
                // one plane would flicker.
                mesh.Disc(plot.At(0.3f, 0.5f, level + 1.38f), 0.7f * scale, CityColours.Iron, 6);
                mesh.Disc(plot.At(0.7f, 0.5f, level + 1.38f), 0.7f * scale, CityColours.Iron, 6);
                break;
            case RoofFixture.Garden:
                mesh.Slab(plot.Inflate(0.4f), level, level + 0.45f, CityColours.Wood);
                mesh.Patch(plot, level + 0.52f, CityColours.Lawn);
                mesh.Revolve(foot, 5, random.Pick(CityColours.Leaves), (0.7f, 0.5f), (1.3f, 1.4f), (0, 2.5f));
                break;
            case RoofFixture.Billboard:
                // Turns the board away from the roof's centre, judged along X alone; a foot
                // exactly on the centre line faces east.
                PlaceBillboard(foot, foot.X < roofCentre.X ? Compass.West : Compass.East);
                break;
            case RoofFixture.Mast:
                mesh.Revolve(foot, 4, CityColours.White, (0.7f, 0), (0.25f, 7));
                mesh.Revolve(foot, 4, CityColours.Red, (0.25f, 7), (0, 13));
                break;
            case RoofFixture.SolarPanels:
                foreach (var row in plot.Split(1, 2, 0.3f))
                {
                    // The panel rises from 0.1 m at the row's south edge to 0.6 m at its back; the
                    // negative offset runs into the row instead of out of it.
                    Facade
                        .Of(row, Compass.South)
                        .Slope(mesh, (level + 0.1f, 0), (level + 0.6f, -row.Depth), Color.Hex(0x2F4F96));
                }

                break;
            // Draws the parasol, the one fixture without a case of its own. A new fixture that
            // gets no case would also come out as a parasol.
            default:
                mesh.Strut(foot, foot + (Vector3.Up * 2.2f), 0.1f, CityColours.White);
                mesh.Revolve(
                    foot,
                    8,
                    random.Pick(CityColours.Accents),
                    CityColours.White,
                    (0, 2.1f),
                    (1.6f, 2),
                    (0, 2.7f)
                );
                break;
        }
    }

    private void PlaceBillboard(Vector3 foot, Compass facing)
    {
        var board = Facade.Centred(foot, facing.Direction(), 6.6f);
        // The layers step outwards, 0.3 for the frame, 0.38 for the coloured face and 0.46 for the
        // letters, so that each covers the one behind. The face is 0.25 m smaller all round, which
        // leaves a white border.
        board.Ledge(chunk.Trim, foot.Y + 1.4f, foot.Y + 4.6f, 0.3f, CityColours.White);
        board.Inset(0.25f).Panel(chunk.Trim, foot.Y + 1.65f, foot.Y + 4.35f, 0.38f, random.Pick(CityColours.Accents));
        board.Write(chunk.Trim, random.Pick(Brands), foot.Y + 3, 1.3f, 0.46f, CityColours.White);
        foreach (var leg in board.Bays(3))
        {
            chunk.Trim.Strut(
                leg.Point(leg.Middle, foot.Y),
                leg.Point(leg.Middle, foot.Y + 1.4f),
                0.25f,
                CityColours.Iron
            );
        }
    }
}
