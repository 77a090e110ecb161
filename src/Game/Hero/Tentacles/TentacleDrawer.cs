using Platform.Particles;

namespace Game.Hero.Tentacles;

/// <summary>
/// Lays a row of blocks on the curve through three points, which share the blocks' parent, and closes the gaps. Only the
/// picture shows the blocks, so they are laid when it is drawn rather than every frame; but what a block gives off is
/// born where it stands, so a block that carries an effect keeps its place every frame.
/// </summary>
public sealed class TentacleDrawer(
    Transform startPoint,
    Transform middlePoint,
    Transform endPoint,
    IReadOnlyList<Transform> blocks
) : Component, ILateUpdate, IDrawUpdate
{
    private const float SizeMultiplier = 3f;

    private int[] _emitters = [];

    /// <summary>Lays the blocks at once, as for a model that is pictured outside the scene.</summary>
    public void Lay()
    {
        var curve = Curve;
        for (var i = 0; i < blocks.Count; i++)
        {
            blocks[i].Position = PointAt(curve, i);
        }

        var last = blocks.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var next = i == last ? endPoint : blocks[i + 1];
            var size = GetAdaptiveSize(blocks[i], i == 0 ? startPoint : blocks[i - 1], next);
            blocks[i].LookAt(next.Position);
            blocks[i].LocalScale = i == 0 || i == last ? size with { Z = size.Z * 2f } : size;
        }
    }

    public void LateUpdate()
    {
        var curve = Curve;
        foreach (var i in _emitters)
        {
            blocks[i].Position = PointAt(curve, i);
            blocks[i].LookAt(i == blocks.Count - 1 ? curve.End : PointAt(curve, i + 1));
        }
    }

    void IDrawUpdate.DrawUpdate() => Lay();

    protected override void WhenCreated() =>
        _emitters = [.. Enumerable.Range(0, blocks.Count).Where(i => blocks[i].Find<Effect>() is not null)];

    private (Vector3 Start, Vector3 Middle, Vector3 End) Curve =>
        (startPoint.Position, middlePoint.Position, endPoint.Position);

    private Vector3 PointAt((Vector3 Start, Vector3 Middle, Vector3 End) curve, int block)
    {
        var t = (float)block / blocks.Count;
        return Vector3.Lerp(Vector3.Lerp(curve.Start, curve.Middle, t), Vector3.Lerp(curve.Middle, curve.End, t), t);
    }

    private static Vector3 GetAdaptiveSize(Transform block, Transform previous, Transform next) =>
        block.LocalScale with
        {
            Z = SizeMultiplier * Vector3.Distance(previous.LocalPosition, next.LocalPosition),
        };
}
