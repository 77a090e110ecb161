/*
 * Plays two runs of the game. In the first the hero throws a walker, wrecks a car and starts a
 * granny's brawl, each step beginning where the one before left him; the second, begun afresh, is
 * for the crowds. Each step picks its subject, acts on it, waits until the game shows the
 * reaction, and takes shots through ShootPast. ScareCrowds tours the zones and hands each new kind
 * of crowd to Scare.
 */
using Content.City;
using Content.Missions;
using Game.Foundation.Entities;
using Game.Foundation.Vitality;
using Game.World.Crowds;
using Game.World.Pedestrians;
using Game.World.Pedestrians.Battles;
using Platform.Animation;
using Platform.Traffic;

namespace Playtest.Scenarios;

/// <summary>The hero disturbs the peace: walkers, a car, a granny and each kind of crowd.</summary>
internal sealed class StreetScenario() : Scenario("street")
{
    /// <summary>
    /// Bounds the tour in ScareCrowds. With five zones, 24 visits make four full rounds and four
    /// zones more.
    /// </summary>
    private const int MostZoneVisits = 24;

    protected override void Play(Bot bot)
    {
        bot.Start().PlaceHero(new Vector3(-37, 0, 52), new Vector3(-20, 0, -20));
        bot.Seconds(1f);
        bot.Shot("street");
        ThrowWalker(bot);
        WreckCar(bot);
        ProvokeGranny(bot);

        // A fresh start, so that no police are after him and no mission waits in the square.
        bot.SkipTutorial(MissionsContent.FirstMeetingId)
            .Start()
            .PlaceHero(new Vector3(-30, 0, -60), CityPlaces.BruteArena.Centre);
        ScareCrowds(bot);
    }

    private static void ThrowWalker(Bot bot)
    {
        static bool IsWalker(IEntity entity) => entity.Kind == EntityType.Pedestrian;

        var passerBy = bot.NearestGrabbable(IsWalker)!.GetComponent<Walker>();
        // Any behaviour other than Walk counts as fright, and the hero keeps closing in until it
        // shows.
        bot.Until(
            "a walker is frightened",
            () => passerBy.Behaviour != WalkerBehaviours.Walk,
            30f,
            () => bot.HeadFor(bot.NextCornerTo(passerBy.Transform.Position))
        );
        bot.StandStill();
        ShootPast(bot, passerBy.Transform.Get<Entity>(), "walker-flees");

        // Matches any pedestrian, so the victim need not be the walker frightened above.
        var victim = bot.Grab("a walker", IsWalker);
        bot.Seconds(0.5f);
        bot.Shot("walker-held");
        bot.Throw();
        bot.Seconds(0.3f);
        bot.Shot("walker-thrown");
        bot.Until("the walker has died of his fall", () => !victim.GetComponent<IHealth>().IsAlive);
    }

    private static void WreckCar(Bot bot)
    {
        var car = bot.Grab(
            "a car out of the traffic",
            entity => entity.Transform.Find<TrafficVehicle>() is not null && entity.Kind == EntityType.Car
        );
        // Fetched while the car is in hand and kept for both waits below.
        var health = car.GetComponent<IHealth>();
        bot.Seconds(0.5f);
        bot.Shot("car-held");
        bot.Throw();
        // Fire is judged by health alone: 0.29 passes, 0.3 does not. Nothing more is done to the
        // car after the throw, so the explosion has to follow by itself.
        bot.Until("the car burns", () => health.HealthNormalized < 0.3f);
        bot.Seconds(1.5f);
        ShootPast(bot, car, "car-burns");
        bot.Until("the car explodes", () => !health.IsAlive);
        bot.Seconds(0.25f);
        bot.Shot("car-explodes");
    }

    private static void ProvokeGranny(Bot bot)
    {
        var battle = bot.Get<PedestrianEnemiesBattleController>();
        bot.Grab("a granny", entity => entity.Kind == EntityType.Granny && entity.HasComponent<Walker>());
        bot.Throw();
        // Both halves are needed, because the steps below call First on the enemies, which throws
        // when there are none.
        bot.Until("her friends come for him", () => battle.Started && bot.Enemies().Any());
        bot.Until(
            "they are upon him",
            () => Vector3.Distance(bot.Enemies().First().Transform.Position, bot.HeroPosition) < 8f,
            30f
        );
        ShootPast(bot, bot.Enemies().First(), "granny-battle");
        bot.Fight("the battle is over", () => !battle.Started);
    }

    /// <summary>Each zone draws its crowd anew when he comes back, so he goes round until he has met all three.</summary>
    private static void ScareCrowds(Bot bot)
    {
        // The first five children, visited last to first: indices 4, 3, 2, 1, 0, then 4 again.
        var zones = bot.Get<CrowdHolder>().Transform.Children.Take(5).Reverse().ToList();
        HashSet<Type> met = [];
        for (var visit = 0; met.Count < 3; visit++)
        {
            bot.Check(visit < MostZoneVisits, "a kind of crowd never gathered");
            var zone = zones[visit % zones.Count];
            bot.WalkTo(zone.Position, within: 10f);
            var crowd = zone.Get<ObjectScope>().Scope.Resolve<CrowdZoneController>().CurrentCrowd;
            bot.Check(crowd is not null, "no crowd gathered");
            // Add returns false for a type already met; such a crowd is left in peace and the tour
            // goes on.
            if (met.Add(crowd!.GetType()))
            {
                Scare(
                    bot,
                    crowd,
                    crowd.GetType().Name.Replace("Crowd", "", StringComparison.Ordinal).ToLowerInvariant()
                );
            }
        }
    }

    private static void Scare(Bot bot, Crowd crowd, string name)
    {
        ShootPast(bot, crowd.Members[0], $"{name}-crowd");
        var victim = bot.Grab("one of the crowd", crowd.Members.Contains);
        bot.Seconds(0.5f);
        // One comparison asks two things: the flag must be set on everyone but the victim, and
        // clear on the victim himself.
        bot.Check(
            crowd.Members.All(member =>
                member.GetComponent<Animator>().GetBool(SimplePedestrianBrain.ScaredAnimatorKey) == (member != victim)
            ),
            "the others are not scared"
        );
        // Needs a second member, as First throws if the victim is the whole crowd.
        ShootPast(bot, crowd.Members.First(member => member != victim), $"{name}-crowd-scared");
        bot.Throw();
    }

    /// <summary>Turns the view so that the hero does not hide the subject.</summary>
    private static void ShootPast(Bot bot, IEntity subject, string name)
    {
        // Turns the line from hero to subject by 45 degrees about the hero and keeps its length.
        // For a subject 10 m ahead he faces a point about 7 m ahead and 7 m to the side.
        bot.Face(bot.HeroPosition + Rotations.Yaw(45f) * (subject.Transform.Position - bot.HeroPosition));
        bot.Shot(name);
    }
}
