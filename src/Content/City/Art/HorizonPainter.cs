/*
 * Makes the backdrop past the harbour: a flat sea in bands of colour, and a ring of headlands
 * about the shore's centre. Sea needs no random numbers and returns a finished mesh, while Paint
 * returns six builders of five neighbouring headlands each, for the caller to build. Every
 * headland drawn has two hills, and some have a town in front.
 */
namespace Content.City.Art;

/// <summary>The sea, and the far shores with their hills and skylines.</summary>
internal sealed class HorizonPainter(Random random)
{
    private const float ShoreDistance = 900;
    private const int Headlands = 30;

    /// <summary>Headlands side by side in one mesh, so that the shores behind the camera are left out as a whole.</summary>
    private const int HeadlandsInArc = 5;

    private static readonly Color Hills = Color.Hex(0x5F9A78);
    private static readonly Color[] FarWalls = CityColours.Of(0x7F9CC8, 0x9FB0D2, 0xD9C2B0, 0x6C88B8, 0xC9A595);

    public static Mesh Sea()
    {
        const float Width = 3000;
        var sea = new MeshBuilder();
        var surf = CityGrid.Shore.Inflate(2.5f);
        var shallows = CityGrid.Shore.Inflate(70);
        // Each band starts on the outline and in the colour where the last one ended, all at one
        // height, so the sea has neither gaps nor overlaps nor hard edges.
        sea.Skirt(surf, GroundLevels.Sea, CityGrid.Shore, GroundLevels.Sea, CityColours.Water, CityColours.White);
        sea.Skirt(shallows, GroundLevels.Sea, surf, GroundLevels.Sea, CityColours.Sea, CityColours.Water);
        sea.Border(shallows.Inflate(Width), Width, GroundLevels.Sea, CityColours.Sea);
        return sea.Build();
    }

    /// <summary>The shores, an arc of the horizon to each mesh.</summary>
    public MeshBuilder[] Paint()
    {
        var arcs = new MeshBuilder[Headlands / HeadlandsInArc];
        for (var headland = 0; headland < Headlands; headland++)
        {
            // The array starts out empty, and the first headland of each arc makes its mesh:
            // headlands 0 to 4 share arc 0, and 5 opens arc 1.
            var mesh = arcs[headland / HeadlandsInArc] ??= new MeshBuilder();

            // Every fifth stretch of the horizon is open sea.
            if (headland % 5 != 4)
            {
                PaintHeadland(mesh, CityShapes.Spoke(headland, Headlands), hasTown: headland % 5 is 0 or 1);
            }
        }

        return arcs;
    }

    private void PaintHeadland(MeshBuilder mesh, Vector3 bearing, bool hasTown)
    {
        var coast = CityGrid.Shore.Centre + (bearing * ShoreDistance);
        var along = Vector3.Cross(Vector3.Up, bearing);
        PaintHill(mesh, coast + bearing * 170 + along * random.Range(-60f, 60f), along, random.Range(28f, 60f));
        // The farther hill is the taller, at 60 or more against at most 60, so it shows above the
        // nearer one.
        PaintHill(mesh, coast + bearing * 330 + along * random.Range(-90f, 90f), along, random.Range(60f, 135f));
        if (!hasTown)
        {
            return;
        }

        mesh.Revolve(coast, 8, CityColours.Lawn, (125, GroundLevels.Sea), (115, 3), (0, 3));
        for (var tower = 0; tower < 22; tower++)
        {
            var reach = random.Range(0f, 1f);
            var plot = Area.Around(
                coast + (CityShapes.Spoke(random.Range(0f, 1f), 1) * (reach * 100)),
                random.Range(16f, 28f)
            );
            // Towers shrink away from the middle of the town: 35 to 140 high at reach 0, but just
            // 15 at reach 1.
            mesh.Slab(plot, 0, 15 + (random.Range(20f, 125f) * (1 - reach)), random.Pick(FarWalls));
        }
    }

    private void PaintHill(MeshBuilder mesh, Vector3 foot, Vector3 ridge, float height)
    {
        var heading = Rotations.Yaw(ridge.Yaw + random.Range(-25f, 25f));
        // The hill's profile is in units of 1, which this stretches to full size. The placing
        // lasts until the method returns; without the disposal, later shapes in the same mesh
        // would be moved and scaled as well.
        using var _ = mesh.At(
            foot with
            {
                Y = GroundLevels.Sea,
            },
            heading,
            new Vector3(140, height, random.Range(190f, 300f))
        );
        mesh.Revolve(
            Vector3.Zero,
            7,
            Hills.Shaded(random.Range(0.85f, 1.1f)),
            (1, 0),
            (0.55f, random.Range(0.4f, 0.6f)),
            (0.2f, 0.92f),
            (0, 1)
        );
    }
}
