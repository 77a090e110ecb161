using Platform.Cameras;

namespace Game.Hero.Cameras;

/// <summary>The hero's own cameras, all switched off at rest, and the point that the follow camera keeps to.</summary>
public sealed record OctopusCameras(
    Transform FollowPoint,
    VirtualCamera HitOnGroundLeft,
    VirtualCamera HitOnGroundRight,
    VirtualCamera EachOther,
    VirtualCamera ThirdPersonView
);
