/*
 * Checks loose props: held, dropped, blown away, thrown at someone and put back in their places.
 * Crate and Hold set up most of the scenes around one square, and the physics then runs for a set
 * time before positions, speeds or events are read. Expected values follow from the distances,
 * speeds and masses set up in the test, so changing a starting position or a wait can change what
 * a check proves.
 */
using Content.City;
using Content.Models.Props;
using Content.Templates;
using Game.Combat.Damage;
using Game.Combat.DamageNumbers;
using Game.Combat.Explosions;
using Game.Combat.Hits;
using Game.Hero.Moving;
using Game.World.Props;
using Platform.Physics;
using Platform.Ui;

namespace Tests.Game.World;

public sealed class PropTests : IDisposable
{
    private static readonly Vector3 Square = CityPlaces.BruteArena.Centre;

    private readonly Bot _bot = new Bot().Start();

    public void Dispose() => _bot.Dispose();

    [Fact]
    public void AHeldPropFollowsTheHandByItsGrabPointAndDropsGentlyWhenLetGo()
    {
        var prop = Crate(Square);
        var grabbable = prop.GetComponent<IGrabbable>();
        var hand = Hold(prop);

        _bot.Seconds(5);
        Assert.Equal(0f, Vector3.Distance(hand.Position, grabbable.PointToGrab.Position), 0.001f);
        Assert.Equal(Layers.Default, prop.Transform.Layer);
        Assert.False(grabbable.CanBeGrabbed);

        grabbable.Free();
        grabbable.EndGrab();
        _bot.Seconds(0.1f);
        // A tenth of a second of free fall gives a little under 1 metre per second, so this range
        // means that the crate began to fall with no push from the hand.
        Assert.InRange(prop.GetComponent<Rigidbody>().Velocity.Length(), 0.5f, 1f);
        _bot.Seconds(2);
        Assert.InRange(prop.Transform.Position.Y, 0.5f, 1f);
        Assert.Equal(Layers.Props, prop.Transform.Layer);
    }

    [Fact]
    public void AnExplosionThrowsWhatIsLooseAndNearAndSparesWhatIsHeld()
    {
        var (near, held, far) = (
            Crate(Square + Vector3.Right * 3),
            Crate(Square),
            Crate(Square + Vector3.Forward * 12)
        );
        Hold(held);
        var explosions = _bot.Get<IExplosionService>();
        List<IEntity> victims = [];
        explosions.OnTargetsDamaged += victims.AddRange;

        explosions.Explode(Square, withFX: true, strength: 1, source: null);
        _bot.Seconds(0.5f);

        // The held crate is nearer to the blast than the far one and is still left out, so being
        // held is what spares it.
        Assert.Equal([near], victims);
        // It started 3 metres from the centre, so it has flown more than 12 in half a second.
        Assert.True(near.Transform.Position.X > Square.X + 15);
        Assert.Equal(Square.Z + 12, far.Transform.Position.Z, 0.01f);
    }

    /// <summary>
    /// The crate's mass is 30, so 10 metres per second gives 10 × 900 = 9000. At 0.5 the same sum
    /// would be 450, well outside the tolerance of 100, so the expected zero means that a slow
    /// touch is not reported at all.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(10f, 10 * 30 * 30)]
    public void AnImpactIsTheSpeedTimesTheSquareOfTheStrikersMass(float speed, float expected)
    {
        var victim = new Transform("Victim") { Position = Square + Vector3.Up * 5, Layer = Layers.People };
        // Kinematic, so the victim stays where it is and does not fall before the crate arrives.
        victim.Add(new Rigidbody { IsKinematic = true });
        victim.Add(new SphereCollider(0.5f));
        var detector = new ImpactDetector(victim.Add(new CollisionDetector()));
        _bot.Engine.Scene.Add(victim);
        var force = 0f;
        detector.Initialize();
        // Impacts are added up, so a strike reported twice would double the result and fail.
        detector.OnImpacted += (_, impact) => force += impact;
        var crate = Crate(Square + new Vector3(-1.3f, 4.3f, 0)).GetComponent<Rigidbody>();

        (crate.UseGravity, crate.Velocity) = (false, Vector3.Right * speed);
        _bot.Seconds(1);

        Assert.Equal(expected, force, 100f);
    }

    [Theory]
    [InlineData(true, false, "7.5")]
    [InlineData(true, true, "")]
    [InlineData(false, false, "")]
    public void APropHurtsOnlyItsTargetOnceAndNotAfterTouchingTheRoad(
        bool isAimedAtHero,
        bool landsFirst,
        string numbersShown
    )
    {
        _bot.Hero.GetComponent<CharacterMoveManager>().WrapTo(Square + Vector3.Up * 2, Square + Vector3.Forward);
        _bot.Seconds(1);
        var prop = Crate(Square + new Vector3(0, 2, 5));
        // Thrown with no speed, which only arms the prop with its damage and target; in the other
        // case the target is the prop itself, so hitting the hero must not hurt him.
        prop.GetComponent<IThrowable>()
            .Throw(Vector3.Zero, new DamageData(7.5f, null, isAimedAtHero ? _bot.Hero : prop));
        // A second lets the prop fall on to the road first; zero seconds leaves it in the air.
        _bot.Seconds(landsFirst ? 1 : 0);

        // The prop is sent at the hero twice, from 3 metres away at 20 metres per second, which
        // covers 4 in the 0.2 seconds. A second hit that hurt would show as "7.5 7.5".
        for (var pass = 0; pass < 2; pass++)
        {
            prop.Transform.Position = _bot.HeroPosition + new Vector3(0, 0.5f, 3);
            prop.GetComponent<Rigidbody>().Velocity = Vector3.Back * 20;
            _bot.Seconds(0.2f);
        }

        var numbers = _bot
            .Engine.Scene.Live<DamageViewText>()
            .ToList()
            .Select(number => number.Transform.Get<Label>().Text);
        Assert.Equal(numbersShown, string.Join(' ', numbers));
    }

    [Fact]
    public void HiddenPropsComeBackWhereTheyStoodAtTheStart()
    {
        var service = _bot.Get<IPropsService>();
        var prop = _bot.Get<PropsContainer>().Objects[0];
        var start = prop.Transform.Position;
        prop.GetComponent<IThrowable>().Throw(Vector3.Up, default);
        _bot.Seconds(1);
        // Makes sure that the prop has really left its place; otherwise the last check could pass
        // with nothing restored.
        Assert.True(prop.Transform.Position.Y > 20);

        service.HideAll();
        // The reset is done while the props are hidden, and they are shown again only afterwards.
        service.Reset();
        service.ShowAll();
        _bot.Seconds(1);

        Assert.Equal(0f, Vector3.Distance(start, prop.Transform.Position), 0.05f);
    }

    private IEntity Crate(Vector3 position) =>
        _bot.Game.Scope.Instantiate(() => PropTemplates.Prop(PropKind.Crate, new Spot(position, 0)));

    /// <summary>
    /// Takes a prop through the whole grab in order: start, follow the hand, then mark as grabbed.
    /// The hand is returned so that a test can compare its place with the grab point.
    /// </summary>
    private Transform Hold(IEntity prop)
    {
        var hand = _bot.Engine.Scene.Add(
            new Transform("Hand") { Position = Square + Vector3.Up * 3, Forward = Vector3.Left }
        );
        var grabbable = prop.GetComponent<IGrabbable>();
        grabbable.StartGrab(prop);
        grabbable.StartFollowForTentacle(hand);
        grabbable.SetGrabbed();
        return hand;
    }
}
