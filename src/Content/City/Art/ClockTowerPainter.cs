/*
 * Paints either part of the tower, choosing by the plan's base: at ground level it is the brick
 * shaft with its dials, above that the sandstone belfry. Paint does the walls, then each facade,
 * then the cornice, roof and corner pinnacles common to both. PaintShaft and the belfry share
 * PaintArches, and Hand turns clock hours into offsets on a facade.
 */
namespace Content.City.Art;

/// <summary>The old town's landmark: a brick shaft with four clock faces, and a belfry standing on it.</summary>
internal sealed class ClockTowerPainter(BuildingPlan plan, Block block, Chunk chunk)
    : BuildingPainter(plan, block, chunk)
{
    private const float DialRadius = 5;

    private static readonly Color Brick = Color.Hex(0xC05A3E);

    public override void Paint()
    {
        var isBelfry = Plan.Base > 0;
        PaintWalls(Plan.Top, isBelfry ? CityColours.Sandstone : Brick);
        foreach (var facade in Facade.Around(Footprint))
        {
            if (isBelfry)
            {
                PaintArches(facade, Plan.Base + 1.5f, Plan.Top - 4, 4);
            }
            else
            {
                PaintShaft(facade);
            }
        }

        PaintCornice(0.9f, 2, CityColours.White);
        PaintRoof(Footprint, CityColours.Copper);
        foreach (var corner in Footprint.Inflate(-0.4f).Corners())
        {
            var pinnacle = Area.Around(corner, 2.2f);
            Chunk.Shell.Walls(pinnacle, Plan.Top, Plan.Top + 1.6f, CityColours.White);
            // The cap is 0.2 m wider than its walls on each side, which gives it small eaves.
            Chunk.Shell.Pyramid(pinnacle.Inflate(0.2f), Plan.Top + 1.6f, Plan.Top + 7, CityColours.Copper);
        }
    }

    private void PaintShaft(Facade facade)
    {
        // Puts the dial's upper edge 4 m below the top of the shaft.
        var dial = Plan.Top - DialRadius - 4;
        // The strip runs past the corner by its own depth, 0.2 m, so that it meets the strip on
        // the next facade.
        facade.Section(-0.2f, 2).Panel(Chunk.Facing, 0, Plan.Top, 0.2f, CityColours.Sandstone);
        facade
            .Section(facade.Width - 2, facade.Width + 0.2f)
            .Panel(Chunk.Facing, 0, Plan.Top, 0.2f, CityColours.Sandstone);
        // A stage is painted only if it ends below the hub: with a top of 60 the hub is at 51, so
        // stages start at 0, 14 and 28.
        for (var stage = 0f; stage < dial - 14; stage += 14)
        {
            PaintArches(facade.Inset(3), stage + 4, stage + 10, 4);
            facade.Inset(-0.4f).Ledge(Chunk.Trim, stage + 13.2f, stage + 14, 0.4f, CityColours.White);
        }

        // Rim, dial and marks lie at depths 0.15, 0.3 and 0.45, so each shows in front of the
        // last.
        facade.Roundel(Chunk.Facing, dial, DialRadius + 0.7f, 0.15f, CityColours.Yellow);
        facade.Roundel(Chunk.Facing, dial, DialRadius, 0.3f, CityColours.White);
        var hub = new Vector2(facade.Middle, dial);
        for (var hour = 0; hour < 12; hour++)
        {
            facade.Stroke(
                Chunk.Facing,
                hub + Hand(hour, 0.78f),
                hub + Hand(hour, 0.88f),
                0.3f,
                0.45f,
                CityColours.Iron
            );
        }

        // The short hand just past 5 and the long one at 2 read about ten past five.
        facade.Stroke(Chunk.Facing, hub, hub + Hand(5.15f, 0.45f), 0.5f, 0.45f, CityColours.Iron);
        facade.Stroke(Chunk.Facing, hub, hub + Hand(2, 0.68f), 0.35f, 0.45f, CityColours.Iron);
    }

    private void PaintArches(Facade facade, float bottom, float top, float spacing)
    {
        foreach (var arch in facade.Bays(spacing).Select(bay => bay.Narrowed(1.8f)))
        {
            arch.Panel(Chunk.Facing, bottom, top, PaneDepth, CityColours.Iron);
            // The circle is centred on the panel's top edge, so the opening ends 0.9 m above it.
            // Being trim, it goes beyond TrimDistance and leaves a square head.
            arch.Roundel(Chunk.Trim, top, arch.Width / 2, PaneDepth, CityColours.Iron);
        }
    }

    /// <summary>
    /// Sine runs across and cosine up, so hours turn clockwise from twelve: 3 points right.
    /// </summary>
    private static Vector2 Hand(float hour, float reach)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * hour / 12);
        return new Vector2(sin, cos) * (reach * DialRadius);
    }
}
