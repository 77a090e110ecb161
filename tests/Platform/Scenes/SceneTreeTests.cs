/*
 * Checks how components live within a scene: the order of their callbacks, what a failing or
 * hidden one does to the others, what showing things allocates, and how transforms combine. The
 * tests build transforms, put them into the engine's scene, step it with Frames() and read the
 * outcome. A Probe writes a word for each callback into the list it is given, and the tests hand
 * it _calls, so that list holds the order of events across several objects.
 */
namespace Tests.Platform.Scenes;

public sealed class SceneTreeTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AComponentLivesWithItsParentAndIsDestroyedAtTheEndOfTheFrame()
    {
        var parent = new Transform("Parent");
        var probe = parent.AddChild("Child").Add(new Probe(_calls));
        // The component is already attached, yet nothing has been called: its life begins once the
        // parent joins a scene.
        Assert.Empty(_calls);

        Engine.Scene.Add(parent);
        Frames();
        parent.SetActive(false);
        Frames();
        parent.SetActive(true);
        // No frame runs between showing the parent and destroying it, so the probe still exists
        // and gets one more update and late update before it is disabled and destroyed.
        parent.Destroy();
        Assert.True(probe.Exists);
        Frames();

        Assert.False(probe.Exists);
        Assert.Equal(
            "created enabled started update late disabled enabled update late disabled destroyed",
            string.Join(' ', _calls)
        );
    }

    [Fact]
    public void AFailingComponentIsLoggedAndTheOthersStillRun()
    {
        Frames();
        Spawn().Add(new Probe(_calls) { Updating = () => throw new InvalidOperationException() });
        var skipped = Spawn();
        Spawn().Add(new Probe(_calls) { Updating = () => skipped.SetActive(false) });
        // Added after the probe that hides this object, so its turn comes later in the same frame
        // and must be skipped.
        skipped.Add(new Probe(_calls));
        Frames();

        Assert.Single(TakeErrors());
        // The failing probe notes its update before it throws, so it counts as one and the probe
        // that hides the other as the second.
        Assert.Equal(2, _calls.Count(call => call == "update"));
    }

    [Fact]
    public void MoreThingsShownAtOnceThanEverBeforeBuildNothingAndAllRun()
    {
        // A pool's figures, each out once on its own before, and then all called out in one frame.
        var kept = Enumerable.Range(0, 40).Select(_ => new Transform("Figure")).ToList();
        kept.ForEach(figure => figure.SetActive(false));
        kept.ForEach(figure => Engine.Scene.Add(figure).Add(new Probe(_calls)));
        foreach (var figure in kept)
        {
            figure.SetActive(true);
            Frames();
            figure.SetActive(false);
        }

        // Clearing keeps the list's capacity, so the words written while the figures are shown
        // below do not make it grow and spoil the measurement. It also drops the earlier updates
        // from the final count.
        _calls.Clear();
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var figure in kept)
        {
            figure.SetActive(true);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Frames();

        Assert.Equal(0, allocated);
        Assert.Equal(40, _calls.Count(call => call == "update"));
    }

    [Fact]
    public void AThingShownAgainAfterItWasHiddenBuildsNothing()
    {
        // Things of a kind that no other test shows, whose gaps are closed here for the first time.
        var lamps = Engine.Scene.Live<Lamp>();
        // The list of live lamps was taken before this one existed, so the count of 1 at the end
        // shows that it follows the scene.
        var lamp = Engine.Scene.Add(new Transform("Lamp"));
        lamp.Add(new Lamp());
        Frames();
        lamp.SetActive(false);
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        lamp.SetActive(true);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(1, lamps.Count);
    }

    [Fact]
    public void TheWorldIsLeftHandedAndAChildKeepsItsPlaceWhenMovedToAnotherParent()
    {
        var parent = Spawn(new Vector3(10f, 0f, 0f));
        var child = parent.AddChild("Child", Vector3.Forward);
        parent.Rotation = Rotations.Yaw(90f);
        parent.LocalScale = new Vector3(2f);
        // Yaw of 90 degrees turns forward to the right, and the scale doubles the child's distance
        // of 1, so it stands at 10 + 2 = 12.
        Assert.True(Vector3.Distance(new Vector3(12f, 0f, 0f), child.Position) < 1e-4f);

        child.SetParent(Spawn(Vector3.One));
        // A zero vector has no direction, so the child must go on facing right, as its old parent
        // had turned it.
        child.Forward = Vector3.Zero;
        Assert.True(Vector3.Distance(new Vector3(12f, 0f, 0f), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(20f, -130f, 45f), Rotations.Euler(20f, -130f, 45f).ToEuler()) < 0.01f);
    }

    private sealed class Lamp : Component;

    private sealed class Probe(List<string> calls) : Component, IUpdate, ILateUpdate
    {
        public Action? Updating { get; init; }

        public void Update()
        {
            calls.Add("update");
            Updating?.Invoke();
        }

        public void LateUpdate() => calls.Add("late");

        protected override void WhenCreated() => calls.Add("created");

        protected override void WhenEnabled() => calls.Add("enabled");

        protected override void WhenStarted() => calls.Add("started");

        protected override void WhenDisabled() => calls.Add("disabled");

        protected override void WhenDestroyed() => calls.Add("destroyed");
    }
}
