/*
 * Places two to five talking members around a point, all facing it, and plays one murmur there
 * until the crowd is scared or despawned.
 */
using Game.Foundation.Sounds;
using Game.Foundation.Space;
using Game.World.Pedestrians;

namespace Game.World.Crowds;

/// <summary>A few people chatting in a circle. Each circle has its own voice, which goes quiet on its own.</summary>
public sealed class TalkingCrowd(SimplePedestrianPool pedestrianPool) : Crowd(pedestrianPool)
{
    private const int FewestTalkers = 2;
    private const int MostTalkers = 5;
    private const float InnerRadius = 0.8f;
    private const float OuterRadius = 1.1f;
    private const int AngleJitter = 5;
    private const float Volume = 0.5f;

    public override void Spawn(Vector3 position)
    {
        var count = Chance.Range(FewestTalkers, MostTalkers + 1);
        for (var index = 0; index < count; index++)
        {
            var radius = Chance.Range(InnerRadius, OuterRadius);
            // Five talkers stand 72 degrees apart, each shifted by at most 5, so neighbours keep
            // at least 62 degrees between them.
            var angle = 360f / count * index + Chance.Range(-AngleJitter, AngleJitter);
            AddMember(PointsCalculator.PointOnCircle(position, radius, angle), position).SetTalking(true);
        }

        AudioManager.PlayLoop(position, AudioManager.Clips.Crowd, Volume, owner: this);
    }

    public override void Despawn()
    {
        base.Despawn();
        FallSilent();
    }

    protected override void OnScared() => FallSilent();

    /// <summary>
    /// Every talking crowd plays this same clip, so the owner is what singles out this one's loop.
    /// </summary>
    private void FallSilent() => AudioManager.StopLoop(AudioManager.Clips.Crowd, owner: this);
}
