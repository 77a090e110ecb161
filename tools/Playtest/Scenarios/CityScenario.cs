using Content.City;
using Platform.Visuals;

namespace Playtest.Scenarios;

/// <summary>A tour of the city's sights with a camera of its own.</summary>
internal sealed class CityScenario() : Scenario("city")
{
    private static readonly (string Name, Vector3 Eye, Vector3 Target)[] Views =
    [
        ("start-tower", new(-222.2f, 91.75f, 35.8f), new(-210.2f, 89.65f, 39.5f)),
        ("bank", new(-44, 5, 97), new(-9, 10, 101)),
        ("old-town", new(55, 5, 20), new(48, 2, 70)),
        ("downtown", new(-268, 5, 70), new(-272, 14, 150)),
        ("houses", new(-60, 5, -181), new(20, 3, -175)),
        ("docks", new(170, 6, 302), new(250, 8, 296)),
        ("arena", new(-10, 7, -70), new(60, 3, -50)),
        ("park", new(-170, 6, 50), new(-9, 12, 101)),
        ("quay", new(312, 5, -10), new(340, 14, 120)),
        ("roofs", new(120, 42, 62), new(-100, 25, 60)),
    ];

    protected override void Play(Bot bot)
    {
        bot.Start().Seconds(5f);
        var eye = bot.Engine.Scene.Add(new Transform("Sightseer")).Add(new Camera { FieldOfView = 48 }).Transform;
        foreach (var view in Views)
        {
            eye.SetPose(view.Eye, Rotations.Look(view.Target - view.Eye));
            bot.Frames();
            bot.Shot(view.Name);
        }
    }
}
