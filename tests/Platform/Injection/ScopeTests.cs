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
                    binder.Bind<Dependent>();
                    binder.Bind<Service>("second");
                })
            )
        );

        Frames();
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
        pool.Despawn(item);
        Assert.Same(item, pool.Spawn());
        Assert.NotSame(item, pool.Spawn());

        pool.Despawn(item);
        item.Destroy();
        Frames();
        Assert.True(pool.Spawn().IsActive);
    }

    [Fact]
    public void AnObjectAskedForWhatNoScopeBindsAnswersWithoutAllocatingAndStillFindsWhatItsScopesBind()
    {
        List<string> calls = [];
        var project = Scope.CreateProject(new InlineInstaller(binder => binder.BindInstance(calls)));
        Entity Thing() =>
            project.Instantiate(() =>
                Entity.AddTo(new Transform("Thing"), new InlineInstaller(binder => binder.Bind<Service>("own")))
            );

        // The first question of its kind compiles and loads what answers it, which is not what is measured.
        Assert.False(Thing().HasComponent<IServiceProvider>());
        var fresh = Thing();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = fresh.HasComponent<IServiceProvider>();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(found);
        Assert.Equal(0, allocated);
        Assert.True(fresh.HasComponent<Service>());
        Assert.True(fresh.HasComponent<List<string>>());
        Assert.True(fresh.HasComponent<Lazy<Service>>());
    }

    private class Service(List<string> calls, string name) : IInitializable, ITickable, IDisposable
    {
        public List<string> Calls => calls;

        public void Initialize() => calls.Add($"init {name}");

        public void Tick() => calls.Add($"tick {name}");

        public void Dispose() => calls.Add($"dispose {name}");
    }

    private sealed class Dependent(Service boundLater) : Service(boundLater.Calls, "first");
}
