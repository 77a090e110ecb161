/*
 * Turns moments of free play into named events with key and value parameters. A start goes through
 * Begin with a timer key, and the matching finish uses the same key, either in End or in
 * TimeSpent, to report how long it took. Capsule tasks use no timer here. The event names and
 * parameter keys are plain texts that leave the game, so changing one changes the data that is
 * reported.
 */
using Game.Foundation.Entities;

namespace Game.Foundation.Analytics;

/// <summary>The events of free play: the hero's moves, driving, pursuits and capsules.</summary>
public sealed partial class GameAnalytic
{
    private const string DriveTimer = "drive";
    private const string JusticeTimer = "justice";
    /// <summary>
    /// Kept apart from the pursuit's own key, because stages run within a pursuit and each needs
    /// its own time.
    /// </summary>
    private const string JusticeStageTimer = "justice_stage";

    // The hero reports his single moves, but they are too frequent to be worth an event.
    public void Attacked(AttackType attackType, IEntity target) { }

    public void Attacked(AttackType attackType, IReadOnlyList<IEntity> targets) { }

    public void ClimbStarted() { }

    public void ClimbFinished() { }

    public void Jumped(JumpType jumpType) { }

    public void DriveStart() => Begin(DriveTimer, "drive_start");

    public void DriveEnd() => End(DriveTimer, "drive_end");

    /// <summary>
    /// The target is asked for IEntityInfo without a check, so pass an entity that has one.
    /// </summary>
    public void JusticeStarted(IEntity target, string justiceType) =>
        Begin(
            JusticeTimer,
            "justice_start",
            ("justice_type", justiceType),
            ("target_type", target.GetComponent<IEntityInfo>().EntityType.ToString())
        );

    /// <summary>
    /// The event says wave where the code says stage; the finishing event does the same, so the two
    /// still match.
    /// </summary>
    public void JusticeStageStarted(int stage, string justiceType) =>
        Begin(JusticeStageTimer, "justice_wave_start", ("justice_type", justiceType), ("stage", stage));

    public void JusticeStageFinished(int stage, string justiceType) =>
        Send("justice_wave_finished", ("justice_type", justiceType), ("stage", stage), TimeSpent(JusticeStageTimer));

    public void JusticeFinished(string result, string justiceType) =>
        Send("justice_finished", ("justice_type", justiceType), ("result", result), TimeSpent(JusticeTimer));

    public void CapsuleTaskStart(string capsuleId, string taskId) =>
        Send("capsule_progress_started", ("capsule_id", capsuleId), ("task_id", taskId));

    /// <summary>
    /// Both counts go through Text, unlike the stage of a pursuit, which is passed as a number.
    /// </summary>
    public void CapsuleTaskProgress(string capsuleId, string taskId, int current, int target) =>
        Send(
            "capsule_progress_updated",
            ("capsule_id", capsuleId),
            ("task_id", taskId),
            ("current", Text(current)),
            ("target", Text(target))
        );

    /// <summary>
    /// The caller supplies the seconds.
    /// </summary>
    public void CapsuleTaskCompleted(string capsuleId, string taskId, long secondsSpent) =>
        Send(
            "capsule_progress_completed",
            ("capsule_id", capsuleId),
            ("task_id", taskId),
            ("time_spent", secondsSpent)
        );
}
