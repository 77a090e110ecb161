/*
 * Reports the course of missions, the tutorial, the first meeting and the capsule lesson as named
 * events. Each start names a timer key that its finish reads again. Missions use their own id as
 * the key, while the steps of a lesson share one key, so steps must run one after another: a step
 * begun before the last has finished would take over its timer. Finishing the tutorial or the
 * first meeting also clears the timer of its steps.
 */
namespace Game.Foundation.Analytics;

/// <summary>The events of missions and their lessons.</summary>
public sealed partial class GameAnalytic
{
    private const string TutorialTimer = "tutorial";
    private const string TutorialStepTimer = "tutorial_step";
    /// <summary>
    /// Only a timer key; the events sent under it have other names.
    /// </summary>
    private const string FirstMeetTimer = "hulk_started";
    private const string MissionStageTimer = "mission_stage";

    /// <summary>
    /// The id doubles as the timer key, so it must differ from the fixed keys above and from the id
    /// of any other mission being timed.
    /// </summary>
    public void MissionStart(string id) => Begin(id, "mission_start", ("mission_id", id));

    public void MissionPointReached(string id)
    {
        // The time is read before the timer restarts, or it would be close to zero. For a mission
        // begun at 0 s and reached at 40 s, this event reports 40, and the timer then counts anew
        // from that point.
        Send("mission_reached", ("mission_id", id), TimeSpent(id));
        StartTimer(id);
    }

    public void MissionComplete(string id) => End(id, "mission_complete", ("mission_id", id));

    public void MissionCancel(string id) => End(id, "mission_cancelled", ("mission_id", id));

    public void TutorialStarted() => Begin(TutorialTimer, "tutorial_start");

    public void TutorialCompleted()
    {
        End(TutorialTimer, "tutorial_complete");
        // The finishes of the steps only send the time and do not call End, so the shared step
        // timer is dropped here.
        _timers.Remove(TutorialStepTimer);
    }

    public void TutorialJumpStarted() => Begin(TutorialStepTimer, "tutorial_jump_start");

    public void TutorialJumpFinished() => Send("tutorial_jump_finish", TimeSpent(TutorialStepTimer));

    public void TutorialSpeedStarted() => Begin(TutorialStepTimer, "tutorial_speed_start");

    public void TutorialSpeedFinished() => Send("tutorial_speed_finish", TimeSpent(TutorialStepTimer));

    public void TutorialCombatButtonsStarted() => Begin(TutorialStepTimer, "tutorial_combat_buttons_start");

    public void TutorialCombatButtonsFinished() => Send("tutorial_combat_buttons_finish", TimeSpent(TutorialStepTimer));

    public void TutorialCombatStarted() => Begin(TutorialStepTimer, "tutorial_combat_start");

    public void TutorialCombatFinished() => Send("tutorial_combat_finish", TimeSpent(TutorialStepTimer));

    public void HulkFirstMeetStarted() => Begin(FirstMeetTimer, "hulk_first_meet_start");

    public void HulkFirstMeetFinished()
    {
        End(FirstMeetTimer, "hulk_first_meet_complete");
        // The stages of the meeting likewise finish without End, so their timer goes with the
        // meeting.
        _timers.Remove(MissionStageTimer);
    }

    public void HulkFirstMeetBanditsFightStarted() => Begin(MissionStageTimer, "hulk_first_meet_fight_bandits_start");

    public void HulkFirstMeetBanditsFightFinished() =>
        Send("hulk_first_meet_fight_bandits_finish", TimeSpent(MissionStageTimer));

    public void HulkFirstMeetJumpStart() => Begin(MissionStageTimer, "hulk_first_meet_jump_start");

    public void HulkFirstMeetJumpFinish() => Send("hulk_first_meet_jump_finish", TimeSpent(MissionStageTimer));

    public void HulkFirstMeetFight1Start() => Begin(MissionStageTimer, "hulk_first_meet_fight1_start");

    public void HulkFirstMeetFight1Finish() => Send("hulk_first_meet_fight1_finish", TimeSpent(MissionStageTimer));

    public void HulkFirstMeetThrowStart() => Begin(MissionStageTimer, "hulk_first_meet_throw_start");

    public void HulkFirstMeetThrowFinish() => Send("hulk_first_meet_throw_finish", TimeSpent(MissionStageTimer));

    /// <summary>
    /// The two fights share a timer key with the other stages, so only the event names tell them
    /// apart.
    /// </summary>
    public void HulkFirstMeetFight2Start() => Begin(MissionStageTimer, "hulk_first_meet_fight2_start");

    public void HulkFirstMeetFight2Finish() => Send("hulk_first_meet_fight2_finish", TimeSpent(MissionStageTimer));

    public void CapsuleTutorStart() => Begin(MissionStageTimer, "capsule_mission_tutor_started");

    public void CapsuleTutorFinished() => End(MissionStageTimer, "capsule_mission_tutor_completed");

    /// <summary>
    /// Uses the same key as the lesson before it, so CapsuleTutorFinished has to come first for the
    /// lesson to report its own time.
    /// </summary>
    public void CapsuleTutorFightStart() => Begin(MissionStageTimer, "capsule_mission_fight_started");

    public void CapsuleTutorFightFinished() => Send("capsule_mission_fight_completed", TimeSpent(MissionStageTimer));
}
