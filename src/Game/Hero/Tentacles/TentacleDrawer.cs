namespace Game.Hero.Tentacles;

/// <summary>Lays a row of blocks on the curve through three points, which share the blocks' parent, and closes the gaps.</summary>
public sealed class TentacleDrawer(
    Transform startPoint,
    Transform middlePoint,
    Transform endPoint,
    IReadOnlyList<Transform> blocks
)
{
    private const float SizeMultiplier = 3f;

    public void Draw()
    {
        var (start, middle, end) = (startPoint.Position, middlePoint.Position, endPoint.Position);
        for (var i = 0; i < blocks.Count; i++)
        {
            var t = (float)i / blocks.Count;
            blocks[i].Position = Vector3.Lerp(Vector3.Lerp(start, middle, t), Vector3.Lerp(middle, end, t), t);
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

    private static Vector3 GetAdaptiveSize(Transform block, Transform previous, Transform next) =>
        block.LocalScale with
        {
            Z = SizeMultiplier * Vector3.Distance(previous.LocalPosition, next.LocalPosition),
        };
}
