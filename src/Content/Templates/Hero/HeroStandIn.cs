/*
 * Assembles a hero for show: a hovering figure, four tentacles and the player's outfit, without
 * the rigidbody, rays or cameras of the playable one. The figure comes first because the tentacles
 * are anchored to its sockets, and the outfit last because it goes on figure and tentacles
 * together. Tentacles are posed by fixed points and a TentacleFakeMover instead of by stepping.
 */
using Content.Animations;
using Content.Models.Hero;
using Content.Progression;
using Game.Hero.Skins;
using Game.Hero.Tentacles;
using Game.Interface.HeroWindow.Preview;
using Platform.Animation;

namespace Content.Templates.Hero;

/// <summary>The hero's look without the hero, for previews: he stands on his parent's origin in what the player wears.</summary>
internal sealed class HeroStandIn
{
    /// <summary>
    /// These points, like ClawRest, are given for the right side in the root's space; the left side
    /// mirrors their X.
    /// </summary>
    private static readonly Vector3 ArmBend = new(3f, 3.9f, -1.2f);
    private static readonly Vector3 LegBend = new(2.3f, 2.9f, -0.9f);
    private static readonly Vector3 Foot = new(1.8f, 0.4f, 0.2f);
    private static readonly AnimatorController Hovering = AnimatorController.Of(HeroAnimations.Clips["Hover"]);

    /// <param name="fidget">Metres by which his arms drift; 0 leaves them to a timeline.</param>
    public HeroStandIn(Transform root, float fidget)
    {
        // The playable hero's root floats at Height over the ground. Raising the body by as much
        // puts the ground at this root's origin.
        var hero = new HeroFigure(root.AddChild("Body", Vector3.Up * HeroTemplate.Config.Height));
        hero.Figure.Animate(Hovering);
        LeftArm = Add(TentacleType.LeftArm, ArmBend.MirroredX(), ClawRest.MirroredX(), fidget);
        RightArm = Add(TentacleType.RightArm, ArmBend, ClawRest, fidget);
        // The legs are made here with a reach of 0, so fidget affects the arms alone.
        Wardrobe.Dress(
            hero,
            [
                LeftArm,
                RightArm,
                Add(TentacleType.LeftLeg, LegBend.MirroredX(), Foot.MirroredX(), 0f),
                Add(TentacleType.RightLeg, LegBend, Foot, 0f),
            ]
        );
        root.Add(new ObjectScope(new SkinObjectInstaller()));

        // Uses the hero local, so it can only be called once the figure exists.
        TentacleModel Add(TentacleType type, Vector3 bend, Vector3 end, float reach)
        {
            var isLeg = type is TentacleType.LeftLeg or TentacleType.RightLeg;
            var model = new TentacleModel(root.AddChild(type.ToString()), TentacleLook.Steel);
            (model.Middle.LocalPosition, model.End.LocalPosition) = (bend, end);
            var anchor = model.Start.Add(new StartPointAnchor());
            // The start is tied to the body's socket before the mover gets the anchor.
            anchor.SetAnchor(hero.SocketOf(type));
            model.Hand.FoldFinders(isLeg ? 0.25f : 0.7f);
            // Legs point their claws straight down; arms pass null and so prescribe no direction.
            model.Start.Add(
                new TentacleFakeMover(model.Start, model.Middle, model.End, model.BlockTransforms(), model.Hand, reach)
                {
                    Anchor = anchor,
                    HandDirection = isLeg ? Vector3.Down : null,
                }
            );
            return model;
        }
    }

    /// <summary>Where his right claw rests.</summary>
    public static Vector3 ClawRest { get; } = new(1.9f, 4f, 1f);

    public TentacleModel LeftArm { get; }
    public TentacleModel RightArm { get; }
}
