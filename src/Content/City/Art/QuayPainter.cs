/*
 * Lays the strip between the ring road's kerb and the shore, then walls it off from the sea. Each
 * side of the kerb is cut into stretches a grid pitch long, so that each goes into the chunk where
 * its middle lies, and the corners are filled apart. The sea wall follows the shore's own outline,
 * which already takes in the corners.
 */
namespace Content.City.Art;

/// <summary>The promenade round the island, with its sea wall and railing.</summary>
internal sealed class QuayPainter(ChunkGrid chunks, Furniture furniture, Random random)
{
    private static readonly Color Boards = Color.Hex(0xC79A6B);

    public void Paint()
    {
        var shore = CityGrid.Shore;
        var kerb = CityGrid.RingRoad.Inflate(CityGrid.Profile.Kerb);
        foreach (var side in Facade.Around(kerb))
        {
            foreach (var stretch in side.Bays(CityGrid.Pitch))
            {
                // The depth is measured along X but used on all four sides, so the shore must lie
                // equally far from the kerb all round.
                PaintStretch(stretch, shore.MaxX - kerb.MaxX);
            }

            // A section from minus the depth to 0 lies before the side's start. As deep as it is
            // long, it fills one corner square, and the four sides fill all four.
            var corner = side.Section(kerb.MaxX - shore.MaxX, 0).Footprint(shore.MaxX - kerb.MaxX);
            chunks.At(corner.Centre).Facing.Patch(corner, GroundLevels.Pavement, CityColours.Sandstone);
            furniture.Fountain(corner.Centre, 5);
        }

        foreach (var wall in Facade.Around(shore).SelectMany(side => side.Bays(CityGrid.Pitch)))
        {
            PaintSeaWall(wall, chunks.At(wall.Point(wall.Middle, 0)));
        }
    }

    private void PaintStretch(Facade stretch, float depth)
    {
        const float Boardwalk = 7;
        var middle = stretch.Point(stretch.Middle, 0);
        var chunk = chunks.At(middle);
        var pavement = CityGrid.Profile.Edge - CityGrid.Profile.Kerb;
        // Past both of these limits the quay is a working dock: concrete, with lamps but no trees
        // or benches.
        var isDock = middle.X > CityGrid.AreaOf(BlockKind.Mill).MinX && middle.Z > CityPlaces.FlyerArena.MinZ;
        chunk.Facing.Patch(stretch.Footprint(pavement), GroundLevels.Pavement, CityColours.Pavement);
        chunk.Facing.Slab(stretch.Proud(-0.1f).Footprint(0.4f), GroundLevels.Road, 0.05f, CityColours.White);
        // Pavement, this middle band and the boardwalk add up to the depth, so they meet without
        // overlapping.
        chunk.Facing.Patch(
            stretch.Proud(pavement).Footprint(depth - pavement - Boardwalk),
            GroundLevels.Pavement,
            isDock ? CityColours.Concrete : CityColours.Sandstone
        );
        var boards = stretch.Proud(depth - Boardwalk);
        chunk.Facing.Patch(boards.Footprint(Boardwalk), GroundLevels.Pavement, Boards);
        foreach (var plank in boards.Bays(1.2f))
        {
            // Only the dark joint, 0.08 wide, is drawn for each plank; the boards themselves are
            // the single patch below.
            chunk.Detail.Patch(plank.Section(0, 0.08f).Footprint(Boardwalk), GroundLevels.Path, Boards.Shaded(0.75f));
        }

        foreach (var bay in stretch.Bays(26))
        {
            furniture.Lamp(bay.Point(3, 0, depth - Boardwalk - 0.6f), bay.Normal);
            if (!isDock)
            {
                furniture.Tree(bay.Point(bay.Middle, 0, pavement + 3), random.Range(1.1f, 1.4f));
                furniture.Bench(bay.Point(bay.Middle, 0, depth - Boardwalk), bay.Normal);
            }
        }
    }

    private static void PaintSeaWall(Facade wall, Chunk chunk)
    {
        wall.Panel(chunk.Facing, GroundLevels.Sea, 0, 0, CityColours.Hedge.Shaded(0.6f), CityColours.Concrete);
        // A negative depth lays the coping inland of the wall. The railing runs at 0.35, the
        // middle of its 0.7, and the posts rise from its top at 0.25.
        chunk.Facing.Slab(wall.Footprint(-0.7f), GroundLevels.Road, 0.25f, CityColours.White);
        chunk.Trim.Strut(wall.Point(0, 1.25f, -0.35f), wall.Point(wall.Width, 1.25f, -0.35f), 0.12f, CityColours.Iron);
        foreach (var bay in wall.Bays(3))
        {
            chunk.Detail.Strut(bay.Point(0, 0.25f, -0.35f), bay.Point(0, 1.4f, -0.35f), 0.16f, CityColours.Iron);
        }
    }
}
