using Content.City;
using Content.Models.Props;
using Content.Templates;
using Game.Combat.Damage;
using Game.Combat.Explosions;
using Game.Combat.Hits;
using Game.World.Props;
using Platform.Physics;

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

        Assert.Equal([near], victims);
        Assert.True(near.Transform.Position.X > Square.X + 15);
        Assert.Equal(Square.Z + 12, far.Transform.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(10f, 10 * 30 * 30)]
    public void AnImpactIsTheSpeedTimesTheSquareOfTheStrikersMass(float speed, float expected)
    {
        var victim = new Transform("Victim") { Position = Square + Vector3.Up * 5, Layer = Layers.People };
        victim.Add(new Rigidbody { IsKinematic = true });
        victim.Add(new SphereCollider(0.5f));
        var detector = new ImpactDetector(victim.Add(new CollisionDetector()));
        _bot.Engine.Scene.Add(victim);
        var force = 0f;
        detector.Initialize();
        detector.OnImpacted += (_, impact) => force += impact;
        var crate = Crate(Square + new Vector3(-1.3f, 4.3f, 0)).GetComponent<Rigidbody>();

        (crate.UseGravity, crate.Velocity) = (false, Vector3.Right * speed);
        _bot.Seconds(1);

        Assert.Equal(expected, force, 100f);
    }

    [Fact]
    public void HiddenPropsComeBackWhereTheyStoodAtTheStart()
    {
        var service = _bot.Get<IPropsService>();
        var prop = _bot.Get<PropsContainer>().Objects[0];
        var start = prop.Transform.Position;
        prop.GetComponent<IThrowable>().Throw(Vector3.Up, default);
        _bot.Seconds(1);
        Assert.True(prop.Transform.Position.Y > 20);

        service.HideAll();
        service.Reset();
        service.ShowAll();
        _bot.Seconds(1);

        Assert.Equal(0f, Vector3.Distance(start, prop.Transform.Position), 0.05f);
    }

    private IEntity Crate(Vector3 position) =>
        _bot.Game.Scope.Instantiate(() => PropTemplates.Prop(PropKind.Crate, new Spot(position, 0)));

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
