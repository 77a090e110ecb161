using Game.Foundation.Sounds;
using Platform.Particles;

namespace Game.Hero.Tentacles;

/// <summary>The sparks of one straining tentacle. All four share one loop of crackling.</summary>
public sealed class SparkVFX(List<Spark> sparks)
{
    private const float Volume = 1f;

    public void SetSparksActive(bool active, bool withSound)
    {
        if (withSound && active)
        {
            AudioManager.PlayLoop(sparks[0].Transform, AudioManager.Clips.Electricity, Volume);
        }
        else if (withSound)
        {
            AudioManager.StopLoop(AudioManager.Clips.Electricity);
        }

        foreach (var spark in sparks)
        {
            spark.SetActive(active);
        }
    }
}

/// <summary>A place on a tentacle that sparks.</summary>
public sealed class Spark(ParticleSystem particles) : Component
{
    public void SetActive(bool active)
    {
        if (active)
        {
            particles.Play();
        }
        else
        {
            particles.Stop();
        }
    }
}
