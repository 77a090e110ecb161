using Game.Hero.Tentacles;
using Platform.Timeline;

namespace Game.Missions.Cutscenes;

/// <summary>Closes a claw as far as the clip has blended in.</summary>
public sealed class OctopusHandClip(float start, float duration, Hand hand) : TimelineClip(start, duration)
{
    public float FoldAmount { get; init; } = 1f;

    protected override void Evaluate(float progress, float weight) => hand.TryFoldFingers(FoldAmount * weight);
}
