/*
 * Supplies BossTemplate with what sets the web boss apart: its model, trail colour, animation
 * states, a pair of fluttering wings on the spine, and the installer that takes its config and
 * attack points.
 */
using Content.Models.Bosses;
using Content.Models.Figures;
using Game.Bosses.Spawning;
using Game.Bosses.Web;
using Platform.Animation;

namespace Content.Templates.Bosses;

/// <summary>The web boss, with wings that never keep still.</summary>
internal sealed class LoomTemplate() : BossTemplate("loom")
{
    public override FigureModel Model => LoomModel.Model;

    private protected override Color TrailColor => Color.Hex(0xD9B8FF);

    private protected override AnimatorController CreateController() =>
        new(
            BossControllers
                .WholeBody(Config.MovementConfig, "LoomIdle", "LoomWalk", "LoomRun", jump: "LoomSomersault")
                .Move(BossControllers.Shoot, "LoomShot")
                .Move("FlyingKick", "LoomKick"),
            BossControllers.UpperBody()
        );

    private protected override void Decorate(Figure figure)
    {
        // The side mirrors the wing across the spine and picks its mesh: 1 puts RightWing at X =
        // 0.04, and -1 puts LeftWing at X = -0.04.
        foreach (var side in (float[])[-1f, 1f])
        {
            var wing = figure.Socket("Wing", Bone.Spine, new Vector3(side * 0.04f, 0.33f, -0.16f));
            wing.Add(new MeshRenderer(side > 0f ? LoomModel.RightWing : LoomModel.LeftWing));
            wing.Add(new WingFlutter(side));
        }
    }

    private protected override BigBossInstaller Equip(Parts parts) => new WebBossInstaller(Config, parts.Points);
}
