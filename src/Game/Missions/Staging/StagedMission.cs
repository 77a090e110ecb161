using Game.Missions.Waypoints;
using Platform.Ui;

namespace Game.Missions.Staging;

/// <summary>
/// The shape of every mission after the tutorial: a waypoint, then a script that runs with the traffic stopped. The
/// script's end finishes the mission; a cancel stops it wherever it is. Either way the city is given back.
/// </summary>
public abstract class StagedMission(string id, Sprite icon, Vector3 position, MissionStage stage)
    : Mission(id, icon, position)
{
    private readonly Cancellation _run = new();
    private MissionWaypoint? _waypoint;

    protected MissionStage Stage => stage;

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

    /// <summary>Removes whatever the script has put into the city, however far it got.</summary>
    protected abstract void CleanUp();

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
            stage.Restore();
        }
    }
}
