using System.Text.Json;
using System.Text.Json.Serialization;
using Content;
using Content.Models.Vehicles;
using Platform.Visuals;

namespace Tests.Content.Vehicles;

public sealed class CarShadowTests
{
    public static TheoryData<CarKind> Kinds => [.. Enum.GetValues<CarKind>()];

    /// <summary>
    /// Away from the camera, and from above, a car casts a few solids in place of its mesh: they must stand on the car's own
    /// footprint and wheels, reach no higher than it, and cost a small share of its triangles.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ACarCastsAFewSolidsInItsOwnOutline(CarKind kind)
    {
        var shape = GameData.Load<Design>($"World/Cars/{kind}.json").Shape;
        var model = CarModel.Of(kind, shape, Color.White);
        var (cast, car) = (model.Shadow.Bounds, model.Far.Bounds);

        Assert.InRange(model.Shadow.TriangleCount, 1, model.Far.TriangleCount / 4);
        var spare = new Vector3(0.01f);
        Assert.True(
            Vector3.GreaterThanOrEqualAll(cast.Min, car.Min - spare)
                && Vector3.LessThanOrEqualAll(cast.Max, car.Max + spare),
            $"it casts from {cast.Min} to {cast.Max}, beyond the car from {car.Min} to {car.Max}"
        );
        Assert.Equal(car.Min.Y, cast.Min.Y, 0.01f);
        Assert.True(cast.Size.X >= CarShape.Width, $"it casts {cast.Size.X} m across");
        Assert.True(cast.Size.Z >= shape.Length, $"it casts {cast.Size.Z} m along");
        Assert.True(cast.Max.Y >= shape.Height - 0.01f, $"it casts {cast.Max.Y} m high");
    }

    /// <summary>Only the outline of a car's design.</summary>
    private sealed record Design(CarShape Shape)
    {
        [JsonExtensionData]
        public Dictionary<string, JsonElement> Rest { get; init; } = [];
    }
}
