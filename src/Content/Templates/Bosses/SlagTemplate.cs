/*
 * Supplies BossTemplate with the brute's model, trail, animations, chimney smoke and installer.
 * CreateController numbers the strikes by their place in Strikes, and the animator's AttackVariant
 * picks among them. Decorate hangs the embers on the spine, while Equip ties step effects to the
 * feet and returns the installer.
 */
using Content.Effects;
using Content.Models.Bosses;
using Content.Models.Figures;
using Game.Bosses.Brute;
using Game.Bosses.Presentation;
using Game.Bosses.Spawning;
using Game.Combat.Enemies.Presentation;
using Platform.Animation;
using Platform.Particles;

namespace Content.Templates.Bosses;

/// <summary>The brute, with smoking chimneys and footsteps that crack the ground.</summary>
internal sealed class SlagTemplate() : BossTemplate("slag")
{
    /// <summary>
    /// Order is meaning here: an entry's index is the AttackVariant value that plays it, so moving
    /// one changes which strike a given number starts.
    /// </summary>
    private static readonly string[] Strikes = ["SlagHookRight", "SlagHookLeft", "SlagPound", "SlagClap"];

    public override FigureModel Model => SlagModel.Model;

    private protected override Color TrailColor => Ingredients.Flame;

    private protected override AnimatorController CreateController()
    {
        var body = BossControllers
            .WholeBody(Config.MovementConfig, "SlagIdle", "SlagWalk", "SlagRun")
            .Holding(BossAnimatorKeys.PrepareToSprintAttack, "SlagPaw")
            .Holding(BossAnimatorKeys.SprintAttack, "SlagCharge")
            .Move(BossAnimatorKeys.ThrowAttack, "SlagThrow");
        foreach (var (variant, strike) in Strikes.Index())
        {
            // Equal bounds make Between an exact match: variant 2 with the Attack trigger starts
            // SlagPound from any state, and Moving follows it.
            body.State(strike, BossControllers.Clips[strike], then: BossAnimatorKeys.Moving)
                .FromAny(
                    strike,
                    Condition.Trigger(BossAnimatorKeys.Attack),
                    Condition.Between(BossAnimatorKeys.AttackVariant, variant, variant)
                );
        }
        return new AnimatorController(body, BossControllers.UpperBody());
    }

    private protected override void Decorate(Figure figure)
    {
        // The second chimney is the first with X negated.
        foreach (var chimney in (Vector3[])[SlagModel.Chimney, SlagModel.Chimney with { X = -SlagModel.Chimney.X }])
        {
            figure.Socket("Chimney", Bone.Spine, chimney).Add(new ParticleSystem(BossEffects.Embers));
        }
    }

    private protected override BigBossInstaller Equip(Parts parts)
    {
        parts.Root.Add(new StepEffect(parts.Animator, Sole(Bone.FootLeft), Sole(Bone.FootRight)));
        return new HulkInstaller(Config, parts.Points);

        Transform Sole(Bone foot) => parts.Figure.Socket("Sole", foot, Vector3.Down * 0.09f);
    }
}
