/*
 * Supplies BossTemplate with the flyer's model, trail, animations and installer. Equip makes two
 * thruster jets for IronManAnimator and a launch flash at the throw point for the installer. Both
 * effects are held back at first, the jets by an inactive nozzle and the flash by PlaysWhenShown.
 */
using Content.Effects;
using Content.Models.Bosses;
using Content.Models.Figures;
using Game.Bosses.Behaviours;
using Game.Bosses.Flyer;
using Game.Bosses.Presentation;
using Game.Bosses.Spawning;
using Platform.Animation;
using Platform.Particles;

namespace Content.Templates.Bosses;

/// <summary>The flyer, with the thrusters of its jet pack and the flash of its launcher.</summary>
internal sealed class SprocketTemplate() : BossTemplate("sprocket")
{
    public override FigureModel Model => SprocketModel.Model;

    private protected override Color TrailColor => Ingredients.Electric;

    /// <summary>
    /// Flight is a held state, so a transition of its own leads out of it to Landed when EndFlying
    /// is triggered. The shot sits in the upper-body machine, apart from whole-body states such as
    /// hovering.
    /// </summary>
    private protected override AnimatorController CreateController() =>
        new(
            BossControllers
                .WholeBody(Config.MovementConfig, "SprocketIdle", "SprocketWalk", "SprocketRun")
                .Move(MeleeAttackConfig.DefaultKey, "SprocketPunch")
                .Holding(BossAnimatorKeys.StartFlying, "SprocketHover")
                .Transition(
                    BossAnimatorKeys.StartFlying,
                    BossAnimatorKeys.Landed,
                    Condition.Trigger(BossAnimatorKeys.EndFlying)
                ),
            BossControllers.UpperBody().Move(BossControllers.Shoot, "SprocketShot")
        );

    private protected override BigBossInstaller Equip(Parts parts)
    {
        parts.Root.Add(new IronManAnimator(parts.Animator, [Thruster(-1f), Thruster(1f)]));
        var flash = parts.Points.Throw.Add(new ParticleSystem(BossEffects.RocketLaunch) { PlaysWhenShown = false });
        return new IronManInstaller(Config, parts.Points, new IronManObjectConfig(flash));

        ParticleSystem Thruster(float side)
        {
            // Multiplying by the side flips only X, so one Nozzle position serves both jets.
            var nozzle = parts.Figure.Socket("Thruster", Bone.Spine, SprocketModel.Nozzle * new Vector3(side, 1f, 1f));
            nozzle.SetActive(false);
            return nozzle.Add(new ParticleSystem(BossEffects.Thruster));
        }
    }
}
