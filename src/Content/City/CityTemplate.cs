using Content.City.Art;

namespace Content.City;

/// <summary>The island as objects of the scene.</summary>
public static class CityTemplate
{
    private static readonly Lazy<CityArt> Art = new(() => new CityArt(CityPlan.Island));

    public static void AddTo(Transform scene)
    {
        Art.Value.ShowUnder(scene.AddChild("City art"));
    }
}
