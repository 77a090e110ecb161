using System.Diagnostics.CodeAnalysis;
using Game.Hero.Tentacles;

namespace Game.Hero;

/// <summary>Builds the hero when the city starts. He lasts as long as it does.</summary>
public sealed class OctopusService(Scope scope, Template<Octopus> template) : IOctopusService, IInitializable
{
    private IEntity? _octopusInstance;

    public event Action<IEntity>? OnCreated;

    public void Initialize() => Create(Vector3.Zero);

    public IEntity Create(Vector3 at)
    {
        _octopusInstance = scope.Instantiate(template).Transform.Get<IEntity>();
        OnCreated?.Invoke(_octopusInstance);
        return _octopusInstance;
    }

    public bool TryGet([NotNullWhen(true)] out IEntity? octopus) => (octopus = _octopusInstance) is not null;

    public IEntity Get() => _octopusInstance ?? throw new InvalidOperationException("The hero is not built yet.");

    public void FreeFromGrabbing(IEntity target)
    {
        var tentacles = Get().GetComponent<TentaclesManager>();
        if (tentacles.GetGrabbing(TentacleType.RightArm) == target)
        {
            tentacles.FreeGrabbable(TentacleType.RightArm);
        }
        else if (tentacles.GetGrabbing(TentacleType.LeftArm) == target)
        {
            tentacles.FreeGrabbable(TentacleType.LeftArm);
        }
    }
}

/// <summary>Binds the hero's service and where the player is, after the camera's and before every reader of the hero.</summary>
public sealed class OctopusServiceInstaller(Template<Octopus> template) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<OctopusService>(template);
        binder.Bind<PlayerLocation>();
    }
}
