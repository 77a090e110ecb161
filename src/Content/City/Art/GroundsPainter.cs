/*
 * Paints the ground of one block at a time and sets out what stands on it, from lawns and paving
 * to trees, benches and landing pads. Paint picks a recipe by the block's kind; a recipe first
 * lays a base coat with Cover or Pave, then draws smaller shapes over it at slightly greater
 * heights, so that no two coats lie in the same plane and flicker. Flat shapes go into the mesh of
 * the chunk found by position, and upright things go through the Furniture. Shades, sizes and
 * several choices come from one Random, so adding, dropping or reordering a draw changes what is
 * painted after it.
 */
namespace Content.City.Art;

/// <summary>The land inside each block: yards and gardens between buildings, and the parks and squares.</summary>
internal sealed class GroundsPainter(ChunkGrid chunks, Furniture furniture, Random random)
{
    private static readonly Color Gravel = Color.Hex(0xEBD6A4);
    private static readonly Color Cobbles = Color.Hex(0xD19A76);
    private static readonly Color Granite = Color.Hex(0xC3CCDA);

    /// <summary>No tree stands between where the hero first lands and the bank.</summary>
    private static readonly Area FirstSprint = new(-190, 40, -110, 80);

    public void Paint(Block block)
    {
        var area = block.Area;
        switch (block.Kind)
        {
            case BlockKind.Houses:
                PaintBackGarden(area);
                break;
            case BlockKind.LandingPark or BlockKind.Gardens:
                PaintPark(area);
                break;
            case BlockKind.PondPark:
                // The pond is laid over a finished park, so the lawn and walks under it have to
                // stay below its water.
                PaintPark(area);
                PaintPond(area.At(0.18f, 0.5f));
                break;
            case BlockKind.BankSquare:
                PaintBankSquare(area);
                break;
            case BlockKind.Market:
                PaintSquare(area, Cobbles, CityColours.Sandstone);
                PlaceAlongEdge(area.Inflate(-9), 13, furniture.Stall);
                break;
            case BlockKind.Plaza:
                PaintSquare(area, Granite, CityColours.White);
                furniture.Fountain(area.At(0.5f, 0.1f), 6);
                furniture.Fountain(area.At(0.5f, 0.9f), 6);
                break;
            case BlockKind.CapsuleYard:
                PaintSquare(area, CityColours.Sandstone, CityColours.Copper);
                break;
            case BlockKind.DockApron:
                PaintApron(area);
                break;
            case BlockKind.Playground:
                PaintPlayground(area);
                break;
            case BlockKind.StartTower:
                PaintTowerGrounds(area);
                break;
            case BlockKind.Mill:
                Cover(area, CityColours.Concrete);
                TileRoof(CityPlaces.RoofBattle.Inflate(-0.5f), CityPlaces.RoofBattleHeight, 12, Granite);
                // The pad's lowest coat lies 0.04 above the roof height, which clears the tiles at
                // 0.02.
                PaintLandingPad(CityPlaces.RoofBattle.At(0.5f, 0.5f, CityPlaces.RoofBattleHeight), 15);
                break;
            case BlockKind.Warehouses or BlockKind.ContainerYard:
                Cover(area, CityColours.Concrete);
                break;
            case BlockKind.Bank:
                Pave(area, CityColours.Sandstone);
                break;
            default:
                Cover(area, CityColours.Pavement.Shaded(0.9f));
                break;
        }
    }

    /// <summary>
    /// The centre alone picks the chunk, so a shape that reaches over a chunk's border still goes
    /// whole into one mesh.
    /// </summary>
    private MeshBuilder Ground(Area area) => chunks.At(area.Centre).Facing;

    /// <summary>
    /// Pave calls this for each tile, so the tiles of a large block may be shared among several
    /// chunks, while its walks and borders stay in one.
    /// </summary>
    private void Cover(Area area, Color colour) => Ground(area).Patch(area, GroundLevels.Pavement, colour);

    /// <summary>A faint chequer, by which the eye judges speed and distance on open ground.</summary>
    private void Pave(Area area, Color colour, float tileSide = 5)
    {
        // The count is cut to a whole number: a width of 52 with tiles of 5 gives 10 columns. The
        // area must hold at least one tile each way, or the count falls to zero.
        var columns = (int)(area.Width / tileSide);
        foreach (var (index, tile) in area.Split(columns, (int)(area.Depth / tileSide)).Index())
        {
            // Row plus column decides the shade, with the tiles taken row by row. With 10 columns,
            // index 13 is row 1, column 3; the sum of 4 is even, so it is dark.
            var isDark = ((index / columns) + (index % columns)) % 2 == 0;
            // The jitter of 0.015 is less than half the step of 0.06 between the shades, so the
            // darkest light tile (0.985) still stands out from the lightest dark one (0.955).
            Cover(tile, colour.Shaded((isDark ? 0.94f : 1) + random.Range(-0.015f, 0.015f)));
        }
    }

    private void PaintPark(Area park)
    {
        Pave(park, CityColours.Lawn, 10);
        var mesh = Ground(park);
        // Distances are counted in from the park's edge: trees at 4.5, bushes at 7.5, and the walk
        // from 9 to 12. Moving one means checking its neighbours.
        var walk = park.Inflate(-9);
        mesh.Border(walk, 3, GroundLevels.Path, Gravel);
        mesh.Patch(Area.Around(park.Centre, park.Width, 4), GroundLevels.Path, Gravel);
        mesh.Patch(Area.Around(park.Centre, 4, park.Depth), GroundLevels.Path, Gravel);
        // The disc lies one level above the two crossing paths, and so hides where they overlap.
        mesh.Disc(park.Centre with { Y = GroundLevels.Inlay }, 11, Gravel);
        mesh.Hoop(park.Centre, 8.5f, 1, Cobbles);
        // A spoke at a random part of a full turn shifts each tree by 1.5, which breaks up the
        // straight row. The feet still keep 3 to 6 from the edge, short of the walk at 9.
        PlaceAlongEdge(
            park.Inflate(-4.5f),
            11,
            foot => Plant(foot + (CityShapes.Spoke(random.Range(0f, 1f), 1) * 1.5f))
        );
        PlaceAlongEdge(park.Inflate(-7.5f), 17, furniture.Bush);
        foreach (var side in Facade.Around(walk).SelectMany(side => side.Bays(20)))
        {
            // The bench stands 0.7 outside the walk and faces inward across it, hence the reversed
            // normal.
            furniture.Bench(side.Point(side.Width * 0.3f, 0, 0.7f), -side.Normal);
        }

        foreach (var corner in walk.Inflate(-7).Corners())
        {
            furniture.FlowerBed(Area.Around(corner, 5));
        }
    }

    private void Plant(Vector3 foot)
    {
        // A tree that would stand in the way is dropped, not moved, and it returns before any draw
        // on the Random.
        if (FirstSprint.Contains(foot))
        {
            return;
        }

        if (random.Roll(0.25f))
        {
            furniture.Conifer(foot, random.Range(1f, 1.4f));
        }
        else
        {
            furniture.Tree(foot, random.Range(1.15f, 1.7f));
        }
    }

    private void PaintPond(Vector3 centre)
    {
        var chunk = chunks.At(centre);
        // The rim climbs from road level to 0.2 and comes down inside to the water's height at
        // radius 10.4. The water reaches 10.5, so the two overlap by 0.1 and leave no gap.
        chunk.Facing.Revolve(centre, 14, CityColours.Concrete, (11.6f, GroundLevels.Road), (11.2f, 0.2f), (10.4f, 0));
        chunk.Facing.Disc(centre, 10.5f, CityColours.Water, 14);
        for (var lily = 0; lily < 12; lily++)
        {
            // One lily on each of twelve even spokes. The farthest lies 9 out with a radius of 1,
            // so its edge at 10 stays on the water.
            chunk.Detail.Disc(
                centre + (CityShapes.Spoke(lily, 12) * random.Range(3f, 9f)) + (Vector3.Up * 0.03f),
                random.Range(0.5f, 1f),
                CityColours.Hedge,
                6
            );
        }
    }

    private void PaintSquare(Area square, Color paving, Color inlay)
    {
        Pave(square, paving);
        PaintRosette(square, paving, inlay);
        // A bed 3.4 across, centred 3.5 from the edge, ends at 5.2, short of the rosette's border
        // at 6.
        PlaceAlongEdge(square.Inflate(-3.5f), 19, foot => PlantInBed(foot));
    }

    private void PaintRosette(Area square, Color paving, Color inlay)
    {
        var mesh = Ground(square);
        mesh.Border(square.Inflate(-6), 1, GroundLevels.Path, inlay);
        mesh.Hoop(square.Centre with { Y = GroundLevels.Path }, 16, 1.2f, inlay);
        // Both points of the profile have the same height, so this makes a flat ring from radius
        // 12 in to 4, and not a cone.
        mesh.Revolve(square.Centre, 16, inlay, paving.Shaded(0.85f), (12, GroundLevels.Path), (4, GroundLevels.Path));
    }

    /// <summary>Open from the park to the bank's door, for the hero's first sprint.</summary>
    private void PaintBankSquare(Area square)
    {
        Pave(square, CityColours.Sandstone);
        PaintRosette(square, CityColours.Sandstone, Cobbles);
        furniture.Fountain(square.At(0.5f, 0.8f), 5);
        // Nothing is set between 0.28 and 0.72 of the width, which leaves the middle of this edge
        // open. Each bench has its tree behind it and looks back over the square.
        foreach (var east in (float[])[0.08f, 0.28f, 0.72f, 0.88f])
        {
            PlantInBed(square.At(east, 0.94f));
            furniture.Bench(square.At(east, 0.87f), -Vector3.UnitZ);
        }

        PlantInBed(square.At(0.6f, 0.06f));
        PlantInBed(square.At(0.86f, 0.06f));
    }

    /// <summary>
    /// Unlike Plant, this does not consult FirstSprint, so callers must choose places that keep the
    /// hero's way clear.
    /// </summary>
    private void PlantInBed(Vector3 foot)
    {
        furniture.FlowerBed(Area.Around(foot, 3.4f));
        furniture.Tree(foot, random.Range(1.05f, 1.35f));
    }

    private void PaintApron(Area apron)
    {
        Pave(apron, CityColours.Concrete, 10);
        var mesh = Ground(apron);
        mesh.Border(apron.Inflate(-2), 0.5f, GroundLevels.Path, CityColours.Yellow);
        // Starting from road level brings the pad's coats out at -0.03 and 0, the heights of Path
        // and Paint, above the paving at -0.045.
        PaintLandingPad(apron.Centre with { Y = GroundLevels.Road }, 16);
        // Bays whose centres lie within 45 of the middle along Z are left out, which keeps the
        // ground round the landing pad bare.
        foreach (
            var bay in apron.Inflate(-5).Split(4, 6, 2).Where(bay => MathF.Abs(bay.Centre.Z - apron.Centre.Z) > 45)
        )
        {
            mesh.Border(bay, 0.3f, GroundLevels.Path, CityColours.White);
        }

        PlaceAlongEdge(apron.Inflate(-3.5f), 30, foot => furniture.Lamp(foot, Vector3.Normalize(apron.Centre - foot)));
    }

    /// <summary>
    /// All sizes scale with the radius. The asphalt lies 0.04 and the paint 0.07 above the given
    /// centre, so the centre must be at or above the surface beneath.
    /// </summary>
    private void PaintLandingPad(Vector3 centre, float radius)
    {
        var mesh = chunks.At(centre).Facing;
        var paint = centre + (Vector3.Up * 0.07f);
        mesh.Disc(centre + (Vector3.Up * 0.04f), radius, CityColours.Asphalt, 28);
        mesh.Hoop(paint, radius * 0.9f, radius * 0.06f, CityColours.Yellow);
        // Three strokes form an H. At radius 15 the bar is 9 by 1.8, and the uprights, 1.8 by
        // 13.5, stand 4.5 to either side, so the bar ends on their centre lines.
        var stroke = radius * 0.12f;
        mesh.Patch(Area.Around(centre, radius * 0.6f, stroke), paint.Y, CityColours.White);
        mesh.Patch(
            Area.Around(centre + (Vector3.UnitX * (radius * 0.3f)), stroke, radius * 0.9f),
            paint.Y,
            CityColours.White
        );
        mesh.Patch(
            Area.Around(centre - (Vector3.UnitX * (radius * 0.3f)), stroke, radius * 0.9f),
            paint.Y,
            CityColours.White
        );
    }

    private void PaintTowerGrounds(Area area)
    {
        Pave(area, Granite);
        PaintStartRoof(CityPlaces.StartTower.Inflate(-0.55f), CityPlaces.StartTowerHeight);
        furniture.Fountain(area.At(0.15f, 0.15f), 5);
        // The same steps along both axes mirror the beds about the diagonal, with the fountain in
        // the corner they share.
        foreach (var along in (float[])[0.45f, 0.67f, 0.89f])
        {
            PlantInBed(area.At(along, 0.14f));
            PlantInBed(area.At(0.14f, along));
        }
    }

    /// <summary>It fills the foreground of the game's first picture: a warm deck, with a striped edge where the hero jumps off.</summary>
    private void PaintStartRoof(Area roof, float height)
    {
        const float EdgeWidth = 0.6f;
        var mesh = chunks.At(roof.Centre).Trim;
        // The tiles stop short by the width of the edge, which is left for the stripes at the same
        // height.
        TileRoof(roof.Inflate(-EdgeWidth), height, 16, Cobbles);

        // Each side stops one edge width early, because the next side's stripes fill that corner;
        // otherwise two would overlap there. The index runs on over all four sides, so the colours
        // do not start afresh at each.
        foreach (
            var (index, stripe) in Facade
                .Around(roof)
                .SelectMany(side => side.Section(0, side.Width - EdgeWidth).Bays(0.8f))
                .Index()
        )
        {
            mesh.Patch(
                stripe.Footprint(-EdgeWidth),
                height + 0.02f,
                index % 2 == 0 ? CityColours.Yellow : CityColours.Iron
            );
        }

        // The posts stand 0.5 outside the deck, clear of the stripes. As the caller drew the deck
        // in by 0.55, they are 0.05 inside the tower's outline.
        foreach (var corner in roof.Inflate(0.5f).Corners(height))
        {
            mesh.Revolve(corner, 6, CityColours.Iron, (0.22f, 0.3f), (0.16f, 0.8f));
            mesh.Revolve(corner, 6, CityColours.Lit(CityColours.Red), (0.2f, 0.8f), (0.2f, 1.05f), (0, 1.2f));
        }

        PaintLandingPad(roof.At(0.47f, 0.47f, height), 12);
    }

    private void TileRoof(Area roof, float height, int tilesPerSide, Color colour)
    {
        // The tiles lie 0.02 above the roof so as not to share its plane, and the gaps of 0.06 let
        // it show through as joints.
        foreach (var tile in roof.Split(tilesPerSide, tilesPerSide, 0.06f))
        {
            chunks.At(roof.Centre).Trim.Patch(tile, height + 0.02f, colour.Shaded(random.Range(0.95f, 1.06f)));
        }
    }

    private void PaintPlayground(Area area)
    {
        Pave(area, CityColours.Lawn, 10);
        var mesh = Ground(area);
        var court = Area.Around(area.Centre, 32, 19);
        mesh.Patch(court.Inflate(2), GroundLevels.Path, CityColours.Terracotta);
        mesh.Patch(court, GroundLevels.Inlay, CityColours.Copper.Shaded(0.85f));
        mesh.Hoop(court.Centre, 3, 0.2f, CityColours.White);
        // Each half has its own border drawn inward, so two lines of 0.2 meet at the halfway mark
        // as one of 0.4.
        foreach (var half in court.Split(2, 1))
        {
            mesh.Border(half, 0.2f, GroundLevels.Paint, CityColours.White);
        }

        PlaceAlongEdge(area.Inflate(-4.5f), 12, Plant);
    }

    private void PaintBackGarden(Area area)
    {
        Cover(area, CityColours.Lawn);
        var mesh = Ground(area);
        if (random.Roll(0.5f))
        {
            // With its surround the pool takes up 14 by 9, inside the corners of the 20 square
            // where the trees below may stand.
            var pool = Area.Around(area.Centre, 11, 6);
            mesh.Patch(pool.Inflate(1.5f), GroundLevels.Path, CityColours.White);
            mesh.Patch(pool, GroundLevels.Paint, CityColours.Water);
        }
        else
        {
            Plant(area.Centre);
        }

        // Where is lazy, so each corner's roll comes just before that corner's tree draws its own
        // numbers. Collecting the corners first would change the sequence.
        foreach (var corner in Area.Around(area.Centre, 20).Corners().Where(_ => random.Roll(0.6f)))
        {
            Plant(corner);
        }

        // Two hedges a side, each from 10 to 25.5 from its end, leave the corners and the middle
        // open. A side of 80 keeps a gap of 29; one under 51 would have them overlap.
        foreach (var side in Facade.Around(area.Inflate(-2.2f)))
        {
            furniture.Hedge(side.Section(10, 25.5f).Footprint(0.8f));
            furniture.Hedge(side.Section(side.Width - 25.5f, side.Width - 10).Footprint(0.8f));
        }
    }

    /// <summary>Places something at even steps round an outline, leaving the middle of each side open as a way in.</summary>
    private static void PlaceAlongEdge(Area outline, float spacing, Action<Vector3> place)
    {
        foreach (var side in Facade.Around(outline))
        {
            // Things stand where a bay begins, so a side's far corner is left to the next side and
            // is not filled twice. On a side of 60 with steps of 10, the one at 30 is dropped,
            // being within 5 of the middle.
            foreach (
                var bay in side.Bays(spacing).Where(bay => Vector3.Distance(bay.Origin, side.Point(side.Middle, 0)) > 5)
            )
            {
                place(bay.Origin);
            }
        }
    }
}
