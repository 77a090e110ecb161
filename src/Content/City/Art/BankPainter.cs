/*
 * Paints the bank into its chunk's meshes from the ground up: walls and windows, the portico on
 * the west side, the cornice and roof, then the dome and flags. Walls and windows follow a body
 * set back from the footprint, while the cornice and roof cover the whole footprint and so reach
 * over the columns. Small parts go to the Trim and Detail meshes, which are dropped with distance.
 */
using Platform.Traffic;

namespace Content.City.Art;

/// <summary>The bank: a marble temple front under a gilded dome.</summary>
internal sealed class BankPainter(BuildingPlan plan, Block block, Chunk chunk) : BuildingPainter(plan, block, chunk)
{
    /// <summary>
    /// Divided by 6 to space the columns, so another width spreads the same six rather than adding
    /// more.
    /// </summary>
    private const float PorticoWidth = 30;
    /// <summary>
    /// Sets how far the west wall stands back as well as how far the frieze and gable stand out,
    /// which keeps them within the footprint's west edge.
    /// </summary>
    private const float PorticoDepth = 2.2f;
    private const float ColumnHeight = 11;
    private const float FriezeTop = 14.4f;

    private static readonly Color Marble = Color.Hex(0xF3E4C4);
    private static readonly Color Gilding = Color.Hex(0xE9A82E);

    public override void Paint()
    {
        // The walls stand back so that the columns stay inside the box that the hero climbs.
        var body = Footprint with
        {
            MinX = Footprint.MinX + PorticoDepth,
        };
        Chunk.Shell.Skirt(body, GroundLevels.Road, body, Plan.Top, Marble.Shaded(0.85f), Marble);
        Chunk.Shell.Rim(body.Inflate(0.3f), 0.3f, GroundLevels.Road, 1.4f, CityColours.Sandstone.Shaded(0.8f));
        // Carries the top 0.6 of the portico's frieze round the whole building.
        Chunk.Shell.Rim(body.Inflate(0.4f), 0.4f, FriezeTop - 0.6f, FriezeTop, CityColours.White);
        foreach (var facade in Facade.Around(body))
        {
            PaintWindows(facade);
        }

        PaintPortico(Facade.Of(body, Compass.West).Narrowed(PorticoWidth));
        // Flares from the set-back walls to 0.6 beyond the footprint, so it overhangs 2.8 on the
        // west and 0.6 elsewhere. The rim below starts at the height where this ends.
        Chunk.Shell.Skirt(body, Plan.Top - 1.8f, Footprint.Inflate(0.6f), Plan.Top - 0.6f, Marble, CityColours.White);
        Chunk.Shell.Rim(Footprint.Inflate(0.6f), 1.4f, Plan.Top - 0.6f, Plan.Top + 0.4f, CityColours.White);
        PaintRoof(Footprint, CityColours.Sandstone.Shaded(0.85f));
        PaintDome();
    }

    private void PaintWindows(Facade facade)
    {
        // Panes draw on the seeded Random, so changing the order or number of windows changes
        // which are lit.
        foreach (var bay in facade.Inset(1).Bays(5.2f))
        {
            PaintWindow(bay.Narrowed(2), 15.6f, 18);
            // Leaves out the lower window near BankPoint; the upper one stays.
            if (Vector3.Distance(bay.Point(bay.Middle, 0), CityPlaces.BankPoint) > 6)
            {
                // The disc is centred on the window's top edge and lies behind the pane, 0.06
                // against 0.12, so its upper part shows as an arch.
                bay.Narrowed(2.2f).Roundel(Chunk.Trim, 8.6f, 1.3f, 0.06f, CityColours.White);
                PaintWindow(bay.Narrowed(2.2f), 2.6f, 8.6f);
            }
        }
    }

    private void PaintPortico(Facade front)
    {
        foreach (var bay in front.Bays(PorticoWidth / 6))
        {
            // Stands the column 1.1 from the wall. Its plinth, 2.1 wide, then spans 0.05 to 2.15,
            // inside the portico's 2.2.
            var foot = bay.Point(bay.Middle, 0, PorticoDepth / 2);
            Chunk.Shell.Slab(Area.Around(foot, 2.1f), GroundLevels.Road, 0.7f, Marble);
            // The shaft tapers from 0.9 to 0.72, and the capital starts at that same radius and
            // height so that no gap shows.
            Chunk.Shell.Revolve(foot, 12, CityColours.White, Marble, (0.9f, 0.7f), (0.72f, ColumnHeight - 0.8f));
            Chunk.Shell.Revolve(foot, 12, CityColours.Yellow, (0.72f, ColumnHeight - 0.8f), (1.1f, ColumnHeight));
        }

        front.Ledge(Chunk.Shell, ColumnHeight, FriezeTop, PorticoDepth, CityColours.White);
        // Frieze, sign and lettering stand at 2.2, 2.3 and 2.4 from the wall, each clear of the
        // one behind.
        front
            .Narrowed(13)
            .Panel(Chunk.Facing, ColumnHeight + 0.4f, FriezeTop - 0.5f, PorticoDepth + 0.1f, CityColours.Iron);
        front.Write(Chunk.Facing, "BANK", ColumnHeight + 1.65f, 1.5f, PorticoDepth + 0.2f, CityColours.Yellow);
        PaintPediment(front.Inset(-0.6f).Proud(PorticoDepth));

        var door = front.Narrowed(3.2f);
        door.Inset(-0.45f).Ledge(Chunk.Shell, 0, 6.2f, 0.4f, CityColours.Yellow);
        foreach (var leaf in door.Bays(1.5f))
        {
            leaf.Inset(0.06f).Panel(Chunk.Facing, 0, 5.7f, 0.5f, CityColours.Iron, CityColours.DarkGlass);
            leaf.Roundel(Chunk.Detail, 2.4f, 0.4f, 0.55f, CityColours.Yellow);
        }

        // The carpet runs from the door to 9 beyond the portico.
        Chunk.Facing.Patch(
            door.Inset(-0.6f).Footprint(PorticoDepth + 9),
            GroundLevels.Paint,
            CityColours.Red.Shaded(0.85f)
        );
    }

    private void PaintPediment(Facade gable)
    {
        var left = gable.Point(0, FriezeTop);
        var right = gable.Point(gable.Width, FriezeTop);
        var apex = gable.Point(gable.Middle, FriezeTop + 4.8f);
        Chunk.Shell.Face(Marble.Shaded(0.9f), left, apex, right);
        // Leads back exactly as far as Proud brought the gable out, so the copper slopes end at
        // the wall.
        var back = gable.Normal * -PorticoDepth;
        Chunk.Shell.Face(CityColours.Copper, left, left + back, apex + back, apex);
        Chunk.Shell.Face(CityColours.Copper, apex, apex + back, right + back, right);
        Chunk.Shell.Strut(left, apex, 0.7f, CityColours.White);
        Chunk.Shell.Strut(apex, right, 0.7f, CityColours.White);
        Chunk.Shell.Strut(left, right, 0.6f, CityColours.White);
        gable.Roundel(Chunk.Facing, FriezeTop + 2.2f, 1.5f, 0.1f, CityColours.Yellow);
        gable.Roundel(Chunk.Detail, FriezeTop + 2.2f, 1.1f, 0.15f, CityColours.Yellow.Shaded(0.85f));
    }

    private void PaintDome()
    {
        var (centre, radius) = CityPlaces.BankDome;
        var foot = Plan.RoofCentre;
        var outline = new (float Radius, float Height)[6];
        // The angle at which the sphere passes through the roof, as its centre may lie below. With
        // a radius of 10 and a centre 5 down, it is asin(0.5), about 0.52, and the first ring is
        // 8.66 wide at roof height. The height difference must not exceed the radius, or the
        // result is NaN.
        var springing = MathF.Asin((foot.Y - centre.Y) / radius);
        for (var ring = 0; ring < outline.Length; ring++)
        {
            // Dividing by one less than the ring count brings the last ring to 1.45, just short of
            // upright; the opening left there is about 0.12 of the radius, under the lantern.
            var (sin, cos) = MathF.SinCos(float.Lerp(springing, 1.45f, ring / (outline.Length - 1f)));
            outline[ring] = (cos * radius, sin * radius);
        }

        Chunk.Shell.Revolve(centre, 20, Gilding, Gilding.Lighter(0.25f), outline);
        // A kerb round the dome's foot, sized from its first ring. It turns about the roof's
        // centre and the dome about its own, so the two must share a vertical axis.
        Chunk.Shell.Revolve(
            foot,
            20,
            CityColours.White,
            (outline[0].Radius + 0.7f, 0),
            (outline[0].Radius + 0.7f, 1),
            (outline[0].Radius - 1, 1)
        );
        Chunk.Shell.Revolve(
            centre + (Vector3.Up * (radius - 0.3f)),
            8,
            CityColours.Yellow,
            (2, 0),
            (1.2f, 1),
            (1.2f, 3),
            (1.7f, 3.2f),
            (0.25f, 4.8f),
            (0, 9)
        );
        foreach (var corner in Footprint.Inflate(-2.4f).Corners(Plan.Top))
        {
            Chunk.Trim.Strut(corner, corner + (Vector3.Up * 8), 0.2f, CityColours.White);
            // The same offset at each corner makes all the flags fly one way.
            var tip = corner + new Vector3(0.8f, 7, 4);
            Chunk.Trim.Sheet(corner + (Vector3.Up * 6), corner + (Vector3.Up * 8), tip, CityColours.Red);
        }
    }
}
