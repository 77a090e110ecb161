using Game.Foundation.Timers;
using Game.Hero;

namespace Game.Missions;

/// <summary>Cancels the running mission when the player strays too far from it, on foot or at the wheel.</summary>
public sealed class MissionExitChecker(PlayerLocation player)
{
    private readonly DistanceChecker _distanceChecker = new();
    private IMissionsService _missionsService = null!;

    public void Initialize(IMissionsService missionsService) => _missionsService = missionsService;

    /// <summary>Replaces a watch that is still running.</summary>
    public void Start(IMission mission) =>
        _distanceChecker
            .StartAsync(
                () => player.Position,
                mission.Position,
                mission.DistanceToCancel,
                _missionsService.CancelMission
            )
            .Forget();

    public void Stop() => _distanceChecker.Cancel();
}
