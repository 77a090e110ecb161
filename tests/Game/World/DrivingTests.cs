/*
 * Checks getting into and out of cars, and what goes on around a hero who is driving. The bot is
 * not started with the field, because driving has to be unlocked before Start and one test needs
 * it locked. GetIn does the whole approach: unlock, start, put a saloon on the square, stand the
 * hero at its door and climb in. Tests then press F, do harm or let time pass, and read the hero's
 * place, the car and the controls on screen.
 */
using Content.City;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Combat.Enemies.Spawning;
using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Game.Hero.Moving;
using Game.Missions.Level;
using Game.World.Driving;
using Game.World.Pedestrians.Battles;
using Game.World.Pursuit;
using Game.World.Traffic;
using Platform.Input;
using Platform.Physics;

namespace Tests.Game.World;

public sealed class DrivingTests : IDisposable
{
    private static readonly Vector3 Square = CityPlaces.BruteArena.Centre;
    /// <summary>
    /// An offset from the car's centre, four metres to its negative X side; a test changes X to 4
    /// to get the opposite side.
    /// </summary>
    private static readonly Vector3 Door = new(-4, 2, 0);

    private readonly Bot _bot = new();

    public void Dispose() => _bot.Dispose();

    [Fact]
    public void NoCarIsOfferedBeforeDrivingIsUnlocked()
    {
        _bot.Start();
        StandBesideCar();

        _bot.Tap(Key.F);

        Assert.False(_bot.Sees("Driving/Get in"));
        Assert.Null(_bot.Car);
    }

    [Fact]
    public void HeGetsOutOnTheFarSideAndBackIntoTheSameCarAndTheHintsAreSaved()
    {
        GetIn();
        var car = _bot.Car;

        _bot.Tap(Key.F);
        // The with expression binds before the plus, so the place is Square + (4, 2, 0), across
        // the car from where he got in.
        Assert.Equal(0f, Vector3.Distance(Square + Door with { X = 4 }, _bot.HeroPosition), 0.2f);
        _bot.GetIntoCar();
        Assert.Same(car, _bot.Car);

        // The data is read after another Start, so the three flags must have outlived the run in
        // which they were set.
        var saved = _bot.Start().Get<CarsProgressController>().Data;
        Assert.True(saved is { FeatureActivated: true, GetInTutorialPassed: true, CarInputsTutorialPassed: true });
    }

    [Fact]
    public void AWallOnTheFarSideSendsHimToTheNearestFreePlace()
    {
        GetIn();
        // The box is 20 wide and centred 12 to the right, so it covers X from 2 to 22 and blocks
        // the usual place at 4.
        var wall = new Transform("Wall") { Position = Square + Vector3.Right * 12, Layer = Layers.Buildings };
        _bot.Engine.Scene.Add(wall.Add(new BoxCollider(new Vector3(20, 40, 40))));

        _bot.Tap(Key.F);

        // This range leaves out both the blocked side and the door at -4, so he must come out near
        // the middle of the car's width.
        Assert.InRange(_bot.HeroPosition.X - Square.X, -3f, 1f);
        Assert.InRange(_bot.HeroPosition.Y, 1.9f, 2.5f);
        Assert.InRange(Vectors.FlatDistance(Square, _bot.HeroPosition), 2f, 6f);
    }

    [Fact]
    public void ACarThatExplodesPutsItsDriverOut()
    {
        GetIn();
        var car = _bot.Car!.Transform.Get<IEntity>();

        car.GetComponent<IDamageable>().DealDamage(new DamageData(1000, null, car));
        _bot.Seconds(6);

        Assert.True(_bot.Sees("Controls/Stick") && !_bot.Sees("Driving/Forward"));
        Assert.InRange(Vector3.Distance(Square, _bot.HeroPosition), 0f, 10f);
    }

    [Fact]
    public void ALevelRestartTakesHimOutOfTheCar()
    {
        GetIn();

        _bot.Get<ILevelStarter>().Restart(() => { });
        _bot.Seconds(4);

        Assert.Null(_bot.Car);
        Assert.True(_bot.Sees("Controls/Stick"));
        Assert.Equal(0f, Vector3.Distance(CityPlaces.HeroStart, _bot.HeroPosition), 0.5f);
    }

    [Fact]
    public void ALeftCarVanishesOnlyAfterTheHeroHasStayedAway()
    {
        GetIn();
        var car = _bot.Car!;
        _bot.Tap(Key.F);
        var time = car.AutoDespawner.TimeToDestroy;

        // The hero is away for one second less than the limit, beside the car for a second, then
        // away as long again. With a limit of 10 that is 18 seconds away in all, and the car still
        // stands, because coming back starts the count afresh. Two more seconds then pass the
        // limit.
        foreach (
            var (place, seconds) in new[]
            {
                (CityPlaces.HeroStart, time - 1),
                (Square + Door, 1),
                (CityPlaces.HeroStart, time - 1),
            }
        )
        {
            _bot.Hero.GetComponent<CharacterMoveManager>().WrapTo(place, Square);
            _bot.Seconds(seconds);
        }

        Assert.True(car.Exists);
        _bot.Seconds(2);
        Assert.False(car.Exists);
    }

    [Fact]
    public void APursuitAndAStreetFightGoOnAroundTheCarThatHeSitsIn()
    {
        _bot.UnlockDriving().Start();
        StandBesideCar();
        var policeman = _bot.SpawnEnemy(EntityType.PolicemanWeak, Square + Vector3.Right * 10f);
        _bot.Get<IEntityLifeCycleService>().AddEntity(policeman);
        // The hero is named as the source of the deadly hit, so that the policeman's death is laid
        // to him and sets off the pursuit.
        policeman.GetComponent<IDamageable>().DealDamage(new DamageData(1000f, _bot.Hero, policeman));
        var battle = _bot.Get<PedestrianEnemiesBattleController>();
        battle.Start(
            new PedestrianEnemyConfig
            {
                EnemiesCount = 2,
                WavesCount = 1,
                Entities = [EntityType.Granny],
            }
        );

        _bot.GetIntoCar();
        // Waits two seconds longer than the time allowed for returning to the zone, so a pursuit
        // that took the driver for absent would have ended by now.
        _bot.Seconds(PursuitContent.Config.TimeToReturnToZoneSec + 2f);

        Assert.True(battle.Started);
        Assert.Equal(2, _bot.Get<PedestrianEnemiesContainer>().Items.Count);
        Assert.IsType<WaveState>(_bot.Get<JusticeStateMachine>().CurrentState);
    }

    [Fact]
    public void ALampThatHeDrivesThroughFallsInTheStreetAndNotOnHisRoof()
    {
        _bot.UnlockDriving().Start();
        // Other traffic is switched off so that no passing car disturbs the run at the lamp.
        _bot.Get<ITrafficSystemController>().Disable();
        _bot.RunVanAtALamp("the van is about to hit the lamp");
        _bot.During(1.5f, () => _bot.Steer(Vector2.UnitY));

        var fallen = _bot.Engine.Scene.Live<Rigidbody>().ToList().Find(body => body.Transform.Name == "Fallen Lamp")!;
        // The height tells the two outcomes apart: a lamp lying in the street is below 0.8, one
        // carried on the roof is above.
        Assert.True(fallen.Transform.Position.Y < 0.8f, $"the lamp rides on the van at {fallen.Transform.Position}");
    }

    private void GetIn()
    {
        // Unlocking comes before Start, and the car is placed only once the game runs.
        _bot.UnlockDriving().Start();
        StandBesideCar();
        _bot.GetIntoCar();
        _bot.Seconds(0.5f);
    }

    private void StandBesideCar()
    {
        _bot.Game.Scope.Instantiate(() => CarTemplates.Parked(CarKind.Saloon), Square, Quaternion.Identity);
        _bot.Hero.GetComponent<CharacterMoveManager>().WrapTo(Square + Door, Square);
        _bot.Seconds(1);
    }
}
