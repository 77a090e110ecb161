using Game.Hero;

namespace Game.World.Driving;

/// <summary>Removes a car that the hero has left far behind for long enough.</summary>
public sealed class CarAutoDespawner : Component, IUpdate
{
    private IOctopusService _octopusService = null!;
    private bool _canCount;
    private float _remainTime;

    /// <summary>In seconds.</summary>
    public required float TimeToDestroy { get; init; }

    /// <summary>In metres.</summary>
    public required float DistanceToOctopusToDestroy { get; init; }

    public void Construct(IOctopusService octopusService) => _octopusService = octopusService;

    public void SetCanCount(bool value) => (_canCount, _remainTime) = (value, TimeToDestroy);

    public void Update()
    {
        if (!_canCount)
        {
            return;
        }

        var isFar =
            Vector3.Distance(Transform.Position, _octopusService.Get().Transform.Position) > DistanceToOctopusToDestroy;
        _remainTime = isFar ? _remainTime - GameTime.Delta : TimeToDestroy;
        if (_remainTime < 0f)
        {
            Transform.Destroy();
        }
    }
}
