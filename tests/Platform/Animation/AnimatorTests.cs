/*
 * Checks an Animator by playing one-second clips on a two-bone rig and reading back yaw, state
 * names and raised events. The constructor builds a new rig for each test, with the arm under the
 * hip, while the controller and its clips are static and shared. A test sets parameters or plays a
 * state, lets time pass, and compares the bones with what the clip's linear turn predicts.
 */
using Platform.Animation;
using Platform.Tweening;

namespace Tests.Platform.Animation;

public sealed class AnimatorTests : EngineTest
{
    private static readonly AnimationClip Still = Turn("Still", 0f, 0f, loops: true);
    private static readonly AnimationClip Lean = Turn("Lean", 40f, 40f, loops: true, new ClipEvent(0f, "Step"));
    private static readonly AnimationClip Swing = Turn("Swing", 0f, 90f, loops: false, new ClipEvent(0.5f, "Hit"));

    /// <summary>
    /// Layer 1 is limited to bone index 1, the arm in the list given to the Animator.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new AnimatorLayer()
            .State("Moving", new BlendTree("Speed", (0f, Still), (1f, Lean)))
            .While("Held", Turn("Held", -30f, -30f, loops: true))
            .Once("Hop", Swing),
        new AnimatorLayer([1]).State("Empty").Once("Attack", Swing)
    );

    private readonly Transform _hip;
    private readonly Transform _arm;
    private readonly Animator _animator;
    private readonly List<string> _events = [];

    public AnimatorTests()
    {
        var root = Spawn();
        _hip = root.AddChild("Hip");
        _arm = _hip.AddChild("Arm", Vector3.Up);
        _animator = root.Add(new Animator([_hip, _arm], Controller));
        _animator.AddListener("Hit", () => _events.Add("Hit"));
        _animator.AddListener("Step", () => _events.Add("Step"));
    }

    /// <summary>
    /// Speeds outside the tree's range of 0 to 1 hold the nearest end; 0.5 mixes 0 and 40 degrees
    /// evenly to 20.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 20f)]
    [InlineData(3f, 40f)]
    public void ABlendTreeFollowsItsParameter(float speed, float yaw)
    {
        _animator.SetFloat("Speed", speed);
        Frames();
        Assert.Equal(yaw, YawOf(_hip), 0.1f);
    }

    [Fact]
    public void AnUpperLayerMovesOnlyItsOwnBonesAndHandsThemBack()
    {
        _animator.SetTrigger("Attack");
        Seconds(0.6f);
        Assert.Equal(0f, YawOf(_hip), 0.1f);
        // Swing turns 90 degrees in a second, so 0.6 seconds give 54.
        Assert.Equal(54f, YawOf(_arm), 1f);

        Seconds(0.7f);
        Assert.Equal("Empty", _animator.CurrentState(1).Name);
        Assert.Equal(0f, YawOf(_arm), 0.1f);
        Assert.Equal(["Hit"], _events);
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(100f, 1)]
    public void AClipCutShortRaisesOnlyTheEventsItReached(float speed, int hits)
    {
        // At speed 1 the 0.4 seconds stop short of Hit at 0.5; at 100 they run past the clip's
        // end, and without a loop Hit comes once.
        _animator.Speed = speed;
        _animator.SetTrigger("Attack");
        Seconds(0.4f);
        _animator.Play("Empty");
        Seconds(1f);
        Assert.Equal(hits, _events.Count);
    }

    [Fact]
    public void ALoopRaisesItsEventsOnEveryTurn()
    {
        _animator.SetFloat("Speed", 1f);
        Seconds(2.5f);
        // Step sits at time 0 of a one-second loop, so 2.5 seconds meet it at 0, 1 and 2.
        Assert.Equal(["Step", "Step", "Step"], _events);
    }

    [Fact]
    public void ATriggerThatWasOverruledDoesNotGoOffLater()
    {
        _animator.SetBool("Held", true);
        // Both are asked for before a frame runs and Held wins. The trigger must not outlast that,
        // or letting go of Held would start Hop.
        _animator.SetTrigger("Hop");
        Seconds(0.5f);
        Assert.Equal("Held", _animator.CurrentState().Name);

        _animator.SetBool("Held", false);
        Frames(2);
        Assert.Equal("Moving", _animator.CurrentState().Name);
    }

    [Fact]
    public void AnOverrideTakesOverTheStateThatIsPlaying()
    {
        _animator.Play("Hop", 0, 0.5f);
        _animator.Controller = Controller.Override(("Swing", Turn("Back", 0f, -60f, loops: false)));
        // Advancing by zero poses the bones without moving time: the state stays half way, now
        // through Back, hence half of -60.
        _animator.Advance(0f);
        Assert.Equal(-30f, YawOf(_hip), 0.1f);
    }

    [Fact]
    public void ItBlendsOutOfAFallButStartsAfreshWhenItsObjectIsReused()
    {
        _animator.SetBool("Held", true);
        Seconds(0.5f);
        _animator.IsEnabled = false;
        // The blend must start from this yaw, so one frame later the hip has barely left 100 on
        // its way to Held's -30.
        _hip.LocalRotation = Rotations.Yaw(100f);
        _animator.IsEnabled = true;
        Frames();
        Assert.InRange(YawOf(_hip), 90f, 100f);

        _animator.IsEnabled = false;
        // Switching off the object, not just the animator, drops Held and the blend, so the first
        // frame shows Moving at 0.
        _animator.Transform.SetActive(false);
        _animator.Transform.SetActive(true);
        _animator.IsEnabled = true;
        Frames();
        Assert.Equal(0f, YawOf(_hip), 0.1f);
    }

    [Fact]
    public void ARigReachesItsTargetWithTheJointBentTheGivenWay()
    {
        var hand = _arm.AddChild("Hand", Vector3.Up);
        var target = Spawn(new Vector3(1f, 0.5f, 0f));
        // The bones are one unit long each and the target is about 1.12 away, so the joint must
        // bend, about 0.83 off the straight line.
        _animator.Rig = new Rig(new TwoBoneConstraint(hand, target, Vector3.Back), new AimConstraint(hand, _hip, 180f));
        Frames();
        Assert.Equal(0f, Vector3.Distance(target.Position, hand.Position), 0.001f);
        Assert.True(_arm.Position.Z < -0.5f);
        Assert.Equal(0f, Vectors.Angle(hand.Forward, -target.Position), 0.1f);

        _animator.Rig.Weight = 0f;
        Frames();
        Assert.Equal(2f, hand.Position.Y, 0.001f);
    }

    private static float YawOf(Transform bone) => bone.LocalRotation.ToEuler().Y;

    private static AnimationClip Turn(string name, float from, float to, bool loops, params ClipEvent[] events) =>
        new(name, 1f, loops, [new(0f, Turned(from)), new(1f, Turned(to), Ease.Linear)], events);

    private static Pose Turned(float yaw) => new([Rotations.Yaw(yaw), Rotations.Yaw(yaw)]);
}
