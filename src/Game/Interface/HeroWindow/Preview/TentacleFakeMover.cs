using Game.Hero.Tentacles;
using Platform.Tweening;

namespace Game.Interface.HeroWindow.Preview;

/// <summary>Draws a tentacle that belongs to no hero. Given a reach, it also fidgets: its points drift and its claw flexes.</summary>
/// <param name="reach">Metres by which its points stray from where they were put.</param>
public sealed class TentacleFakeMover(
    Transform start,
    Transform middle,
    Transform end,
    IReadOnlyList<Transform> blocks,
    Hand hand,
    float reach = 0f
) : Component, ILateUpdate
{
    private const float RestingFold = 0.7f;

    /// <summary>Where the claw points instead of along the tentacle.</summary>
    public Vector3? HandDirection { get; init; }

    /// <summary>Keeps its root on a body.</summary>
    public StartPointAnchor? Anchor { get; init; }

    public void LateUpdate()
    {
        Anchor?.Follow();
        hand.Transform.Forward = HandDirection ?? end.Position - middle.Position;
    }

    protected override void WhenCreated() => Transform.Add(new TentacleDrawer(start, middle, end, blocks));

    protected override void WhenEnabled()
    {
        if (reach > 0f)
        {
            StartRoutine(Flex());
            StartRoutine(Drift(middle));
            StartRoutine(Drift(end));
        }
    }

    protected override void WhenDisabled() => Tweens.Kill(this);

    private IEnumerator<Wait> Flex()
    {
        for (var (from, to) = (RestingFold, 1f); ; (from, to) = (to, from))
        {
            yield return Wait.For(
                Tweens.Value(from, to, Chance.Range(0.3f, 0.8f), hand.TryFoldFingers).SetEase(Ease.Linear).SetTag(this)
            );
            yield return Wait.Seconds(Chance.Range(0.1f, 0.6f));
        }
    }

    private IEnumerator<Wait> Drift(Transform point)
    {
        for (var rest = point.LocalPosition; ; )
        {
            yield return Wait.For(
                point
                    .TweenLocalPosition(rest + Chance.InsideUnitSphere() * reach, Chance.Range(0.9f, 1.8f))
                    .SetEase(Ease.InOutSine)
                    .SetTag(this)
            );
        }
    }
}
