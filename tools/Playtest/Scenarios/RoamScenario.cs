/*
 * Walks a novice bot through the stops of Route in order, taking a shot at each, while
 * NoviceFigures gathers how often the camera loses the hero. Only the share of hidden frames can
 * fail the run at the end; the time lost to street furniture is just printed.
 */
using Content.City;
using Content.Templates;
using Game.World.Capsules;

namespace Playtest.Scenarios;

/// <summary>
/// A newcomer wanders along a street of shops and houses, round the capsule and through the market, and the camera keeps
/// the hero in sight nearly all the way.
/// </summary>
internal sealed class RoamScenario() : Scenario("roam")
{
    /// <summary>
    /// A share of the frames, not a time: over 6,000 frames the hero may be hidden in about 60.
    /// </summary>
    private const float MostHidden = 0.01f;

    /// <summary>
    /// Must stay above Route, whose initializer reads it: static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly Vector3 Yard = CityPlaces.CapsuleYard.Centre;

    /// <summary>
    /// The four capsule stops lie 9 m from its centre, one on each side, so he has to walk round
    /// it.
    /// </summary>
    private static readonly (string Name, Vector3 Stop)[] Route =
    [
        ("houses", new(130f, 0f, -107.5f)),
        ("old-town", new(137.5f, 0f, 60f)),
        ("capsule-front", Yard + new Vector3(0f, 0f, -9f)),
        ("capsule-side", Yard + new Vector3(9f, 0f, 0f)),
        ("capsule-back", Yard + new Vector3(0f, 0f, 9f)),
        ("capsule-other-side", Yard + new Vector3(-9f, 0f, 0f)),
        ("market-corner", new(137.5f, 0f, -60f)),
        ("market-east", new(100f, 0f, -58f)),
        ("market-middle", new(45f, 0f, -66f)),
        ("market-west", new(-12f, 0f, -55f)),
    ];

    protected override void Play(Bot bot)
    {
        var novice = bot.Novice ?? new Novice(bot, bot.Options.Seed);
        bot.Start().PlaceHero(new Vector3(-30f, 0f, -107.5f), facing: Route[0].Stop);
        var capsules = bot.Get<IVacuumCapsuleService>();
        capsules.Create(Yard, Vector3.Back, CapsuleTemplate.Capsules[0].CapsuleId);
        // Made after the hero is placed and the capsule stands, so that the setting up does not
        // count towards the figures.
        var figures = new NoviceFigures(bot);
        var sightline = figures.Sightline;
        foreach (var (name, stop) in Route)
        {
            bot.WalkAsNovice(novice, stop);
            bot.Shot(name);
        }

        Console.WriteLine(
            $"roam: hero hidden in {sightline.HiddenShare:P1} of {sightline.Frames} frames ({sightline.Losses}), "
                + $"stopped by street furniture for {figures.StoppedByFurniture:0.0} s"
        );
        bot.Check(sightline.HiddenShare <= MostHidden, $"the hero was out of sight in {sightline.HiddenShare:P1}");
    }
}
