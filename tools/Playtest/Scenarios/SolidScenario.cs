using Content.City;
using Content.Models.Props;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Combat.Effects;
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Game.World.Pedestrians;
using Game.World.Traffic;
using Platform.Navigation;
using Platform.Traffic;

namespace Playtest.Scenarios;

/// <summary>
/// Things meet: traffic and a wreck, a van driven into a parked car, a crate thrown into a crowd, a thug knocked down on a
/// van's roof, a thug who goes round a parked car on his way to the hero, the hero walking into the first boss and taking hold of it, that boss getting down from a roof, and a rocket
/// that a van stops.
/// </summary>
internal sealed class SolidScenario() : Scenario("solid")
{
    protected override void Play(Bot bot)
    {
        bot.UnlockDriving().Start();
        PassAWreck(bot, CityPlaces.BruteArena.Centre, 22, "traffic-passing-a-wreck");
        PassAWreck(bot, CityPlaces.Crossroads, 48, "traffic-crossing-on-the-other-lane");
        RamACar(bot);
        ThrowIntoACrowd(bot);
        StepOffAVan(bot);
        GoRoundAParkedCar(bot);
        WalkIntoTheFirstBoss(bot);
        TakeHoldOfTheFirstBoss(bot);
        GetDownFromARoof(bot);
        HideBehindACar(bot);
    }

    /// <summary>
    /// Near a place, a car 14 m past a junction comes upon a wreck so far ahead in its lane, and drives round it over the
    /// other lane; a wreck just before the next junction it passes on through the junction.
    /// </summary>
    private static void PassAWreck(Bot bot, Vector3 place, float ahead, string shot)
    {
        bot.PlaceHero(place, CityPlaces.BankForecourt.Centre);
        bot.Seconds(2);
        var (car, way, _, wreck) = bot.WreckAhead(ahead, reach: 80);
        bot.PlaceHero(wreck + car.Transform.Right * 7 + way * 6, wreck - way * 6);
        bot.Until(
            "the car draws level with the wreck",
            () => Vector3.Dot(car.Transform.Position - wreck, way) > -1,
            60
        );
        bot.Shot(shot);
        bot.Until("the car is past the wreck", () => Vector3.Dot(car.Transform.Position - wreck, way) > 6, 10);
    }

    /// <summary>The van rams a parked car on the bank's forecourt: the car is shoved on and the two part.</summary>
    private static void RamACar(Bot bot)
    {
        bot.Get<ITrafficSystemController>().Disable();
        var road = CityPlaces.BankForecourt.Centre with { Y = 0 };
        var parked = bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.PickUp),
            road + Vector3.Right * 14,
            Rotations.Look(Vector3.Forward)
        );
        var stood = parked.Transform.Position;
        bot.RunVanAt(road, stood.X - 5, "the van meets the car");
        bot.Seconds(0.3f);
        bot.Steer(Vector2.Zero);
        bot.Shot("van-rams-a-car");
        bot.Seconds(1.5f);
        bot.Check(Vectors.FlatDistance(parked.Transform.Position, stood) > 0.5f, "the rammed car never moved");
        bot.Check(
            Vectors.FlatDistance(parked.Transform.Position, bot.Car!.Transform.Position) > 3,
            "the rammed car is stuck to the van"
        );
        bot.Tap(Platform.Input.Key.F);
        bot.Seconds(1);
    }

    private static void ThrowIntoACrowd(Bot bot)
    {
        var square = CityPlaces.BruteArena.Centre;
        var pool = bot.Get<SimplePedestrianPool>();
        IEntity[] crowd =
        [
            .. Enumerable.Range(0, 5).Select(index => pool.Spawn(square + new Vector3(9, 0, index * 1.2f - 2.4f))),
        ];
        var crate = bot.Game.Scope.Instantiate(() =>
            PropTemplates.Prop(PropKind.Crate, new Spot(square + Vector3.Left * 2, 0))
        );
        bot.PlaceHero(square + Vector3.Left * 4, square + Vector3.Right * 9);
        bot.Grab("the crate", entity => entity == crate);
        bot.Face(square + Vector3.Right * 9);
        bot.Seconds(0.3f);
        bot.Throw();
        bot.Seconds(0.6f);
        bot.Shot("crate-thrown-into-a-crowd");
        bot.Seconds(1);
        bot.Check(
            Vector3.Dot(crate.Transform.Position - square, Vector3.Right) < 14,
            "the crate flew on through the crowd"
        );
        bot.Check(
            crowd.Any(person => person.GetComponent<Game.Combat.Enemies.Ragdoll>().IsRagdolled),
            "nobody was knocked down"
        );
    }

    /// <summary>A thug knocked down on a parked van's roof gets up there, walks off its end and drops to the street.</summary>
    private static void StepOffAVan(Bot bot)
    {
        var square = CityPlaces.BruteArena.Centre with { Y = 0 };
        var van = bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Van),
            square + Vector3.Forward * 6,
            Rotations.Look(Vector3.Right)
        );
        bot.PlaceHero(van.Transform.Position + Vector3.Back * 9 + Vector3.Right * 3, van.Transform.Position);
        var thug = bot.SpawnEnemy(EntityType.BanditCasual, square + Vector3.Right * 6);
        thug.Transform.Position = van.Transform.Position + Vector3.Up * 2.6f;
        thug.GetComponent<IDamageable>().DealDamage(new DamageData(0f, bot.Hero, thug, Vector3.Up));
        var (ragdoll, agent) = (thug.GetComponent<Ragdoll>(), thug.GetComponent<NavMeshAgent>());
        // The view keeps the van beside the hero rather than behind his body.
        void Watch() => bot.Aim(thug.Transform.Position + Vector3.Right * 3);
        bot.Until("the thug is up on the van", () => !ragdoll.IsRagdolled, 10, Watch);
        bot.During(0.8f, Watch);
        bot.Shot("thug-up-on-a-van");
        bot.Until("the thug steps off", () => thug.Transform.Position.Y < 1.5f, 5, Watch);
        bot.Shot("thug-stepping-off-a-van");
        bot.Until("the thug is on the street", () => agent.WayBack is null, 5, Watch);
        bot.During(0.3f, Watch);
        bot.Shot("thug-back-on-the-street");
        thug.GetComponent<IHealth>().Kill();
        van.Transform.Destroy();
        bot.Seconds(1);
    }

    /// <summary>A thug set on the hero across a parked car goes round it, as he would round a wall, and never through it.</summary>
    private static void GoRoundAParkedCar(Bot bot)
    {
        var square = CityPlaces.BruteArena.Centre with { Y = 0 };
        var middle = square + Vector3.Forward * 8 + Vector3.Left * 10;
        var car = bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Saloon),
            middle,
            Rotations.Look(Vector3.Forward)
        );
        bot.PlaceHero(middle + Vector3.Right * 8, middle);
        var thug = bot.SpawnBandit(EntityType.BanditCasual, new Vector2(0, 17));
        var (inside, isShot) = (0, false);
        void Watch()
        {
            bot.Aim(middle);
            inside += bot.IsInsideACar(thug) ? 1 : 0;
            if (!isShot && Vector3.Dot(thug.Transform.Position - middle, Vector3.Right) > -0.5f)
            {
                bot.Shot("thug-round-a-parked-car");
                isShot = true;
            }
        }

        bot.Until(
            "the thug is past the car",
            () => Vector3.Dot(thug.Transform.Position - middle, Vector3.Right) > 2,
            10,
            Watch
        );
        bot.Check(inside == 0, $"the thug walked through the car for {inside} frames");
        bot.Check(Vectors.FlatDistance(car.Transform.Position, middle) < 0.1f, "the thug pushed the car away");
        thug.GetComponent<IHealth>().Kill();
        car.Transform.Destroy();
        bot.Seconds(1);
    }

    private static void WalkIntoTheFirstBoss(Bot bot)
    {
        var arena = CityPlaces.BruteArena.At(0.5f, 0.8f);
        var boss = bot.Challenge(EntityType.Hulk, arena);
        var beyond = boss.Transform.Position + Vector3.Right * 6;
        for (var step = 0; step < 3; step++)
        {
            // The view trails the hero's walk, so the meeting is seen on the way rather than once he is past.
            bot.During(0.8f, () => bot.HeadFor(beyond));
            bot.Shot($"hero-against-the-first-boss-{step}");
        }

        bot.Check(
            Vectors.FlatDistance(bot.HeroPosition, boss.Transform.Position) > 1.5f,
            "the hero is inside the boss"
        );
        bot.Get<Game.Missions.MissionsHelper>().DestroyBoss(boss, () => { });
        bot.Seconds(1);
    }

    /// <summary>The hero takes hold of the first boss from a few metres off: his arm draws it in, and it never jumps to the hand.</summary>
    private static void TakeHoldOfTheFirstBoss(Bot bot)
    {
        var arena = CityPlaces.BruteArena.Centre;
        var boss = bot.Challenge(EntityType.Hulk, arena);
        boss.GetComponent<IEnemy>().SetActiveBrain(false);
        var at = boss.Transform.Position;
        bot.PlaceHero(at + Vector3.Left * 3.5f + Vector3.Back, at);
        bot.Seconds(0.5f);
        var held = boss.GetComponent<IGrabbable>().PointToGrab;
        var (start, last, largest, isShot) = (held.Position, held.Position, 0f, false);
        void Follow()
        {
            (largest, last) = (MathF.Max(largest, Vector3.Distance(held.Position, last)), held.Position);
            if (!isShot && Vector3.Distance(held.Position, start) > 1.5f)
            {
                bot.Shot("first-boss-drawn-to-the-hand");
                isShot = true;
            }
        }

        bot.OnFrame += Follow;
        bot.Grab("the boss", entity => entity == boss);
        bot.Seconds(0.3f);
        bot.OnFrame -= Follow;
        bot.Shot("first-boss-held");
        bot.Check(largest < 0.6f, $"the boss moved {largest:0.00} m in one frame on its way to the hand");
        bot.Get<Game.Missions.MissionsHelper>().DestroyBoss(boss, () => { });
        bot.Seconds(1);
    }

    /// <summary>The first boss, knocked over at the edge of a roof, gets up, runs to the brink and leaps down to the street.</summary>
    private static void GetDownFromARoof(Bot bot)
    {
        bot.ReleaseAll();
        var (edge, street) = Stages.RoofEdge(12f);
        var boss = bot.Challenge(EntityType.Hulk, street);
        var away = Vectors.FlatDirection(edge, street);
        var aside = Vector3.Cross(Vector3.Up, away);
        bot.PlaceHero(street + away * 12f + aside * 4f, edge);
        boss.Transform.Position = edge;
        boss.GetComponent<IDamageable>().DealDamage(new DamageData(0f, bot.Hero, boss, Vector3.Up));
        bot.Seconds(0.5f);
        bot.Face(edge);
        // The view tilts up to the roof, and keeps the boss beside the hero rather than behind him.
        bot.During(0.25f, () => bot.Engine.Input.MoveMouse(new Vector2(0f, 10f)));
        void Watch() => bot.Aim(boss.Transform.Position - aside * 4f);
        var ragdoll = boss.GetComponent<Ragdoll>();
        bot.Until("the boss is up on the roof", () => !ragdoll.IsRagdolled, 10, Watch);
        bot.During(1.5f, Watch);
        bot.Shot("boss-up-on-a-roof");
        var top = edge.Y;
        bot.Until("the boss leaps", () => boss.Transform.Position.Y > top + 0.3f, 10, Watch);
        bot.Shot("boss-leaping-from-a-roof");
        bot.Until("the boss is half way down", () => boss.Transform.Position.Y < (top + street.Y) / 2f, 5, Watch);
        bot.Shot("boss-falling-from-a-roof");
        bot.Until("the boss is on the street", () => boss.GetComponent<NavMeshAgent>().IsOnNavMesh, 5, Watch);
        bot.During(0.3f, Watch);
        bot.Shot("boss-landed-from-a-roof");
        bot.Check(MathF.Abs(boss.Transform.Position.Y - street.Y) < 0.05f, "the boss stands above or below the street");
        bot.Get<Game.Missions.MissionsHelper>().DestroyBoss(boss, () => { });
        bot.Seconds(1);
    }

    /// <summary>
    /// The hero stands in the band that the flyer fires its ground rockets from, with a van broadside close in front of
    /// him; he only looks at the boss, and the van takes a shot meant for him.
    /// </summary>
    private static void HideBehindACar(Bot bot)
    {
        var boss = bot.Challenge(EntityType.IronMan, CityPlaces.FlyerArena.Centre);
        var lair = boss.Transform.Position with { Y = 0 };
        bot.PlaceHero(lair + Vector3.Left * 14.5f, lair);
        bot.StandStill();
        bot.Seconds(0.2f);
        // The van stands broadside across the line from the boss to where the hero has settled.
        var towards = Vectors.FlatDirection(bot.HeroPosition, lair);
        var car = bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Van),
            bot.HeroPosition.Flat() + towards * 3.5f,
            Rotations.Look(new Vector3(-towards.Z, 0, towards.X))
        );
        var struck = false;
        car.GetComponent<IDamageable>().OnDamaged += hit => struck |= hit.Source == boss;
        var started = GameTime.Now;
        // He looks a little to the side of the boss, so that his own body does not hide where the shot strikes.
        var aside = new Vector3(-towards.Z, 0, towards.X) * 6;
        bot.Until("a shot strikes the van", () => struck, 60, () => bot.Aim(boss.Transform.Position + aside));
        Console.WriteLine($"solid: a shot struck the van after {GameTime.Now - started:0.0} s");
        bot.Shot("rocket-stopped-by-a-car");
        bot.Get<Game.Missions.MissionsHelper>().DestroyBoss(boss, () => { });
    }
}
