/*
 * Places the hero on the square, lets him settle for a moment and photographs him from each listed
 * offset. One camera serves all the views: it follows and looks at the hero, and only its offset
 * is replaced between pictures.
 */
using Content.City;
using Game.Foundation.Cameras;
using Platform.Cameras;

namespace Playtest.Scenarios;

/// <summary>Pictures of the hero at rest, from all round and close enough to judge.</summary>
internal sealed class HeroScenario() : Scenario("hero")
{
    private static readonly (string Name, Vector3 Offset)[] Views =
    [
        ("front", new(-3f, 0.4f, 7.5f)),
        ("face", new(-1.4f, 0.7f, 3.3f)),
        ("side", new(7.5f, 0.5f, 1f)),
        ("back", new(1.5f, 1.6f, -6.5f)),
    ];

    protected override void Play(Bot bot)
    {
        var square = CityPlaces.BruteArena.Centre;
        bot.Start().PlaceHero(square, facing: square + new Vector3(-10f, 0f, -4f));
        bot.Seconds(1.5f);

        var camera = bot.Get<ICameraService>().CreateCamera(bot.HeroPosition);
        (camera.BlendSeconds, camera.Follow, camera.LookAt) = (0f, bot.Hero.Transform, bot.Hero.Transform);
        // With no damping here and no blend time above, the camera is at its new place at once, so
        // a short wait before each shot is enough.
        camera.Composer = new Composer { TrackedObjectOffset = Vector3.Up * 0.2f, Damping = 0f };
        foreach (var (name, offset) in Views)
        {
            camera.Transposer = new Transposer(offset);
            bot.Frames();
            bot.Shot(name);
        }
    }
}
