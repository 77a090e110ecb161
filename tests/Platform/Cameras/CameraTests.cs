using Platform.Cameras;
using Platform.Physics;
using Platform.Visuals;

namespace Tests.Platform.Cameras;

public sealed class CameraTests : EngineTest
{
    private static readonly OrbitSettings Settings = new(
        new Orbit(-1f, 8f, 0f),
        new Orbit(3f, 12f, 0f),
        new Orbit(14f, 6f, 0f),
        StartHeight: 0.5f,
        FieldOfView: 48f,
        Gain: new Vector2(1f, 0.01f),
        Damping: new Vector2(0.2f, 0.2f),
        MaxLag: 2f,
        Trailing: 0.5f,
        ElbowRoom: 6f,
        NoiseDegrees: 0.2f,
        SteepestPitch: 60f
    );

    /// <summary>Degrees below the horizon that the view looks at most behind a car.</summary>
    private const float SteepestBehindACar = 38f;

    private readonly Camera _eye;
    private readonly Transform _target;
    private readonly OrbitCamera _orbit;

    public CameraTests()
    {
        _eye = Spawn().Add(new Camera());
        _eye.Transform.Add(new CameraBrain(_eye, LayerMask.All));
        _target = Spawn();
        _orbit = Spawn().Add(new OrbitCamera(Settings) { Follow = _target, LookAt = _target });
        Frames();
    }

    private Vector3 Eye => _eye.Transform.Position;

    [Fact]
    public void TheHighestPriorityTakesTheViewInABlendAndHandsItBack()
    {
        var home = Eye;
        var high = Spawn(new Vector3(10f, 3f, -12f)).Add(new VirtualCamera { Priority = 5, FieldOfView = 68f });
        Spawn(Vector3.One).Add(new VirtualCamera { Priority = -1 });

        Seconds(0.5f);
        Assert.Equal(5f, Eye.X, 0.1f);
        Assert.Equal(58f, _eye.FieldOfView, 0.1f);
        Seconds(0.6f);
        Assert.Equal(high.Transform.Position, Eye);

        high.Transform.Destroy();
        Seconds(1.1f);
        Assert.Equal(0f, Vector3.Distance(home, Eye), 0.01f);
    }

    [Fact]
    public void ADistantCameraIsCutToAndAimsAtItsOffsetFromTheFirstFrame()
    {
        var composer = new Composer { TrackedObjectOffset = Vector3.Up * 2f };
        Spawn(new Vector3(100f, 2f, 0f)).Add(new VirtualCamera { LookAt = _target, Composer = composer });

        Frames();

        Assert.Equal(100f, Eye.X);
        Assert.Equal(-1f, _eye.Transform.Forward.X, 0.0001f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    public void TheOrbitKeepsItsHeadingThroughAWarpAndStaysOnTheTargetsSideOfAWall(float gap)
    {
        Spawn(new Vector3(500f, 0f, -5f - gap)).Add(new BoxCollider(new Vector3(200f, 200f, 10f)));
        _target.Position = Vector3.Right * 500f;
        Frames();
        Assert.Equal(0f, _orbit.Heading);
        Assert.True(Vector3.Distance(Eye, _target.Position) > 4f, "it rises rather than crowd its target");

        _orbit.AxisInput = axis => axis == OrbitCamera.HorizontalInput ? 7f : 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            Frames();
            Assert.True(Eye.Z > -gap, $"the camera is in the wall at {Eye}");
        }
    }

    /// <summary>Lifted over a wall behind the target, it looks ahead of him rather than down on his head.</summary>
    [Theory]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 3f)]
    [InlineData(1f, 1.5f)]
    public void AWallBehindLiftsTheViewButNeverTipsItOverTheTarget(float height, float gap)
    {
        Spawn(new Vector3(0f, 0f, -5f - gap)).Add(new BoxCollider(new Vector3(200f, 200f, 10f)));
        _orbit.Vertical.Value = height;

        Seconds(2f);

        var toTarget = Vectors.Direction(Eye, _target.Position);
        var below = MathF.Asin(-_eye.Transform.Forward.Y) * Scalars.RadiansToDegrees;
        Assert.InRange(below, 0f, Settings.SteepestPitch + 0.5f);
        Assert.True(
            Vectors.Angle(_eye.Transform.Forward, toTarget) < Settings.FieldOfView / 2f,
            $"from {Eye} the target is out of the picture"
        );
    }

    /// <summary>Backed against a wall, it turns aside to look along it, rather than crowd in over the target's head.</summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(2f)]
    public void AWallRightBehindTurnsTheViewAside(float gap)
    {
        Spawn(new Vector3(0f, 0f, -5f - gap)).Add(new BoxCollider(new Vector3(200f, 200f, 10f)));

        Seconds(2f);

        var below = MathF.Asin(-_eye.Transform.Forward.Y) * Scalars.RadiansToDegrees;
        Assert.True(Vector3.Distance(Eye, _target.Position) > 4f, $"the camera crowds its target from {Eye}");
        Assert.True(below < 45f, $"from {Eye} it looks down at {below:0} degrees");
    }

    [Fact]
    public void UnderAnOverhangTheOrbitDucksToKeepItsTargetInSight()
    {
        const int AwningLayer = 20;
        var overhangs = LayerMask.Of(AwningLayer);
        _eye.Transform.Get<CameraBrain>().Overhangs = overhangs;
        var awning = Spawn(new Vector3(0f, 0.5f, -1.5f));
        awning.Layer = AwningLayer;
        awning.Add(new BoxCollider(new Vector3(10f, 0.6f, 3f)));

        Seconds(1.5f);

        Assert.False(
            Engine.Physics.Linecast(Eye, _target.Position, overhangs).IsHit,
            $"the awning hides the target from {Eye}"
        );
        Assert.True(Vector3.Distance(Eye, _target.Position) > 6f, $"the camera crowds its target from {Eye}");
    }

    /// <summary>
    /// Round a bend forward or backward, and turning on the spot as a car backed against a wall does, the view keeps
    /// behind the way a car faces, never swung round to look over its bonnet.
    /// </summary>
    [Theory]
    [InlineData(6f, 40f)]
    [InlineData(-6f, 40f)]
    [InlineData(0f, 45f)]
    public void BehindACarTheViewTurnsWithTheWayItFaces(float speed, float degreesPerSecond)
    {
        _target.Add(new ChasePoint(0.22f, SteepestBehindACar));
        Seconds(1f);
        var worst = 0f;
        for (var frame = 0; frame < 4 * Engine.FramesPerSecond; frame++)
        {
            var step = 1f / Engine.FramesPerSecond;
            _target.Rotation = Rotations.Yaw(_target.Forward.Yaw + degreesPerSecond * step);
            _target.Position += _target.Forward * speed * step;
            Frames();
            worst = MathF.Max(worst, MathF.Abs(Scalars.DeltaAngle(_target.Forward.Yaw, _eye.Transform.Forward.Yaw)));
        }

        Assert.True(worst < 15f, $"the view stood {worst:0} degrees off behind the car");
        Assert.True(Eye.Y > _target.Position.Y + 1f, $"the view came down to {Eye} by the car at {_target.Position}");
    }

    /// <summary>
    /// Behind a car whose tail stands at a wall, or that backs into one, the view keeps out of the wall and above the
    /// roof, and keeps looking the way the car faces rather than round at its bonnet. Pulled in over the tail, it stays a
    /// driver's view down the road, no steeper than the car's point allows, rather than rise to look down on the roof.
    /// The point is the car's middle, half a car's length from its tail.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f)]
    [InlineData(1.5f, 0f)]
    [InlineData(0.3f, -3f)]
    [InlineData(3f, -4f)]
    public void ACarWithItsTailAtAWallKeepsTheViewBehindAndAboveIt(float gap, float speed)
    {
        const float HalfLength = 2.5f;
        _target.Add(new ChasePoint(0.22f, SteepestBehindACar));
        Spawn(new Vector3(0f, 0f, -5f - HalfLength - gap)).Add(new BoxCollider(new Vector3(200f, 200f, 10f)));
        Seconds(0.5f);
        var (lowest, worstOff, steepest) = (float.MaxValue, 0f, 0f);
        for (var frame = 0; frame < 3 * Engine.FramesPerSecond; frame++)
        {
            _target.Position = _target.Position with
            {
                Z = MathF.Max(_target.Position.Z + speed / Engine.FramesPerSecond, 0f),
            };
            Frames();
            Assert.True(Eye.Z > -HalfLength - gap, $"the camera is in the wall at {Eye}");
            lowest = MathF.Min(lowest, Eye.Y - _target.Position.Y);
            worstOff = MathF.Max(worstOff, MathF.Abs(Scalars.DeltaAngle(0f, _eye.Transform.Forward.Yaw)));
            steepest = MathF.Max(steepest, MathF.Asin(-_eye.Transform.Forward.Y) * Scalars.RadiansToDegrees);
        }

        Assert.True(lowest > 1.5f, $"the view came down to {lowest:0.0} m over the car");
        Assert.True(worstOff < 60f, $"the view swung {worstOff:0} degrees round from the way the car faces");
        Assert.True(steepest < SteepestBehindACar + 0.5f, $"the view looked {steepest:0} degrees down on the roof");
    }
}
