namespace Game.Missions.Tutorial;

/// <summary>The steps of the tutorial, each named after what it waits for.</summary>
public enum TutorialState
{
    None = 0,
    Jump = 1,
    WaitLanding = 2,
    WaitLandingAfterBuildingLanding = 3,
    Sprint = 4,
    ToBankGoing = 5,
    WaitForFight = 6,
    EachOtherGrabWaiting = 7,
    HitGroundWaiting = 8,
    AttackWaiting = 9,
    LastWave = 10,
    Finished = 11,
}
