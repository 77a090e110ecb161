using System.ComponentModel.DataAnnotations;
using Game.Combat.Enemies.Groups;
using Platform.Localization;
using Platform.Ui;

namespace Game.Missions.CapsuleTutor;

/// <summary>The capsule tutor's texts and places. All but the camera's lie on the ground.</summary>
public sealed record VacuumCapsuleTutorConfig
{
    public required string Id { get; init; }
    public required LocalizedString Title { get; init; }
    public required LocalizedString Description { get; init; }
    public required LocalizedString KillAllToOpenCapsule { get; init; }
    public required LocalizedString GrabNextPedestrian { get; init; }
    public required LocalizedString MoveToCapsule { get; init; }
    public required LocalizedString TapToGrab { get; init; }
    public required string CapsuleId { get; init; }
    public required Sprite NavigatorIcon { get; init; }
    public required Vector3 StartMissionPos { get; init; }
    public required Vector3 CapsulePos { get; init; }
    public required Vector3 CameraPosStart { get; init; }
    public required Vector3 CameraPosEnd { get; init; }

    /// <summary>In seconds.</summary>
    public required float CameraMoveDuration { get; init; }

    /// <summary>A gunman stands on every even point, a brawler on every odd one.</summary>
    [MinLength(1)]
    public required Vector3[] EnemiesSpawnPos { get; init; }
    public required GroupBrainConfig GroupBrainConfig { get; init; }

    /// <summary>The hero cannot move before his first grab, so the first must lie within his reach.</summary>
    [MinLength(1)]
    public required Vector3[] PedestriansPos { get; init; }
}
