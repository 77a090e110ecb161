/*
 * Holds the battle as a wave number, where zero means that none is running. Start sends the first
 * wave; Tick then checks at intervals whether the attackers are gone, which brings the next wave
 * or the end, or whether the hero has left them behind. The factory makes and removes attackers,
 * and the container tells who is left.
 */
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Story;
using Game.Hero;

namespace Game.World.Pedestrians.Battles;

/// <summary>Runs the city's one pedestrian battle, wave after wave, until it is won or fled or a mission begins.</summary>
public sealed class PedestrianEnemiesBattleController(
    PedestrianEnemiesFactory factory,
    PedestrianEnemiesContainer container,
    PedestrianEnemiesConfig config,
    IOctopusService octopusService,
    PlayerLocation player,
    IMissionsState missions
) : ITickable
{
    private const float CheckInterval = 1;

    private PedestrianEnemyConfig _enemyConfig = new();
    private int _waveNumber;
    private float _tickTime;

    public bool Started => _waveNumber > 0;

    public void Start(PedestrianEnemyConfig enemyConfig)
    {
        // A battle under way is cleared first, so the new one begins at its first wave.
        if (Started)
        {
            End();
        }

        _enemyConfig = enemyConfig;
        NextWave();
    }

    public void Tick()
    {
        if (!Started)
        {
            return;
        }

        // Tested on each tick, ahead of the interval, so a mission does not wait up to a second
        // for the battle to end.
        if (missions.IsMissionRunning)
        {
            End();
        }
        else if (_tickTime > 0)
        {
            _tickTime -= GameTime.Delta;
        }
        else
        {
            _tickTime = CheckInterval;
            Check();
        }
    }

    private void Check()
    {
        // Must come before the distance test, which is true for an empty container and would end
        // the battle instead of sending a wave.
        if (container.Items.Count == 0)
        {
            NextWave();
        }
        else if (HasHeroGotAway())
        {
            End();
        }
    }

    private bool HasHeroGotAway()
    {
        var place = player.Transform;
        // If the hero's transform is gone the loop is skipped and he counts as away. One attacker
        // nearer than the limit is enough to go on.
        for (var index = 0; place.Exists && index < container.Items.Count; index++)
        {
            if (Vector3.Distance(container.Items[index].Transform.Position, place.Position) < config.BattleEndDistance)
            {
                return false;
            }
        }

        return true;
    }

    private void NextWave()
    {
        // With a WavesCount of 3, waves are sent at 0, 1 and 2, and the call at 3 ends the battle.
        if (_waveNumber >= _enemyConfig.WavesCount)
        {
            End();
            return;
        }

        factory.Create(_enemyConfig, octopusService.Get(), player.Position);
        _waveNumber++;
    }

    private void End()
    {
        // Sending an attacker back takes it out of the container, so they are walked in a copy.
        var ending = container.Get();
        for (var i = 0; i < ending.Count; i++)
        {
            factory.Destroy(ending[i].Entity);
        }

        _waveNumber = 0;
    }
}
