/*
 * Photographs the view at the start, then adds a camera and moves it through a table of views,
 * taking one picture from each. The interface is hidden and input switched off before the first
 * picture, so that these hold for the whole tour.
 */
using Game.Foundation.Controls;
using Game.Interface;
using Platform.Visuals;

namespace Playtest.Scenarios;

/// <summary>A tour of the city's sights with a camera of its own.</summary>
internal sealed class CityScenario() : Scenario("city")
{
    /// <summary>
    /// Eye is where the camera stands, and Target gives only a direction, so its distance does not
    /// matter. For the bank the difference is (35, 5, 4): a look along x, slightly upward.
    /// </summary>
    private static readonly (string Name, Vector3 Eye, Vector3 Target)[] Views =
    [
        ("bank", new(-44, 5, 97), new(-9, 10, 101)),
        ("old-town", new(55, 5, 20), new(48, 2, 70)),
        ("downtown", new(-268, 5, 70), new(-272, 14, 150)),
        ("houses", new(-60, 5, -181), new(20, 3, -175)),
        ("docks", new(170, 6, 302), new(250, 8, 296)),
        ("arena", new(-10, 7, -70), new(60, 3, -50)),
        ("park", new(-170, 6, 50), new(-9, 12, 101)),
        ("pond-park", new(-252, 9, -228), new(-190, 2, -215)),
        ("plaza", new(-325, 9, 145), new(-305, 8, 220)),
        ("dock-apron", new(235, 10, 150), new(262, 4, 230)),
        ("mill-roof", new(60, 36, 150), new(95, 24, 185)),
        ("capsule-yard", new(138, 10, 85), new(170, 2, 100)),
        ("quay", new(312, 5, -10), new(340, 14, 120)),
        ("roofs", new(120, 42, 62), new(-100, 25, 60)),
    ];

    protected override void Play(Bot bot)
    {
        bot.Start().Seconds(2f);
        bot.Get<IGuiService>().HideAll(false);
        bot.Get<IInputService>().SetActiveInput(false);
        bot.Seconds(1f);
        bot.Shot("start-tower");
        var eye = bot.Engine.Scene.Add(new Transform("Sightseer")).Add(new Camera { FieldOfView = 48 }).Transform;
        foreach (var view in Views)
        {
            eye.SetPose(view.Eye, Rotations.Look(view.Target - view.Eye));
            bot.Frames();
            bot.Shot(view.Name);
        }
    }
}
