/*
 * Turns kill events into calls for the police. Each watched kind has a number of kills left;
 * SomebodyKilled lets through the hero's kills of those kinds outside missions, lowers the number,
 * and at zero raises the request and refills all the configured kinds.
 */
using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Game.Foundation.Story;

namespace Game.World.Pursuit;

/// <summary>Counts down the hero's kills outside missions, for each watched kind of victim.</summary>
public sealed class JusticeService(
    JusticeConfig config,
    IEntityLifeCycleService entityLifeCycleService,
    IMissionsState missions
) : IJusticeService, IInitializable, IDisposable
{
    private readonly Dictionary<EntityType, int> _state = [];
    private float _lastKilledTime;

    public event Action<IEntity>? OnJusticeRequested;

    public void Initialize()
    {
        entityLifeCycleService.OnEntityKilled += SomebodyKilled;
        _lastKilledTime = GameTime.Now;
    }

    public void Dispose() => entityLifeCycleService.OnEntityKilled -= SomebodyKilled;

    /// <summary>
    /// TryAdd leaves a running count alone if the kind is added twice.
    /// </summary>
    public void AddToWatching(EntityType entityType) => _state.TryAdd(entityType, GetJusticeCount(entityType));

    public void Reset()
    {
        foreach (var watched in config.JusticeData)
        {
            _state[watched.EntityType] = watched.CountToJustice;
        }
    }

    private int GetJusticeCount(EntityType kind) =>
        config.JusticeData.FirstOrDefault(watched => watched.EntityType == kind)?.CountToJustice ?? 0;

    private void SomebodyKilled(DamageData data)
    {
        if (data is not { Source: { } killer, Target: { } victim } || missions.IsMissionRunning)
        {
            return;
        }

        var kind = victim.Kind;
        if (!_state.ContainsKey(kind) || !killer.IsHero)
        {
            return;
        }

        // The gap runs from the last counted kill. With 60 seconds to forgive, a kill after 61
        // first refills the counts and is then itself counted as the first.
        if (GameTime.Now - _lastKilledTime > config.TimeToForgiveSec)
        {
            Reset();
        }

        // With a count of 3, the third kill takes it from 1 to 0 and raises the request.
        if (--_state[kind] <= 0)
        {
            OnJusticeRequested?.Invoke(victim);
            Reset();
        }

        _lastKilledTime = GameTime.Now;
    }
}
