namespace Content.City.Art;

/// <summary>The models of the light pieces of street furniture, standing on their foot with the lamp's arm along +z.</summary>
internal static class FittingModels
{
    /// <summary>
    /// A lamp reaches up to the camera and gives way to it as crowns do; a hydrant is a detail seen close by. Neither is
    /// static, since either may fall, and so all the lamps in sight are drawn at once, as props are; but a lamp stands still
    /// until it falls, and then a new body takes its place, so its shadow is seen from afar as the scenery's is.
    /// </summary>
    public static MeshRenderer Look(FittingKind kind) =>
        kind switch
        {
            FittingKind.Lamp => new MeshRenderer(Lamp.Value)
            {
                FarMesh = LampFromAfar.Value,
                FarDistance = CityArt.DetailDistance,
                DrawDistance = CityArt.TrimDistance,
                Material = Material.Dissolving,
                StandsStill = true,
            },
            _ => new MeshRenderer(Hydrant.Value) { DrawDistance = CityArt.DetailDistance, CastsShadow = false },
        };

    private static readonly Lazy<Mesh> Lamp = new(() =>
    {
        var mesh = new MeshBuilder();
        var top = Vector3.Up * 6.2f;
        var lantern = top + (Vector3.Forward * 1.6f) + (Vector3.Up * 0.4f);
        mesh.Revolve(
            Vector3.Zero,
            5,
            CityColours.Iron,
            (0.24f, GroundLevels.Road),
            (0.2f, 0.9f),
            (0.11f, 1.1f),
            (0.08f, 6.25f)
        );
        mesh.Strut(top, lantern, 0.12f, CityColours.Iron);
        mesh.Revolve(lantern, 5, CityColours.Iron, (0.46f, -0.15f), (0, 0.2f));
        mesh.Revolve(lantern, 5, CityColours.Lit(CityColours.Lamplight), (0, -0.5f), (0.4f, -0.15f));
        return mesh.Build();
    });

    private static readonly Lazy<Mesh> LampFromAfar = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Revolve(Vector3.Zero, 3, CityColours.Iron, (0.15f, 0), (0.1f, 6.25f));
        return mesh.Build();
    });

    private static readonly Lazy<Mesh> Hydrant = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Revolve(
            Vector3.Zero,
            6,
            CityColours.Red,
            (0.2f, GroundLevels.Road),
            (0.18f, 0.7f),
            (0.25f, 0.72f),
            (0, 0.98f)
        );
        mesh.Slab(Area.Around(Vector3.Zero, 0.6f, 0.15f), 0.42f, 0.57f, CityColours.White);
        return mesh.Build();
    });
}
