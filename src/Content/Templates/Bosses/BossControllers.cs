using Content.Animations;
using Content.Models.Figures;
using Game.Bosses.Presentation;
using Game.Combat.Movement;
using Game.Hero.Attacks;
using Platform.Animation;

namespace Content.Templates.Bosses;

/// <summary>The states that every boss's animator controller has.</summary>
internal static class BossControllers
{
    public const string Shoot = "Shoot";

    private const float SnapFade = 0.08f;
    private const float StandingSpeed = 0.12f;

    // The eased speed creeps up on its goal, so each gait takes over a little before its own pace.
    private const float Anticipation = 0.8f;

    public static ClipLibrary Clips { get; } = ClipLibrary.Load("Animations/bosses.json");

    /// <summary>Standing, walking and running; being held, shocked and knocked down; roaring and jumping.</summary>
    public static AnimatorLayer WholeBody(
        MovementConfig paces,
        string idle,
        string walk,
        string run,
        string jump = "Leap"
    )
    {
        var gaits = new BlendTree(
            BossAnimatorKeys.Speed,
            (StandingSpeed, Clips[idle]),
            (Anticipation * paces.WalkSpeed / paces.RunSpeed, Clips[walk]),
            (Anticipation, Clips[run])
        );
        return new AnimatorLayer()
            .State(BossAnimatorKeys.Moving, gaits)
            .While(BossAnimatorKeys.Shock, Clips["Shocked"])
            .While(BossAnimatorKeys.Grabbed, Clips["Held"])
            .State(BossAnimatorKeys.StandUpFaceUp, Clips["WakeUpForward"], then: BossAnimatorKeys.Moving)
            .State(BossAnimatorKeys.StandUpFaceDown, Clips["WakeUpBackward"], then: BossAnimatorKeys.Moving)
            .State(BossAnimatorKeys.ScreamShortState, Clips["Roar"], then: BossAnimatorKeys.Moving)
            .FromAny(BossAnimatorKeys.ScreamShortState, Condition.Trigger(BossAnimatorKeys.ScreamShort))
            .Once(BossAnimatorKeys.ScreamLong, Clips["LongRoar"])
            .Holding(BossAnimatorKeys.Jump, jump)
            .Move(BossAnimatorKeys.Landed, "Crash");
    }

    public static AnimatorLayer UpperBody() => new AnimatorLayer(Skeleton.UpperBody).State(BossAnimatorKeys.Empty);

    extension(AnimatorLayer layer)
    {
        /// <summary>A clip that a trigger plays once.</summary>
        public AnimatorLayer Move(string trigger, string clip) => layer.Once(trigger, Clips[clip], SnapFade);

        /// <summary>A clip that a trigger starts and only something else ends.</summary>
        public AnimatorLayer Holding(string trigger, string clip) =>
            layer.State(trigger, Clips[clip]).FromAny(trigger, Condition.Trigger(trigger));
    }
}
