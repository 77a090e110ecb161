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

    private class Service(List<string> calls, string name) : IInitializable, ITickable, IDisposable
    {
        public List<string> Calls => calls;

        public void Initialize() => calls.Add($"init {name}");

        public void Tick() => calls.Add($"tick {name}");

        public void Dispose() => calls.Add($"dispose {name}");
    }

    private sealed class Dependent(Service boundLater) : Service(boundLater.Calls, "first");
}
