/*
 * Checks how a parked car takes damage: smoke and fire, dents, the delayed explosion, the wreck
 * and its use again. The constructor puts one taxi on the square of a started bot and records its
 * kills in _kills. Tests hurt it mostly through Hit, then read its health, its playing plumes and
 * the mesh of its panels as time runs. Two tests also count the bytes allocated on the thread, and
 * do everything else that allocates outside the measured stretch.
 */
using Content.City;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Combat.Effects;
using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Platform.Particles;
using Platform.Physics;
using Platform.Visuals;

namespace Tests.Game.World;

public sealed class CarDamageTests : IDisposable
{
    private readonly Bot _bot = new Bot().Start();
    private readonly List<DamageData> _kills = [];
    private readonly IEntity _car;

    public CarDamageTests()
    {
        _car = _bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Taxi),
            CityPlaces.BruteArena.Centre,
            Quaternion.Identity
        );
        _car.GetComponent<IDamageable>().OnKilled += _kills.Add;
    }

    private IHealth Health => _car.GetComponent<IHealth>();
    /// <summary>
    /// Counts only the particle systems that are playing, so plumes that the car carries but has
    /// not lit are left out.
    /// </summary>
    private int Plumes => _car.Transform.FindAll<ParticleSystem>().Count(plume => plume.IsPlaying);

    public void Dispose() => _bot.Dispose();

    /// <summary>
    /// The first two rows stand either side of the point where smoke begins: 0.61 of the health
    /// gives no plume and 0.59 gives one. At 0.25 there are two, and the car can no longer be held.
    /// </summary>
    [Theory]
    [InlineData(0.61f, 0, true)]
    [InlineData(0.59f, 1, true)]
    [InlineData(0.25f, 2, false)]
    public void ItSmokesAndThenBurnsTooHotToHold(float healthLeft, int plumes, bool canBeGrabbed)
    {
        Hit(1 - healthLeft);

        Assert.Equal(plumes, Plumes);
        Assert.Equal(canBeGrabbed, _car.GetComponent<IGrabbable>().CanBeGrabbed);
    }

    [Fact]
    public void AThrownCarIsHurtByItsFirstLandingOnlyAndExplodesThreeSecondsLater()
    {
        var hits = 0;
        _car.GetComponent<IDamageable>().OnDamaged += _ => hits++;
        _car.Transform.Position += Vector3.Up * 3;
        _car.GetComponent<IThrowable>().Throw(Vector3.Right, new DamageData(10, _car, _car));

        _bot.Until("it lands", () => hits > 0);
        // The wait is split around the three seconds: nothing by 2.9 after the landing, and one
        // kill by 3.1.
        _bot.Seconds(2.9f);
        Assert.Empty(_kills);
        _bot.Seconds(0.2f);

        Assert.Equal(1, hits);
        Assert.Single(_kills);
        _bot.Seconds(5.1f);
        Assert.False(_car.Transform.Exists);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatIsUsedAgainIsWholeAndCanBurnAgain(bool wasSlammed)
    {
        var panels = _car.Transform.FindAll<MorphRenderer>()[0];
        var smooth = panels.Mesh;
        Hit(0.8f);
        Assert.NotSame(smooth, panels.Mesh);
        if (wasSlammed)
        {
            // In the slammed case the car is killed before it is put away; in the other it is put
            // away while still burning.
            _car.GetComponent<IGroundHittable>().Hit(new DamageData(1, null, _car));
        }

        Assert.Equal(wasSlammed ? 1 : 0, _kills.Count);
        // Switching the car off, moving it and switching it on again stands for its next use. It
        // comes back half a metre up, and the four seconds give it time to settle and sleep.
        _car.SetActive(false);
        _car.Transform.Position += new Vector3(15, 0.5f, 0);
        _car.SetActive(true);
        _bot.Seconds(4);

        // The mesh must be the same object as before the first hit, not just one of the same
        // shape.
        Assert.Equal((1f, 0, smooth), (Health.HealthNormalized, Plumes, panels.Mesh));
        Assert.True(_car.Transform.Get<Rigidbody>().IsSleeping);
        Hit(0.8f);
        Assert.Equal(2, Plumes);
    }

    [Fact]
    public void EachHitBendsTheCarsPanelsOnce()
    {
        var panels = _car.Transform.FindAll<MorphRenderer>()[0];
        Hit(0.1f);
        var bent = panels.Mesh.Version;
        Hit(0.1f);

        Assert.Equal(bent + 1, panels.Mesh.Version);
    }

    [Fact]
    public void AFreshCarsFirstDentCopiesNoMeshAndWorksOutNothing()
    {
        // A dent to another model first, so that only what is made for the fresh car and its model is measured.
        Hit(0.1f);
        var fresh = _bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Van),
            CityPlaces.BruteArena.Centre + Vector3.Right * 10,
            Quaternion.Identity
        );
        var panels = fresh.Transform.FindAll<MorphRenderer>()[0];
        var smooth = panels.Mesh;
        // The weights are made before the first reading of the counter, so that only SetWeights is
        // measured.
        ReadOnlySpan<float> dent = [MorphRenderer.FullWeight / 2, 0f, 0f, 0f];

        var before = GC.GetAllocatedBytesForCurrentThread();
        panels.SetWeights(dent);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotSame(smooth, panels.Mesh);
    }

    [Fact]
    public void TheFirstCarSetAlightInAGameBuildsNothingAndStillBlowsUp()
    {
        // A first dent, so that only the fire is new.
        Hit(0.1f);
        _bot.Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit(0.8f);
        // Taken before the six seconds run, so only the hit itself is measured. After the first
        // dent 0.9 of the health is left, and this hit leaves 0.18, low enough for both plumes.
        var alight = GC.GetAllocatedBytesForCurrentThread() - before;
        _bot.Seconds(6f);

        Assert.Equal(0, alight);
        Assert.Single(_kills);
    }

    [Fact]
    public void AnExplodedCarLeavesAWreckThatFacesTheWayItDid()
    {
        var heading = Rotations.Yaw(70);
        _car.Transform.Rotation = heading;
        _bot.Frames();

        Hit(1);
        // Takes the wreck nearest to the car, as the scene may hold other broken cars.
        var wreck = _bot
            .Engine.Scene.Live<BrokenCar>()
            .ToList()
            .MinBy(hull => Vector3.Distance(hull.Transform.Position, _car.Transform.Position))!;

        Assert.InRange(Rotations.Angle(heading, wreck.Transform.Rotation), 0, 5);
    }

    /// <summary>
    /// The share is of the health that is left, not of full health: two hits of 0.8 leave 0.2 and
    /// then 0.04, and only a share of 1 takes everything.
    /// </summary>
    private void Hit(float share) =>
        _car.GetComponent<IDamageable>()
            .DealDamage(new DamageData(Health.CurrentHealth * share, _car.Transform.Position, null, _car));
}
