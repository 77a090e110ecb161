namespace Game.Bosses.Tongue;

/// <summary>Stretches a length of flesh from each bone of a tongue to the next.</summary>
/// <param name="lengths">One fewer than the bones, each a metre long along its z.</param>
public sealed class TongueSkin(IReadOnlyList<Transform> bones, IReadOnlyList<Transform> lengths)
    : Component,
        ILateUpdate
{
    private const float TaperLengths = 9f;

    public void LateUpdate()
    {
        for (var i = 0; i < lengths.Count; i++)
        {
            var span = bones[i + 1].LocalPosition - bones[i].LocalPosition;
            lengths[i].LocalPosition = bones[i].LocalPosition;
            lengths[i].LocalRotation = Rotations.Look(span);
            var girth = MathF.Min(1f, MathF.Sqrt((lengths.Count - i) / TaperLengths));
            lengths[i].LocalScale = new Vector3(girth, girth, MathF.Max(span.Length(), 0.01f));
        }
    }
}
