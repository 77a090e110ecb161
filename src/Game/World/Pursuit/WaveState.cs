/*
 * Runs one stage at a time on a single instance that the stages share. Enter starts the zone check
 * and sends the first wave; deaths, the spawn timer and crossings of the zone's edge then drive it
 * until it finishes the machine with Win or Leaved. A win needs every wave sent, no policeman left
 * and the hero inside the zone. Exit has to clear the timers, the list and the handlers, or they
 * would leak into the next stage.
 */
using Game.Combat.Enemies;
using Game.Combat.Enemies.Spawning;
using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Game.Foundation.Analytics;
using Game.Foundation.StateMachines;
using Game.Foundation.Timers;
using Game.Foundation.Vitality;
using Game.Hero;

namespace Game.World.Pursuit;

/// <summary>One stage of a pursuit. The first sends a wave when the last is dead; later ones send them on a timer.</summary>
public sealed class WaveState(
    IJusticeViewerService justiceViewerService,
    IOctopusService octopusService,
    PlayerLocation player,
    PolicemanFactory enemyFactory,
    JusticeStateMachine stateMachine,
    GameAnalytic gameAnalytic,
    IEntityLifeCycleService entityLifeCycleService
) : IState, IInputState<WaveStateData>
{
    private const float SpawnYaw = -90f;

    private readonly List<IEntity> _spawnedEnemies = [];
    private readonly Timer _exitTimer = new();
    private readonly Timer _spawnTimer = new();
    private readonly DistanceChecker _distanceChecker = new();
    private WaveStateData _data = null!;
    private Action? _spawnWave;
    /// <summary>
    /// Index of the next wave to send, which is also the number already sent; it equals the wave
    /// count once none is left.
    /// </summary>
    private int _waveId;

    private bool AreWavesEnded => _waveId == _data.Waves.Count;
    private bool IsFirstStage => _data.StageId == 0;

    public void Enter(IState? previous, WaveStateData data)
    {
        _data = data;
        _waveId = 0;
        _distanceChecker
            .StartAsync(
                () => player.Position,
                data.CenterOfJustice,
                data.JusticeConfig.Radius,
                ExitedFromZone,
                ReturnedToZone
            )
            .Forget();
        SpawnWave();
        justiceViewerService.ShowStars(data.StageId + 1);
        gameAnalytic.JusticeStageStarted(data.StageId, nameof(JusticeType.Police));
    }

    /// <summary>The policemen who are left die with the stage.</summary>
    public void Exit(IState next)
    {
        _distanceChecker.Cancel();
        _exitTimer.Cancel();
        _spawnTimer.Cancel();
        foreach (var enemy in _spawnedEnemies)
        {
            // Unsubscribing comes before the kill, since EnemyKilled would otherwise remove the
            // enemy from the list while this loop walks it, and could finish the stage again.
            enemy.GetComponent<IDamageable>().OnKilled -= EnemyKilled;
            enemy.GetComponent<IHealth>().Kill();
        }

        _spawnedEnemies.Clear();
    }

    private void SpawnWave()
    {
        // Later stages start the timer after their last wave too, and its tick ends here.
        if (AreWavesEnded)
        {
            return;
        }

        foreach (var kind in _data.Waves[_waveId++].EntityTypes)
        {
            SpawnEnemy(kind, octopusService.Get());
        }

        if (!IsFirstStage)
        {
            StartTimerToSpawnWave();
        }
    }

    private void SpawnEnemy(EntityType kind, IEntity hero)
    {
        // Without a free point this policeman is left out, and the wave is one smaller.
        if (!SpawnRing.TryPick(player.Position, out var point))
        {
            return;
        }

        var entity = enemyFactory.Create(kind, point);
        entity.Transform.Rotation = Rotations.Yaw(SpawnYaw);
        var enemy = entity.GetComponent<IEnemy>();
        enemy.Attack(hero);
        enemy.SetActiveAttacker(true);
        entity.GetComponent<IDamageable>().OnKilled += EnemyKilled;
        entityLifeCycleService.AddEntity(entity);
        _spawnedEnemies.Add(entity);
    }

    private void EnemyKilled(DamageData data)
    {
        // Remove succeeds only for a policeman still on this stage's list, so a repeated report of
        // his death does nothing.
        if (data.Target is { } enemy && _spawnedEnemies.Remove(enemy))
        {
            enemy.GetComponent<IDamageable>().OnKilled -= EnemyKilled;
            CheckFinish();
        }
    }

    private void CheckFinish()
    {
        // Outside the zone a death decides nothing, even the last one; ReturnedToZone looks at the
        // empty list when the hero comes back.
        if (!_distanceChecker.IsInside || _spawnedEnemies.Count > 0)
        {
            return;
        }

        if (AreWavesEnded)
        {
            stateMachine.Finish(JusticeResult.Win);
        }
        else if (IsFirstStage)
        {
            // Only the first stage waits for the wave to die before it starts the countdown. Later
            // stages have theirs running since the wave was sent.
            StartTimerToSpawnWave();
        }
    }

    private void StartTimerToSpawnWave()
    {
        // Cancelling first leaves a single countdown, which starts again at its full length.
        _spawnTimer.Cancel();
        _spawnTimer.StartAsync(_data.JusticeConfig.TimeToSpawnWaveSec, _spawnWave ??= SpawnWave).Forget();
    }

    private void ExitedFromZone()
    {
        // No waves come while the hero is outside. The police forget him, and the exit countdown
        // decides whether he has got away.
        _spawnTimer.Cancel();
        _exitTimer.Cancel();
        SetAttackAllEnemies(false);
        justiceViewerService.StartBlink();
        _exitTimer
            .StartAsync(_data.JusticeConfig.TimeToReturnToZoneSec, () => stateMachine.Finish(JusticeResult.Leaved))
            .Forget();
    }

    private void ReturnedToZone()
    {
        _exitTimer.Cancel();
        justiceViewerService.StopBlink();
        // Makes up for what was held back outside: the win if all the waves are dead, or the next
        // wave at once if none is left standing. If some still live, a later stage restarts the
        // timer that leaving cancelled, while the first needs none until they die.
        if (_spawnedEnemies.Count == 0 && AreWavesEnded)
        {
            stateMachine.Finish(JusticeResult.Win);
        }
        else if (_spawnedEnemies.Count == 0)
        {
            SpawnWave();
        }
        else if (!IsFirstStage)
        {
            StartTimerToSpawnWave();
        }

        // Comes after SpawnWave, so it covers both the policemen who had forgotten the hero and
        // any just sent.
        SetAttackAllEnemies(true);
    }

    private void SetAttackAllEnemies(bool attack)
    {
        foreach (var entity in _spawnedEnemies)
        {
            var enemy = entity.GetComponent<IEnemy>();
            if (attack)
            {
                enemy.Attack(octopusService.Get());
            }
            else
            {
                enemy.ForgetTarget();
            }
        }
    }
}

/// <summary>The stage to run, counted from 0, and the zone that it runs in.</summary>
public sealed record WaveStateData(
    IReadOnlyList<JusticeWave> Waves,
    JusticeConfig JusticeConfig,
    Vector3 CenterOfJustice,
    int StageId
);
