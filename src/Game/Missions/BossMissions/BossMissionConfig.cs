using Platform.Localization;
using Platform.Ui;

namespace Game.Missions.BossMissions;

/// <summary>One fight against a boss. Durations are in seconds, fields of view in degrees.</summary>
public record BossMissionConfig
{
    public required string Id { get; init; }
    public required EntityType BossType { get; init; }
    public required LocalizedString Title { get; init; }
    public required LocalizedString Description { get; init; }
    public required Sprite HealthBarIcon { get; init; }
    public required Sprite NavigatorIcon { get; init; }

    /// <summary>On the ground; the hero is put here for an introduction.</summary>
    public required Vector3 WaypointPosition { get; init; }
    public required Vector3 BossSpawnPosition { get; init; }
}

public sealed record VenomMissionConfig(Vector3 CutsceneCameraStartPosition) : BossMissionConfig;

/// <param name="LastCameraYAxisValue">The follow camera's height afterwards, from 0 to 1.</param>
public sealed record SpiderManMissionConfig(
    Vector3 CutsceneCameraStartPosition,
    float ZoomInFov,
    float ZoomOutDuration,
    float LastCameraYAxisValue
) : BossMissionConfig;

/// <param name="LastCameraYAxisValue">The follow camera's height afterwards, from 0 to 1.</param>
public sealed record IronManMissionConfig(
    Vector3 LandingPosition,
    float LandingDuration,
    Vector3 CutsceneCameraStartPosition,
    float ZoomInDuration,
    float ZoomInFov,
    float ZoomOutDuration,
    float LastCameraYAxisValue
) : BossMissionConfig;
