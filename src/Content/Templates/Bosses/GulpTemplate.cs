using Content.Effects;
using Content.Models.Bosses;
using Content.Models.Figures;
using Game.Bosses.Presentation;
using Game.Bosses.Spawning;
using Game.Bosses.Tongue;
using Platform.Animation;

namespace Content.Templates.Bosses;

/// <summary>The tongue boss, whose tongue is a row of loose bones with a skin stretched over them.</summary>
internal sealed class GulpTemplate() : BossTemplate("gulp")
{
    private const int TongueBones = 34;
    private const string Tongue = "Tongue";

    public override FigureModel Model => GulpModel.Model;

    private protected override Color TrailColor => Color.Hex(0xC8F04A);
    private protected override float PortraitSpan => 1.9f;

    /// <summary>
    /// OverrideAttack serves as both trigger and clip name, so the clip library needs a clip under
    /// that key.
    /// </summary>
    private protected override AnimatorController CreateController() =>
        new(
            BossControllers
                .WholeBody(Config.MovementConfig, "GulpIdle", "GulpWalk", "GulpHop")
                .While(BossAnimatorKeys.Block, BossControllers.Clips["GulpBlock"])
                .Move(BossAnimatorKeys.OverrideAttack, BossAnimatorKeys.OverrideAttack),
            BossControllers.UpperBody()
        );

    private protected override void Decorate(Figure figure)
    {
        var mouth = figure.Socket("Gullet", Bone.Head, GulpModel.Mouth);
        var tongue = mouth.AddChild(Tongue);
        Transform[] bones = [.. Enumerable.Range(0, TongueBones).Select(_ => tongue.AddChild("Bone"))];
        // One length for each gap between neighbouring bones, so 34 bones take 33. They hang from
        // the mouth, not the tongue, because Equip passes on the tongue's children as the bones.
        Transform[] lengths =
        [
            .. bones
                .Skip(1)
                .Select(_ => mouth.AddChild("Length").Add(new MeshRenderer(GulpModel.TongueLength)).Transform),
        ];
        // Posed at once, for a portrait never runs.
        tongue.Add(new TongueLoll(bones)).Update();
        // The skin comes second because it is stretched over the bones where the loll has put
        // them.
        tongue.Add(new TongueSkin(bones, lengths)).LateUpdate();
    }

    private protected override BigBossInstaller Equip(Parts parts)
    {
        var (clips, tongue) = (BossControllers.Clips, parts.Root.FindChild(Tongue)!);
        var saliva = EffectTemplates.EndedByItsUser(BossEffects.Saliva);
        saliva.Transform.SetParent(parts.Root);
        saliva.Transform.SetActive(false);
        var capture = new TongueCapture(BossBodies.Data.Tongue, tongue.Children, tongue.Get<TongueLoll>(), saliva);
        parts.Root.Add(
            new VenomAnimator(parts.Driver, capture)
            {
                UppercutClip = clips["GulpUppercut"],
                YulaClip = clips["GulpSpin"],
                KickInBackClip = clips["GulpDropKick"],
                BlockAttackClip = clips["GulpBellyBump"],
                HandStretchClip = clips["GulpReach"],
                HandStretchConfig = BossBodies.Data.HandStretch,
                Hand = parts.Figure[Bone.ForearmRight],
            }
        );
        return new VenomInstaller(Config, parts.Points);
    }
}
