/*
 * Paints the ground between the buildings: PaintRoads covers the street map with asphalt and
 * markings, and PaintPavement rings one block with paving, a kerb and street furniture. Positions
 * on a street are given as a distance along it and an offset from its centre line, which Stretch
 * turns into areas. Geometry goes into the chunk found at a position, and a street's surface and
 * markings all go into the chunk at its middle. Furnish places the objects along a kerb and leaves
 * reserved places free.
 */
using Platform.Traffic;

namespace Content.City.Art;

/// <summary>Roads with their markings and zebra crossings, and the pavements that line them.</summary>
internal sealed class StreetPainter(ChunkGrid chunks, Furniture furniture, Random random)
{
    private static StreetProfile Profile => CityGrid.Profile;

    public void PaintRoads(StreetMap streets)
    {
        foreach (var junction in streets.Junctions)
        {
            // The square at a junction reaches Kerb to each side of its centre, and the streets
            // below start and stop at that same distance, so the asphalt joins without
            // overlapping.
            chunks
                .At(junction.Position)
                .Facing.Patch(Area.Around(junction.Position, Profile.Kerb * 2), GroundLevels.Road, CityColours.Asphalt);
        }

        foreach (var street in streets.Streets)
        {
            var chunk = chunks.At(street.Middle);
            chunk.Facing.Patch(
                Stretch(street, Profile.Kerb, street.Length - Profile.Kerb, -Profile.Kerb, Profile.Kerb),
                GroundLevels.Road,
                CityColours.Asphalt
            );
            // Dashes of 3.4 m with gaps of 4.2 m, kept away from the crossings. On a 100 m street
            // the first starts at 15.5 m and the tenth and last at 83.9 m.
            for (var along = 15.5f; along < street.Length - 15; along += 7.6f)
            {
                Mark(chunk.Trim, Stretch(street, along, along + 3.4f, -0.13f, 0.13f), CityColours.Yellow);
            }

            PaintApproach(chunk, street);
            // The reversed street has its end at the other junction and its sides swapped, so one
            // method serves the drivers of both directions.
            PaintApproach(chunk, street.Reversed);
            chunk.Detail.Disc(
                street.Point(random.Range(20f, 60f), Profile.Lane) with
                {
                    Y = GroundLevels.Pavement,
                },
                0.55f,
                CityColours.Iron,
                8
            );
        }
    }

    public void PaintPavement(Block block)
    {
        var width = Profile.Edge - Profile.Kerb;
        // The block's area grown by the pavement's width; the border drawn inwards from this
        // outline by the same width ends at the block.
        var kerb = block.Area.Inflate(width);
        var chunk = chunks.At(block.Area.Centre);
        chunk.Facing.Border(kerb, width, GroundLevels.Pavement, CityColours.Pavement);
        // The kerbstone leans: its foot on the road stands 0.12 m further out than its top edge.
        chunk.Facing.Skirt(
            kerb.Inflate(0.12f),
            GroundLevels.Road,
            kerb,
            0.05f,
            CityColours.Concrete,
            CityColours.White
        );
        chunk.Trim.Border(kerb, 0.3f, 0.05f, CityColours.White);
        foreach (var side in Facade.Around(block.Area))
        {
            foreach (var flag in side.Bays(3))
            {
                // Draws a joint 0.08 m wide across the pavement at the start of each bay. It goes
                // by its own position, as a block's side may run through several chunks.
                chunks
                    .At(flag.Origin)
                    .Detail.Patch(
                        flag.Section(0, 0.08f).Footprint(width),
                        GroundLevels.Path,
                        CityColours.Pavement.Shaded(0.86f)
                    );
            }

            foreach (var frontage in side.Bays(CityGrid.BlockSide))
            {
                // Moves the frontage out to 0.5 m short of the kerb, so that Furnish can place
                // things along that line.
                furniture.Row(() => Furnish(frontage.Proud(width - 0.5f), block));
            }
        }
    }

    /// <summary>
    /// Places are fractions of the frontage, chosen so that things do not meet. On 50 m the lamps
    /// stand at 4 and 32 m, the hydrant between 6 and 12.5 m, the trees at 18 and 45 m and the
    /// bench at 23 m.
    /// </summary>
    private void Furnish(Facade kerbside, Block block)
    {
        // The middle of the frontage decides for the whole of it, so a frontage at the bank's
        // forecourt gets no furniture at all.
        if (CityPlaces.BankForecourt.Contains(kerbside.Point(kerbside.Middle, 0)))
        {
            return;
        }

        furniture.Lamp(kerbside.Point(kerbside.Width * 0.08f, 0), kerbside.Normal);
        furniture.Lamp(kerbside.Point(kerbside.Width * 0.64f, 0), kerbside.Normal);
        furniture.Hydrant(kerbside.Point(kerbside.Width * random.Range(0.12f, 0.25f), 0));
        if (
            block.Kind
            is BlockKind.Downtown
                or BlockKind.OldTown
                or BlockKind.Houses
                or BlockKind.ClockTower
                or BlockKind.StartTower
        )
        {
            // Turned against the normal, the bench faces the buildings, while the lamps face the
            // road.
            furniture.Bench(kerbside.Point(kerbside.Width * 0.46f, 0, 0.2f), -kerbside.Normal);
            PlantTree(kerbside.Point(kerbside.Width * 0.36f, 0));
            PlantTree(kerbside.Point(kerbside.Width * 0.9f, 0));
        }
    }

    private void PlantTree(Vector3 foot)
    {
        // Tested per tree, so the landing place loses a tree without the rest of the frontage
        // changing.
        if (CityPlaces.Landing.Contains(foot))
        {
            return;
        }

        chunks.At(foot).Detail.Patch(Area.Around(foot, 1.3f), GroundLevels.Inlay, CityColours.Wood.Shaded(0.6f));
        furniture.Tree(foot, random.Range(0.9f, 1.1f));
    }

    /// <summary>The markings that a driver meets on his way to the junction at the end of a street.</summary>
    private static void PaintApproach(Chunk chunk, Street street)
    {
        const float StripeWidth = 0.75f;
        var crossing = street.Length - Profile.Footway;
        // Stripes and gaps are both 0.75 m wide, so they start at -4.9, -3.4, -1.9 and so on
        // across both lanes.
        for (var across = -4.9f; across < Profile.Kerb - 1; across += StripeWidth * 2)
        {
            Mark(
                chunk.Trim,
                Stretch(street, crossing - 1.5f, crossing + 1.5f, across, across + StripeWidth),
                CityColours.White
            );
        }

        var stop = street.Length - Profile.Edge - 1;
        var edge = Profile.Lane * 2;
        // Runs from the centre line to the outer edge of one lane only, as oncoming traffic leaves
        // the junction on the other side.
        Mark(chunk.Detail, Stretch(street, stop - 0.4f, stop, 0, edge), CityColours.White);
        Mark(chunk.Detail, Stretch(street, Profile.Edge + 1, stop, edge - 0.12f, edge), CityColours.Steel);
    }

    /// <summary>
    /// Markings lie at the Pavement level and not at Road, where the asphalt is, so that the two
    /// patches do not share a plane.
    /// </summary>
    private static void Mark(MeshBuilder mesh, Area area, Color colour) =>
        mesh.Patch(area, GroundLevels.Pavement, colour);

    private static Area Stretch(Street street, float from, float to, float left, float right) =>
        Area.Between(street.Point(from, left), street.Point(to, right));
}
