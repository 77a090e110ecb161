/*
 * Builds the scenery off the shore by cutting the shore's sides into facades and working from each
 * along its width, upward, and outward over the water. Begin opens a new mesh and adds it to the
 * list; the painting methods draw into whichever was opened last, so a Begin must come before each
 * group. Paint returns the list held in the field itself, so a second call would add to the first
 * call's result. Sizes, colours and the yachts' places come from the Random in the order of the
 * calls.
 */
using Platform.Traffic;

namespace Content.City.Art;

/// <summary>What stands in the water beyond the unseen wall: cranes, ships, the pleasure pier and the lighthouse.</summary>
internal sealed class HarbourPainter(Random random)
{
    private readonly List<MeshBuilder> _pieces = [];
    /// <summary>
    /// This first mesh is not in the list, so anything drawn before the first Begin would be lost.
    /// </summary>
    private MeshBuilder _mesh = new();

    private static Area Shore => CityGrid.Shore;

    /// <summary>
    /// Each berth, the pier, each lighthouse and the yachts off each side in a mesh of their own, so that those behind the
    /// camera are left out.
    /// </summary>
    public List<MeshBuilder> Paint()
    {
        var east = Facade.Of(Shore, Compass.East);
        var north = Facade.Of(Shore, Compass.North);
        Begin();
        PaintBerth(east.Section(east.Width - 230, east.Width - 40));
        Begin();
        PaintBerth(north.Section(40, 230));
        Begin();
        PaintPleasurePier(east.Section(330, 410));
        Begin();
        PaintLighthouse(Shore.At(1, 0) + new Vector3(45, 0, -10));
        Begin();
        PaintLighthouse(Shore.At(0, 1) + new Vector3(-45, 0, 10));
        foreach (var side in Facade.Around(Shore))
        {
            Begin();
            foreach (var water in side.Bays(100))
            {
                // Yachts keep at least 90 out, beyond the pleasure pier, which ends at 50, and the
                // moored ships, which end at 49.
                PaintYacht(water.Point(random.Range(0, water.Width), GroundLevels.Sea, random.Range(90f, 260f)));
            }
        }

        return _pieces;
    }

    private void Begin() => _pieces.Add(_mesh = new MeshBuilder());

    private void PaintBerth(Facade berth)
    {
        const float PierDepth = 22;
        _mesh.Slab(berth.Footprint(PierDepth), GroundLevels.Sea, GroundLevels.Road, CityColours.Concrete);
        foreach (var bay in berth.Bays(60))
        {
            // The crane's legs stand from 4 to 18 out, inside the pier's depth of 22.
            PaintCrane(bay.Narrowed(14).Proud(4), random.Roll(0.5f) ? CityColours.Red : CityColours.Yellow);
        }

        // The ship lies 3 off the pier's edge, so it takes up the water from 25 to 49 out.
        PaintShip(berth.Inset(30).Proud(PierDepth + 3));
    }

    private void PaintCrane(Facade rail, Color colour)
    {
        const float Gauge = 14;
        const float Deck = 34;
        var frame = rail.Footprint(Gauge);
        // The four upper struts meet at this point, 18 above the deck, and the stay to the boom
        // starts from it.
        var apex = frame.At(0.5f, 0.5f, Deck + 18);
        foreach (var foot in frame.Corners())
        {
            _mesh.Strut(foot, foot with { Y = Deck }, 1.5f, colour);
            _mesh.Strut(foot with { Y = Deck }, apex, 0.9f, colour);
        }

        foreach (var side in Facade.Around(frame))
        {
            _mesh.Strut(side.Point(0, 14), side.Point(side.Width, 14), 1.2f, colour);
            _mesh.Strut(side.Point(0, 14), side.Point(side.Width, Deck), 0.7f, colour);
            _mesh.Strut(side.Point(0, Deck), side.Point(side.Width, Deck), 1.5f, colour);
        }

        // The stay ends 52 out from the rail, just inside the end of the boom, which is 54 long.
        // With the rail 4 out on the pier, the boom passes over the whole ship to 58.
        var tip = rail.Point(rail.Middle, Deck + 1, 52);
        rail.Narrowed(3).Ledge(_mesh, Deck, Deck + 2.4f, 54, CityColours.White);
        rail.Narrowed(8).Proud(-3).Ledge(_mesh, Deck + 0.8f, Deck + 6, 9, CityColours.White);
        _mesh.Strut(apex, tip, 0.5f, CityColours.Iron);
    }

    private void PaintShip(Facade side)
    {
        const float Beam = 24;
        const float Deck = 7;
        var hull = side.Footprint(Beam);
        // The hull is 2 narrower all round at the waterline than at the deck, and the bow's lower
        // points repeat that 2 to meet it without a gap.
        _mesh.Skirt(hull.Inflate(-2), GroundLevels.Sea, hull, Deck, CityColours.Red.Shaded(0.7f), CityColours.Iron);
        _mesh.Patch(hull, Deck, CityColours.Terracotta);
        // The bow is closed by three faces: the stem leans 22 past the hull at the deck, the keel
        // only 8 at the water. The two flanks start from different corners so that both wind the
        // same way as seen from outside.
        var stem = side.Point(side.Width + 22, Deck + 2, Beam / 2);
        var keel = side.Point(side.Width + 8, GroundLevels.Sea, Beam / 2);
        var near = side.Point(side.Width, Deck);
        var far = side.Point(side.Width, Deck, Beam);
        _mesh.Face(CityColours.Terracotta, near, stem, far);
        _mesh.Face(CityColours.Iron, side.Point(side.Width - 2, GroundLevels.Sea, 2), keel, stem, near);
        _mesh.Face(CityColours.Iron, keel, side.Point(side.Width - 2, GroundLevels.Sea, Beam - 2), far, stem);

        var bridge = side.Section(4, 18).Proud(2).Footprint(Beam - 4);
        _mesh.Slab(bridge, Deck, Deck + 18, CityColours.White);
        _mesh.Walls(bridge.Inflate(0.3f), Deck + 14.5f, Deck + 16.5f, CityColours.DarkGlass);
        _mesh.Revolve(bridge.Centre, 6, CityColours.Red, (3, Deck + 18), (2.6f, Deck + 25), (0, Deck + 25));
        foreach (var bay in side.Section(22, side.Width - 2).Bays(13))
        {
            for (var row = 0; row < 3; row++)
            {
                // Rows are 7 apart and 6.6 deep: 1.5 to 8.1, 8.5 to 15.1 and 15.5 to 22.1, which
                // fits the beam of 24 and leaves gaps of 0.4.
                var stack = bay.Inset(0.4f).Proud(1.5f + (row * 7)).Footprint(6.6f);
                _mesh.Slab(
                    stack,
                    Deck,
                    Deck + (random.Range(1, 5) * BlockPlanner.ContainerHeight),
                    random.Pick(CityColours.Accents)
                );
            }
        }
    }

    private void PaintPleasurePier(Facade pier)
    {
        const int Cabins = 16;
        const float Radius = 33;
        _mesh.Slab(pier.Footprint(50), GroundLevels.Sea, GroundLevels.Road, CityColours.Wood.Shaded(1.25f));
        var wheel = pier.Proud(30);
        // The hub is 40 up, so the rim comes down to 7, and a cabin hanging 4.6 below it still
        // clears the deck by 2.4.
        var hub = wheel.Point(wheel.Middle, Radius + 7);
        // Spoke gives a point on a flat circle. Taking its X along the pier and its Z upward
        // stands that circle on edge.
        Vector3 OnRim(int step, float radius)
        {
            var spoke = CityShapes.Spoke(step, Cabins) * radius;
            return hub + (wheel.Right * spoke.X) + (Vector3.Up * spoke.Z);
        }

        for (var step = 0; step < Cabins; step++)
        {
            _mesh.Strut(hub, OnRim(step, Radius), 0.55f, CityColours.White);
            // At the last step, step + 1 is 16, a full turn, which is the same point as step 0 and
            // closes the rim.
            _mesh.Strut(OnRim(step, Radius), OnRim(step + 1, Radius), 1.1f, CityColours.Red);
            _mesh.Strut(OnRim(step, Radius * 0.6f), OnRim(step + 1, Radius * 0.6f), 0.6f, CityColours.White);
            _mesh.Revolve(
                OnRim(step, Radius),
                6,
                CityColours.Accents[step % CityColours.Accents.Length],
                (0, -4.6f),
                (2.3f, -4.4f),
                (2.6f, -1.4f),
                (0, 0)
            );
        }

        // This size is in world X and Z, unlike the rest, which follows the facade. It spreads the
        // legs 32 along the wheel only because the east side runs along Z.
        foreach (var foot in Area.Around(hub, 10, 32).Corners())
        {
            _mesh.Strut(foot, hub, 1.5f, CityColours.White);
        }

        foreach (var booth in pier.Bays(20))
        {
            _mesh.Revolve(
                booth.Point(booth.Middle, 0, 11),
                10,
                random.Pick(CityColours.Accents),
                CityColours.White,
                (5, 0),
                (5, 3.4f),
                (6, 3.4f),
                (0, 8)
            );
        }
    }

    private void PaintLighthouse(Vector3 foot)
    {
        const int Bands = 5;
        const float BandHeight = 6;
        _mesh.Revolve(foot, 7, CityColours.Concrete.Shaded(0.8f), (19, GroundLevels.Sea), (12, 2), (0, 3));
        // Each band narrows by 0.45 and begins at the radius where the one below ended: 5.5 to
        // 5.05, then 5.05 to 4.6, up to 3.25 at height 30. The gallery starts from 3.2, so
        // changing the bands means changing it too.
        for (var band = 0; band < Bands; band++)
        {
            _mesh.Revolve(
                foot,
                10,
                band % 2 == 0 ? CityColours.White : CityColours.Red,
                (5.5f - (band * 0.45f), band * BandHeight),
                (5.05f - (band * 0.45f), (band + 1) * BandHeight)
            );
        }

        var gallery = foot + (Vector3.Up * (Bands * BandHeight));
        _mesh.Revolve(gallery, 10, CityColours.Iron, (3.2f, -1), (4.6f, 0), (4.6f, 0.8f), (0, 0.8f));
        _mesh.Revolve(gallery, 10, CityColours.Lit(CityColours.Lamplight), (2.4f, 0.8f), (2.4f, 4));
        _mesh.Revolve(gallery, 10, CityColours.Red, (0, 4), (3.3f, 4), (0, 7));
    }

    private void PaintYacht(Vector3 waterline)
    {
        var heading = CityShapes.Spoke(random.Range(0f, 1f), 1);
        var beam = Vector3.Cross(Vector3.Up, heading) * 2;
        var deck = waterline + (Vector3.Up * 1.2f);
        // The bow is 7 ahead and the stern corners 5 behind, 2 to each side. The sails below use
        // corners 0 and 1 by position, so this order matters.
        Vector3[] outline = [deck + (heading * 7), deck - (heading * 5) + beam, deck - (heading * 5) - beam];
        _mesh.Face(CityColours.Wood, outline[0], outline[1], outline[2]);
        // Each edge of the deck is joined to one point 2 below the waterline, which closes the
        // hull; the remainder leads the last edge back to the first corner.
        for (var corner = 0; corner < outline.Length; corner++)
        {
            _mesh.Face(
                CityColours.White,
                outline[corner],
                waterline - (Vector3.Up * 2),
                outline[(corner + 1) % outline.Length]
            );
        }

        var masthead = deck + (Vector3.Up * 14);
        _mesh.Sheet(deck + Vector3.Up, masthead, outline[1] + Vector3.Up, CityColours.White);
        _mesh.Sheet(deck + heading + Vector3.Up, masthead, outline[0], random.Pick(CityColours.Accents));
    }
}
