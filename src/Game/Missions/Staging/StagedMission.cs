using Game.World.Waypoints;
using Platform.Ui;

namespace Game.Missions.Staging;

/// <summary>
/// The shape of every mission after the tutorial: a waypoint, then a script that runs with the traffic stopped. The
/// script's end finishes the mission; a cancel stops it wherever it is. Either way its run ends, and gives the city back.
/// </summary>
public abstract class StagedMission(string id, Sprite icon, Vector3 position, MissionStage stage)
    : Mission(id, icon, position)
{
    private readonly Cancellation _run = new();
    private MissionWaypoint? _waypoint;
    private MissionRun? _current;

    protected MissionStage Stage => stage;

    /// <summary>The run that the script plays in, from the waypoint to the mission's end.</summary>
    protected MissionRun Run => _current ?? throw new InvalidOperationException($"{Id} is not running.");

    public override void Start()
    {
        _waypoint = stage.Waypoints.Create(Position, OnReached);
        RaiseStarted();
    }

    public override void Cancel()
    {
        Clear();
        RaiseCancelled();
    }

    public override void Finish() => Complete();

    /// <summary>What happens from the waypoint on. Every wait in it takes the token.</summary>
    protected abstract Task PlayAsync(CancellationToken token);

    /// <summary>Removes whatever the script has put into the city beyond its run's shot, curtain and enemies.</summary>
    protected virtual void CleanUp() { }

    protected void Complete()
    {
        Clear();
        RaiseFinished();
    }

    /// <summary>Completes a mission that has not begun, as though it had been reached.</summary>
    protected void Skip()
    {
        RaisePointReached();
        Complete();
    }

    private void OnReached()
    {
        InProgress = true;
        _current = stage.Open();
        stage.Begin();
        RunAsync(_run.Renew()).Forget();
        RaisePointReached();
    }

    private async Task RunAsync(CancellationToken token)
    {
        await PlayAsync(token);
        Complete();
    }

    private void Clear()
    {
        _run.Cancel();
        stage.Waypoints.Destroy(_waypoint);
        if (InProgress)
        {
            InProgress = false;
            CleanUp();
            Run.End();
            _current = null;
        }
    }
}
