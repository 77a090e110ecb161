/*
 * Checks how scopes bind, run and dispose services, and how a pool takes back and hands out items.
 * The scope tests create a project scope that binds a shared list and instantiate entities under
 * it, whose installers bind small services that write to that list. Frames are then run and the
 * list is compared with the expected order of calls, or the entity is asked what it binds.
 */
namespace Tests.Platform.Injection;

public sealed class ScopeTests : EngineTest
{
    [Fact]
    public void AScopeRunsItsOwnServicesInBindingOrderWhileItsObjectIsActive()
    {
        List<string> calls = [];
        var project = Scope.CreateProject(new InlineInstaller(binder => binder.BindInstance(calls)));
        var entity = project.Instantiate(() =>
            Entity.AddTo(
                new Transform("Thing"),
                new InlineInstaller(binder =>
                {
                    // Dependent needs the Service bound after it, so that one must be constructed
                    // first. The calls still follow binding order, and disposal the reverse.
                    binder.Bind<Dependent>();
                    binder.Bind<Service>("second");
                })
            )
        );

        Frames();
        // The next frame must add no tick, which is why each service ticks only once.
        entity.SetActive(false);
        Frames();
        entity.Transform.Destroy();
        Frames();

        Assert.Equal(
            ["init first", "init second", "tick first", "tick second", "dispose second", "dispose first"],
            calls
        );
    }

    [Fact]
    public void APoolTakesAnItemBackOnceAndNeverHandsOutADestroyedOne()
    {
        var pool = new Pool<Transform>(() => Spawn());
        var item = pool.Spawn();
        pool.Despawn(item);
        // The second return must be ignored: were the item stored twice, both spawns below would
        // give the same one.
        pool.Despawn(item);
        Assert.Same(item, pool.Spawn());
        Assert.NotSame(item, pool.Spawn());

        pool.Despawn(item);
        // Destroyed while resting in the pool, so the next Spawn must pass over it and give a live
        // one.
        item.Destroy();
        Frames();
        Assert.True(pool.Spawn().IsActive);
    }

    [Fact]
    public void AnObjectAskedWhatItIsAnswersWithoutAllocatingAndFindsWhatItAndItsParentsBind()
    {
        List<string> calls = [];
        var project = Scope.CreateProject(
            new InlineInstaller(binder =>
            {
                binder.BindInstance(calls);
                binder.BindInstance(new Marker());
            })
        );
        Entity Thing() =>
            project.Instantiate(() =>
                Entity.AddTo(new Transform("Thing"), new InlineInstaller(binder => binder.Bind<Service>("own")))
            );
        (bool Own, bool Parents, bool Nobodys) Ask(Entity thing) =>
            (thing.HasComponent<Service>(), thing.HasComponent<Marker>(), thing.HasComponent<IServiceProvider>());

        // The first questions of their kind compile and load what answers them, which is not what is measured.
        Ask(Thing());
        // A second entity, so that an answer remembered for the first cannot serve here.
        var fresh = Thing();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var answers = Ask(fresh);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((true, true, false), answers);
        Assert.Equal(0, allocated);
        Assert.True(fresh.HasComponent<List<string>>());
        // Lazy<Service> is found although only Service itself is bound.
        Assert.True(fresh.HasComponent<Lazy<Service>>());
    }

    [Fact]
    public void ARestingServiceIsLeftOutOfTheLateTicksUntilItWakesAndThenTicksInItsPlaceAgain()
    {
        List<string> calls = [];
        var project = Scope.CreateProject(new InlineInstaller(binder => binder.BindInstance(calls)));
        var resting = new Resting(calls);
        project.Instantiate(() =>
            Entity.AddTo(
                new Transform("Thing"),
                new InlineInstaller(binder =>
                {
                    binder.Bind<Late>("before");
                    binder.BindInstance(resting);
                    binder.Bind<Late>("after");
                })
            )
        );

        Frames();
        resting.IsResting = false;
        Frames();
        resting.IsResting = true;
        Frames();

        // By frame: before, after; then before, resting, after; then before, after.
        Assert.Equal(["before", "after", "before", "resting", "after", "before", "after"], calls);
    }

    private sealed class Marker;

    private sealed class Late(List<string> calls, string name) : ILateTickable
    {
        public void LateTick() => calls.Add(name);
    }

    private sealed class Resting(List<string> calls) : IRestingLateTickable
    {
        public event Action? OnRestChanged;

        /// <summary>
        /// The initial true goes straight to the backing field and raises no event. Later
        /// assignments raise it even if the value is unchanged, and after it is stored, so a
        /// listener reads the new state.
        /// </summary>
        public bool IsResting
        {
            get;
            set
            {
                field = value;
                OnRestChanged?.Invoke();
            }
        } = true;

        public void LateTick() => calls.Add("resting");
    }

    private class Service(List<string> calls, string name) : IInitializable, ITickable, IDisposable
    {
        public List<string> Calls => calls;

        public void Initialize() => calls.Add($"init {name}");

        public void Tick() => calls.Add($"tick {name}");

        public void Dispose() => calls.Add($"dispose {name}");
    }

    /// <summary>
    /// Passes on the list of the injected service, so both write to the same one.
    /// </summary>
    private sealed class Dependent(Service boundLater) : Service(boundLater.Calls, "first");
}
