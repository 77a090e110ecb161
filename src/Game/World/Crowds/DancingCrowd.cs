/*
 * Places three or four cheering members around a dancer and starts a random club track, which ends
 * when the crowd is scared or despawned.
 */
using Game.Foundation.Sounds;
using Game.Foundation.Space;
using Game.World.Pedestrians;
using Platform.Audio;

namespace Game.World.Crowds;

/// <summary>A dancer in a ring of cheering onlookers, with music.</summary>
public sealed class DancingCrowd(SimplePedestrianPool pedestrianPool) : Crowd(pedestrianPool)
{
    private const int FewestOnlookers = 3;
    private const int MostOnlookers = 4;
    private const float InnerRadius = 2;
    private const float OuterRadius = 3;
    private const int AngleJitter = 10;
    private const float Volume = 0.7f;

    private AudioClip? _music;

    public override void Spawn(Vector3 position)
    {
        var count = Chance.Range(FewestOnlookers, MostOnlookers + 1);
        for (var index = 0; index < count; index++)
        {
            var radius = Chance.Range(InnerRadius, OuterRadius);
            // Four onlookers stand 90 degrees apart, each shifted by at most 10, so neighbours
            // keep at least 70 degrees between them.
            var angle = 360f / count * index + Chance.Range(-AngleJitter, AngleJitter);
            AddMember(PointsCalculator.PointOnCircle(position, radius, angle), position).SetCheering(true);
        }

        AddMember(position, PointsCalculator.RandomAroundPoint(position, 1)).SetDancing(true);
        _music = Chance.Pick(AudioManager.Clips.ClubMusic);
        AudioManager.PlayLoop(position, _music, Volume, owner: this);
    }

    public override void Despawn()
    {
        base.Despawn();
        StopMusic();
    }

    protected override void OnScared() => StopMusic();

    private void StopMusic()
    {
        // Null until the first Spawn. The picked clip is remembered because stopping the loop
        // needs the same clip and owner that started it.
        if (_music is not null)
        {
            AudioManager.StopLoop(_music, owner: this);
        }
    }
}
