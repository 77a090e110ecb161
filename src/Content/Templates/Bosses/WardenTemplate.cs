/*
 * Supplies BossTemplate with the shield boss's model, trail, animations and installer. Decorate
 * hangs the cover on the left forearm as a plain mesh, and Equip finds that same object by name
 * and makes it a missile that can be thrown. Decorate must therefore have run before Equip.
 */
using Content.Effects;
using Content.Models.Bosses;
using Content.Models.Figures;
using Game.Bosses.Behaviours;
using Game.Bosses.Presentation;
using Game.Bosses.Shield;
using Game.Bosses.Spawning;
using Platform.Animation;

namespace Content.Templates.Bosses;

/// <summary>The shield boss, with his manhole cover on his left forearm.</summary>
internal sealed class WardenTemplate() : BossTemplate("warden")
{
    /// <summary>
    /// Decorate names the cover with this and Equip searches for it, so both must use the one
    /// constant.
    /// </summary>
    private const string Shield = "Shield";

    public override FigureModel Model => WardenModel.Model;

    private protected override Color TrailColor => Color.Hex(0xB4FF4A);

    private protected override AnimatorController CreateController() =>
        new(
            BossControllers
                .WholeBody(Config.MovementConfig, "WardenIdle", "WardenWalk", "WardenRun")
                .Move(MeleeAttackConfig.DefaultKey, "WardenSwing")
                .Move(BossAnimatorKeys.ShieldThrow, "WardenThrow")
                .Move(BossAnimatorKeys.ShieldGround, "WardenSlam"),
            BossControllers.UpperBody()
        );

    private protected override void Decorate(Figure figure)
    {
        var pivot = figure.Socket("Shield pivot", Bone.ForearmLeft, new Vector3(-0.13f, -0.17f, 0f));
        pivot.LocalRotation = Rotations.FromTo(Vector3.Up, Vector3.Left);
        pivot.AddChild(Shield).Add(new MeshRenderer(WardenModel.Cover));
    }

    private protected override BigBossInstaller Equip(Parts parts)
    {
        var cover = parts.Root.FindChild(Shield)!;
        // Gives the cover a body and puts it on the missile layer; its collision sphere has 0.7 of
        // the cover's radius, so the rim reaches past what collides.
        var (body, collider) = Projectiles.AddFlight(cover, WardenModel.CoverRadius * 0.7f);
        var shield = cover.Add(
            new CaptainAmericaShield(cover.Parent!, body, collider)
            {
                Trail = cover.Add(Trails.Limb(TrailColor, WardenModel.CoverRadius)),
            }
        );
        parts.Root.Add(new CaptainAmericaAnimator(parts.Driver, BossBodies.Data.Shield));
        return new CaptainAmericaInstaller(Config, parts.Points, new CaptainAmericaObjectConfig(shield));
    }
}
