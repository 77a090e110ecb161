using Game.Foundation.Sounds;
using Platform.Particles;
using Platform.Tweening;

namespace Game.World.Capsules;

/// <summary>The gulp that runs down a capsule's hose when it has swallowed something.</summary>
/// <param name="bones">At least three, from the tank to the mouth.</param>
public sealed class SuctionEffect(SuctionSettings settings, IReadOnlyList<Transform> bones) : Component
{
    private const float WorkingVolume = 0.5f;
    private const float FadeSeconds = 0.3f;

    private readonly Transform[] _bones = [.. bones.Reverse()];
    private readonly Vector3 _originalScale = bones[0].LocalScale;

    public event Action? OnComplete;

    public bool InProgress { get; private set; }

    /// <summary>The points through which a load flies in.</summary>
    public required IReadOnlyList<Transform> EnterPath { get; init; }
    public required ParticleSystem Sparks { get; init; }
    public required ParticleSystem Explosion { get; init; }
    public required ParticleSystem Suction { get; init; }

    public void Play()
    {
        StopRoutines();
        StartRoutine(Ripple());
    }

    private IEnumerator<Wait> Ripple()
    {
        var full = _originalScale * settings.Scaler;
        var half = full * (settings.Scaler * 0.5f);
        InProgress = true;
        AudioManager.PlayLoop(Transform.Position, AudioManager.Clips.VacuumWorking, WorkingVolume, owner: this);
        Sparks.Play();
        Suction.Stop();
        Transform.ShakePosition(
            settings.ShakeDuration,
            new Vector3(settings.ShakeStrength),
            settings.ShakeVibrato,
            fadeOut: false
        );

        for (var i = 0; i < _bones.Length - 1; i++)
        {
            if (i > 0)
            {
                Scale(i - 1, _originalScale);
            }

            Scale(i, full);
            yield return Wait.For(Scale(i + 1, half));
        }

        for (var i = _bones.Length - 3; i < _bones.Length; i++)
        {
            Scale(i, _originalScale);
        }

        FallSilent();
        Sparks.Stop();
        Suction.Play();
        Explosion.Play();
        AudioManager.OneShotPlaySFX3D(Transform.Position, AudioManager.Clips.VacuumComplete);
        InProgress = false;
        OnComplete?.Invoke();
    }

    protected override void WhenDisabled() => FallSilent();

    /// <summary>The hiss loops while the gulp runs and dies away as it ends.</summary>
    private void FallSilent() => AudioManager.StopLoop(AudioManager.Clips.VacuumWorking, owner: this, FadeSeconds);

    private Tween Scale(int bone, Vector3 to) =>
        _bones[bone].TweenScale(to, settings.Duration / _bones.Length).SetTag(this);
}

/// <summary>How a capsule gulps.</summary>
/// <param name="Duration">Seconds for the gulp to pass every bone.</param>
/// <param name="Scaler">How many times its size a bone swells.</param>
/// <param name="ShakeStrength">Metres.</param>
/// <param name="ShakeDuration">Seconds.</param>
/// <param name="ShakeVibrato">Jolts a second.</param>
public sealed record SuctionSettings(
    float Duration,
    float Scaler,
    float ShakeStrength,
    float ShakeDuration,
    int ShakeVibrato
);
