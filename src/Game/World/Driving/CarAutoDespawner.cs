using Game.Hero;

namespace Game.World.Driving;

/// <summary>Removes a car that the player has left far behind for long enough, on foot or in another car.</summary>
public sealed class CarAutoDespawner : Component, IUpdate
{
    private PlayerLocation _player = null!;
    private bool _canCount;
    private float _remainTime;

    /// <summary>In seconds.</summary>
    public required float TimeToDestroy { get; init; }

    /// <summary>In metres.</summary>
    public required float DistanceToOctopusToDestroy { get; init; }

    public void Construct(PlayerLocation player) => _player = player;

    public void SetCanCount(bool value) => (_canCount, _remainTime) = (value, TimeToDestroy);

    public void Update()
    {
        if (!_canCount)
        {
            return;
        }

        var isFar = Vector3.Distance(Transform.Position, _player.Position) > DistanceToOctopusToDestroy;
        _remainTime = isFar ? _remainTime - GameTime.Delta : TimeToDestroy;
        if (_remainTime < 0f)
        {
            Transform.Destroy();
        }
    }
}
