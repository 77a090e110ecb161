/*
 * Turns the saved progress into offers and keeps track of the one mission that runs.
 * TryStartAnyMission walks the chains to the first pack with an open mission and starts each such
 * mission after its delay. The mission's own events then drive the rest: reaching the point makes
 * it current, and finishing or cancelling releases it and starts the walk again. _startedMissions
 * guards against double offers and _currentMission against two runs at once, so both must be up to
 * date before each new walk.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Saving;
using Game.Missions.Tutorial;
using Platform.Kits;

namespace Game.Missions;

/// <summary>Walks the mission chains, offers the first pack that is not completed, and follows the running mission.</summary>
public sealed class MissionsController : IMissionsService, IComponentSerializer, IInitializable
{
    private static readonly SaveKey<MissionsData> Key = new("MissionsData");

    /// <summary>
    /// Oldest offer first, including missions that are still waiting out their delay.
    /// </summary>
    private readonly List<IMission> _startedMissions = [];
    private readonly Dictionary<string, IMission> _allMissions = [];

    // Missions use much of the city, which in turn asks this service about them.
    private readonly Lazy<IEnumerable<IMission>> _boundMissions;
    private readonly MissionChain _startChain;
    private readonly ISaveLoadService _saveLoadService;
    private readonly GameAnalytic _gameAnalytic;
    private readonly TutorialConfig _tutorialConfig;
    private readonly MissionExitChecker _missionExitChecker;
    private MissionsData _missionsData = new();
    private IMission? _currentMission;

    public MissionsController(
        Lazy<IEnumerable<IMission>> missions,
        MissionChain startChain,
        ISaveLoadService saveLoadService,
        GameAnalytic gameAnalytic,
        TutorialConfig tutorialConfig,
        MissionExitChecker missionExitChecker
    )
    {
        _boundMissions = missions;
        _startChain = startChain;
        _saveLoadService = saveLoadService;
        _gameAnalytic = gameAnalytic;
        _tutorialConfig = tutorialConfig;
        _missionExitChecker = missionExitChecker;

        // Loaded this early because services that start before the missions already ask what is complete.
        saveLoadService.Load(this);
    }

    public event Action<IMission>? OnStart;
    public event Action<IMission>? OnReached;
    public event Action<IMission>? OnComplete;
    public event Action<IMission>? OnCancelled;
    public event Action? OnMissionBegun;
    public event Action? OnMissionEnded;
    public event Action<string>? OnMissionCompleted;

    public IMission? FirstStartedMission => _startedMissions.FirstOrDefault();
    public IMission? CurrentMission => _currentMission;
    public bool IsMissionRunning => _currentMission is not null;
    public bool IsTutorialComplete => IsComplete(_tutorialConfig.Id);

    /// <summary>
    /// The table of missions must be filled before the first walk, because TryOffer looks each id
    /// up in it and an unknown id throws.
    /// </summary>
    public void Initialize()
    {
        foreach (var mission in _boundMissions.Value)
        {
            _allMissions[mission.Id] = mission;
        }

        _missionExitChecker.Initialize(this);
        TryStartAnyMission();
    }

    /// <summary>
    /// An id that was never offered and one that was offered but not completed both give false.
    /// </summary>
    public bool IsComplete(string id) => _missionsData.MissionsCompleted.GetValueOrDefault(id);

    /// <summary>
    /// The current mission is not cleared here: that happens in OnMissionCancelled, once the
    /// mission raises its event.
    /// </summary>
    public void CancelMission()
    {
        if (_currentMission is { } mission)
        {
            _startedMissions.Remove(mission);
            mission.Cancel();
        }
    }

    public void FinishFirstStartedMission() => (CurrentMission ?? FirstStartedMission)?.Finish();

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, _missionsData);

    public void Deserialize(IDictionary<string, string> state) => _missionsData = Key.Read(state) ?? new();

    /// <summary>
    /// Each walk begins at the first chain again. Completed chains offer nothing and are passed
    /// over, and while a mission runs nothing is walked at all.
    /// </summary>
    private void TryStartAnyMission()
    {
        var chain = IsMissionRunning ? null : _startChain;
        while (chain is not null && !TryStartAnyMissionInChain(chain))
        {
            chain = chain.NextChain;
        }
    }

    private bool TryStartAnyMissionInChain(MissionChain chain)
    {
        // Clearing a completed loop opens its first pack again, so the search below finds
        // something to offer.
        if (chain.Loop && chain.MissionIds.All(IsComplete))
        {
            ResetChainProgress(chain);
        }

        // Any stops at the first pack that offers something. With packs [A, B] and [C], and only A
        // completed, B is offered and C is not touched.
        return chain.NodesPacks.Any(TryOffer);
    }

    /// <summary>
    /// Returns true even if the open missions are already on offer, which keeps later packs
    /// waiting; StartMission ignores the repeated request.
    /// </summary>
    private bool TryOffer(MissionNodesPack pack)
    {
        var open = pack.Nodes.Select(node => node.MissionData).Where(data => !IsComplete(data.MissionId)).ToList();
        foreach (var (id, delay) in open)
        {
            _missionsData.MissionsCompleted[id] = false;
            StartMission(_allMissions[id], delay).Forget();
        }

        return open.Count > 0;
    }

    private void ResetChainProgress(MissionChain chain)
    {
        foreach (var id in chain.MissionIds)
        {
            _missionsData.MissionsCompleted[id] = false;
        }
    }

    private async Task StartMission(IMission mission, int delay)
    {
        if (mission.InProgress || _startedMissions.Contains(mission))
        {
            return;
        }

        // Listed before the first wait, so that another walk during the delay finds the mission
        // here and does not start it twice.
        _startedMissions.Add(mission);
        await Wait.Seconds(delay);

        // One mission at a time: an offer that falls due while another runs waits until that one has ended.
        if (IsMissionRunning)
        {
            await Wait.Until(() => !IsMissionRunning);
        }

        mission.Start();
        mission.OnPointReached += Reached;
        mission.OnFinished += OnMissionFinished;
        mission.OnCancelled += OnMissionCancelled;
        _gameAnalytic.MissionStart(mission.Id);
        OnStart?.Invoke(mission);
    }

    private void Reached(IMission mission)
    {
        // Set before the events go out, so listeners already see the mission as running.
        _currentMission = mission;
        mission.OnPointReached -= Reached;
        _missionExitChecker.Start(mission);
        _gameAnalytic.MissionPointReached(mission.Id);
        OnReached?.Invoke(mission);
        OnMissionBegun?.Invoke();
    }

    /// <summary>
    /// Progress is stored and saved before anyone is told. The mission is released before the
    /// events, so listeners no longer find it running, and the new walk comes last because it would
    /// do nothing during a run.
    /// </summary>
    private void OnMissionFinished(IMission mission)
    {
        _missionsData.MissionsCompleted[mission.Id] = true;
        _saveLoadService.Save(this);
        StopListening(mission);
        Haptics.Play(HapticPreset.Success);
        _gameAnalytic.MissionComplete(mission.Id);
        Release(mission);
        OnComplete?.Invoke(mission);
        OnMissionCompleted?.Invoke(mission.Id);
        OnMissionEnded?.Invoke();
        TryStartAnyMission();
    }

    /// <summary>
    /// Unlike a finish, the release follows the events. It must still precede the walk: the mission
    /// is not completed, so it is offered again, which its old entry in the list would prevent.
    /// </summary>
    private void OnMissionCancelled(IMission mission)
    {
        StopListening(mission);
        OnCancelled?.Invoke(mission);
        OnMissionEnded?.Invoke();
        _gameAnalytic.MissionCancel(mission.Id);
        Release(mission);
        TryStartAnyMission();
    }

    /// <summary>
    /// Handlers are attached anew with each offer, so they must all go here or a repeated mission
    /// would be handled twice. Removing Reached a second time does nothing.
    /// </summary>
    private void StopListening(IMission mission)
    {
        mission.OnPointReached -= Reached;
        mission.OnFinished -= OnMissionFinished;
        mission.OnCancelled -= OnMissionCancelled;
    }

    /// <summary>Only the running mission's own end ends the run.</summary>
    private void Release(IMission mission)
    {
        _startedMissions.Remove(mission);
        if (mission == _currentMission)
        {
            _missionExitChecker.Stop();
            _currentMission = null;
        }
    }
}
