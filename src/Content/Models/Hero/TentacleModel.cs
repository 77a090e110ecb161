/*
 * Builds the scene objects of one tentacle under a root: three points, a row of scaled blocks, and
 * a palm with fingers below the End point. The constructor does all the work and the properties
 * only expose the results.
 */
using Game.Hero.Tentacles;

namespace Content.Models.Hero;

/// <summary>The objects of one tentacle, for the hero and for any stand-in of him: three points, the blocks and the claw.</summary>
public sealed class TentacleModel
{
    private const int BlockCount = 18;
    private const int FingerCount = 3;
    private const float FingerHinge = 0.23f;
    private const float ClosingDistance = 2.6f;

    /// <summary>Slender where it leaves the pack, so that four of them leave the core in sight.</summary>
    private static readonly Curve Thickness = new(new(0f, 0.62f), new(0.35f, 1f), new(0.7f, 1.05f), new(1f, 0.92f));

    /// <summary>
    /// The order matters: the palm hangs from End, the fingers from the palm, and Hand is given the
    /// Finger components found there, so it has to be made after them.
    /// </summary>
    public TentacleModel(Transform root, TentacleLook look)
    {
        (Start, Middle, End) = (root.AddChild("Start"), root.AddChild("Middle"), root.AddChild("End"));
        Blocks = [.. Enumerable.Range(0, BlockCount).Select(index => AddBlock(root, index, look))];
        Palm = End.AddChild("Hand").Add(new MeshRenderer(look.Hand));
        Fingers = [.. Enumerable.Range(0, FingerCount).Select(index => AddFinger(Palm.Transform, index, look.Finger))];
        Hand = Palm.Transform.Add(new Hand([.. Palm.Transform.FindAll<Finger>()], ClosingDistance));
        Hand.FoldFinders(0.7f);
    }

    public Transform Start { get; }

    public Transform Middle { get; }

    public Transform End { get; }

    public Hand Hand { get; }

    public IReadOnlyList<MeshRenderer> Blocks { get; }

    public IReadOnlyList<MeshRenderer> Fingers { get; }

    public MeshRenderer Palm { get; }

    public Transform[] BlockTransforms() => [.. Blocks.Select(block => block.Transform)];

    private static MeshRenderer AddBlock(Transform root, int index, TentacleLook look)
    {
        // Dividing by BlockCount - 1 as a float puts block 0 at 0 and block 17 at exactly 1, so
        // both ends of the curve are used. A single block would divide by zero.
        var thickness = Thickness.Evaluate(index / (BlockCount - 1f));
        return new Transform("Block", root) { LocalScale = new Vector3(thickness, thickness, 1f) }.Add(
            new MeshRenderer(look.Block) { FarMesh = look.FarBlock }
        );
    }

    private static MeshRenderer AddFinger(Transform hand, int index, Mesh mesh)
    {
        // The fingers stand at 0, 120 and 240 degrees about the palm's forward axis. The same turn
        // is applied to the offset and to both poses, so each finger swings its 90 degrees in its
        // own plane.
        var around = Rotations.Around(Vector3.Forward, 360f * index / FingerCount);
        var finger = hand.AddChild("Finger", around * Vector3.Up * FingerHinge);
        finger.Add(new Finger(around * Rotations.Euler(2f, 0f, 0f), around * Rotations.Euler(-88f, 0f, 0f)));
        return finger.Add(new MeshRenderer(mesh));
    }
}
