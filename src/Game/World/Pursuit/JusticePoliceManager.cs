/*
 * Runs a pursuit as a chain of stages. A request from the watch passes the checks in StartJustice,
 * and NextStage puts the machine into WaveState; when the stage finishes, the machine's event
 * comes back to StateChanged, which starts the next stage or closes the pursuit. Stop joins the
 * same path by finishing the stage from outside.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Sounds;
using Game.Foundation.StateMachines;
using Game.Foundation.Story;
using Game.Hero;

namespace Game.World.Pursuit;

/// <summary>Starts a police pursuit when the watch asks for one, takes it from stage to stage, and ends it.</summary>
public sealed class JusticePoliceManager(
    IJusticeService justiceService,
    IOctopusService octopusService,
    PlayerLocation player,
    IJusticeViewerService justiceViewerService,
    IMissionsState missions,
    GameAnalytic gameAnalytic,
    JusticeWavesConfig justiceWavesConfig,
    JusticeConfig justiceConfig,
    JusticeStateMachine justiceStateMachine
) : IInitializable, IDisposable
{
    private const string TypeName = nameof(JusticeType.Police);
    private const float HighestStart = 3f;
    private const float SirenVolume = 0.8f;

    /// <summary>
    /// True while no pursuit runs. It keeps StartJustice from opening a second one and Stop from
    /// finishing one that is not there.
    /// </summary>
    private bool _lastJusticeFinished = true;
    private int _stageId;
    private Vector3 _centerOfJustice;

    public void Initialize()
    {
        justiceService.OnJusticeRequested += StartJustice;
        justiceStateMachine.OnStateChanged += StateChanged;
        missions.OnMissionBegun += MissionPointReached;
        foreach (var watched in justiceConfig.JusticeData)
        {
            justiceService.AddToWatching(watched.EntityType);
        }
    }

    public void Dispose()
    {
        justiceService.OnJusticeRequested -= StartJustice;
        justiceStateMachine.OnStateChanged -= StateChanged;
        missions.OnMissionBegun -= MissionPointReached;
    }

    /// <summary>Ends the running pursuit, if there is one.</summary>
    public void Stop(JusticeResult result)
    {
        if (!_lastJusticeFinished)
        {
            // The clean-up is not done here: it follows from StateChanged, once the machine
            // reports the finished state.
            justiceStateMachine.Finish(result);
        }
    }

    private void MissionPointReached() => Stop(JusticeResult.MissionStarted);

    private bool Validate(IEntity victim) =>
        justiceConfig.JusticeData.Any(watched => watched.EntityType == victim.Kind);

    private void StartJustice(IEntity victim)
    {
        // A request that fails a check is dropped, not queued. The watch refills its counts after
        // raising it, so the hero has to kill the full number again.
        if (
            !_lastJusticeFinished
            || !Validate(victim)
            || !octopusService.TryGet(out _)
            || player.Position.Y >= HighestStart
        )
        {
            return;
        }

        AudioManager.PlayMusic(AudioManager.Clips.BattleMusic);
        _lastJusticeFinished = false;
        _stageId = 0;
        // Must be set before NextStage, which copies it into the stage's data. The zone stays here
        // for all the stages, wherever the hero goes.
        _centerOfJustice = player.Position;
        NextStage();
        justiceViewerService.ShowZone(_centerOfJustice, justiceConfig.Radius);
        gameAnalytic.JusticeStarted(victim, TypeName);
    }

    private void NextStage()
    {
        AudioManager.OneShotPlaySFX2D(AudioManager.Clips.Police, SirenVolume);
        var stage = new WaveStateData(
            justiceWavesConfig.Waves[_stageId].Waves,
            justiceConfig,
            _centerOfJustice,
            _stageId
        );
        justiceStateMachine.ChangeState<WaveState, WaveStateData>(stage);
    }

    private void StateChanged(IState state)
    {
        // The event also reports the entry into WaveState, which needs no answer.
        if (state is not WaveFinishedState { Result: var result })
        {
            return;
        }

        gameAnalytic.JusticeStageFinished(_stageId, TypeName);
        // The id moves on before it is compared. With three stages, a win in stage 0 gives 1 and
        // goes on, and a win in stage 2 gives 3 and ends the pursuit; a result other than Win ends
        // it at once.
        if (++_stageId == justiceWavesConfig.Waves.Length || result != JusticeResult.Win)
        {
            StopJustice(result);
        }
        else
        {
            NextStage();
        }
    }

    private void StopJustice(JusticeResult result)
    {
        justiceViewerService.Hide();
        _lastJusticeFinished = true;
        // Refills the counts, so that kills made during the pursuit do not bring the next one
        // nearer.
        justiceService.Reset();
        AudioManager.PlayMusic(AudioManager.Clips.AmbientMusic);
        gameAnalytic.JusticeFinished(result.ToString(), TypeName);
    }
}
