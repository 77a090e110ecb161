namespace Content.City.Art;

/// <summary>The sea, and the far shores with their hills and skylines.</summary>
internal sealed class HorizonPainter(MeshBuilder mesh, Random random)
{
    private const float ShoreDistance = 900;
    private const int Headlands = 30;

    private static readonly Color Hills = Color.Hex(0x5F9A78);
    private static readonly Color[] FarWalls = CityColours.Of(0x7F9CC8, 0x9FB0D2, 0xD9C2B0, 0x6C88B8, 0xC9A595);

    public void Paint()
    {
        PaintSea();
        for (var headland = 0; headland < Headlands; headland++)
        {
            // Every fifth stretch of the horizon is open sea.
            if (headland % 5 != 4)
            {
                PaintHeadland(CityShapes.Spoke(headland, Headlands), hasTown: headland % 5 is 0 or 1);
            }
        }

        PaintBalloon(new Vector3(120, 112, 250), CityColours.Red);
        PaintBalloon(new Vector3(330, 135, -40), CityColours.Copper);
    }

    private void PaintSea()
    {
        var shore = CityGrid.Shore;
        var shallows = shore.Inflate(70);
        mesh.Border(shore.Inflate(1.2f), 1.2f, GroundLevels.Sea, CityColours.White);
        mesh.Skirt(
            shallows,
            GroundLevels.Sea,
            shore.Inflate(1.2f),
            GroundLevels.Sea,
            CityColours.Sea,
            CityColours.Water
        );
        mesh.Border(shallows.Inflate(3000), 3000, GroundLevels.Sea, CityColours.Sea);
        foreach (var water in Facade.Around(shore.Inflate(8)).SelectMany(side => side.Bays(7)))
        {
            var wave = water.Narrowed(random.Range(3f, 9f)).Proud(random.Range(0f, 1f) * random.Range(0f, 220f));
            mesh.Patch(wave.Footprint(0.6f), GroundLevels.Sea + 0.1f, CityColours.Water.Shaded(1.2f));
        }
    }

    private void PaintHeadland(Vector3 bearing, bool hasTown)
    {
        var coast = CityGrid.Shore.Centre + (bearing * ShoreDistance);
        var radius = random.Range(150f, 220f);
        var height = random.Range(55f, 135f);
        var hill = coast + (bearing * (radius + 20));
        mesh.Revolve(
            hill,
            7,
            Hills.Shaded(random.Range(0.85f, 1.1f)),
            (radius, GroundLevels.Sea),
            (radius * 0.45f, height * 0.68f),
            (0, height)
        );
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
            mesh.Slab(plot, 0, 15 + (random.Range(20f, 125f) * (1 - reach)), random.Pick(FarWalls));
        }
    }

    private void PaintBalloon(Vector3 basket, Color colour)
    {
        mesh.Revolve(basket, 4, CityColours.Wood, (0, 0), (1.3f, 0), (1.5f, 1.6f), (0, 1.6f));
        mesh.Revolve(
            basket,
            12,
            colour,
            CityColours.White,
            (1.3f, 3),
            (5.6f, 8.5f),
            (8, 13),
            (7.4f, 17),
            (4.4f, 20),
            (0, 21)
        );
    }
}
