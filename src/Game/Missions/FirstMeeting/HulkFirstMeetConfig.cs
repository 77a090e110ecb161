using Platform.Localization;
using Platform.Ui;

namespace Game.Missions.FirstMeeting;

/// <summary>The first boss meeting's texts and places. Those of the hero and the boss lie on the ground.</summary>
public sealed record HulkFirstMeetConfig
{
    public required string Id { get; init; }
    public required LocalizedString Title { get; init; }
    public required LocalizedString Description { get; init; }
    public required LocalizedString TapToGrab { get; init; }
    public required LocalizedString TapToThrow { get; init; }
    public required LocalizedString DefeatBoss { get; init; }
    public required Sprite HealthBarIcon { get; init; }
    public required Sprite NavigatorIcon { get; init; }
    public required Vector3 HulkLandingPos { get; init; }
    public required Vector3 OctopusStartPos { get; init; }

    /// <summary>The lesson's camera, which looks along +x.</summary>
    public required Vector3 ThrowCameraPos { get; init; }
    public required Vector3 ThrowHulkStartPos { get; init; }

    /// <summary>In newtons, for one step.</summary>
    public required Vector3 ThrowHulkForce { get; init; }

    /// <summary>The hero cannot move in the lesson: a prop must rest within reach in front of this.</summary>
    public required Vector3 ThrowOctopusStartPos { get; init; }
    public required Vector3 HulkLeaveStartPos { get; init; }
    public required Vector3 HulkLeaveTargetPos { get; init; }
    public required Vector3 HulkJumpTargetPos { get; init; }
    public required Vector3 HulkLeaveCameraPos { get; init; }
}
