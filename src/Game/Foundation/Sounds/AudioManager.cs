using Platform.Audio;

namespace Game.Foundation.Sounds;

/// <summary>Plays named clips for any code: on the interface's source, as music, or from pooled sources in the world.</summary>
public sealed class AudioManager(
    AudioClipDB clips,
    AudioSource sfx2DSource,
    AudioSource musicPlayer,
    Template<AudioSource> sourceTemplate
) : Component, ILateUpdate
{
    private const int InitialSources = 10;

    private readonly AudioClipDB _clips = clips;
    private readonly AudioSource _sfx2DSource = sfx2DSource;
    private readonly AudioSource _musicPlayer = musicPlayer;
    private readonly Dictionary<AudioClip, AudioSource> _loops = [];
    private readonly List<(AudioSource Source, Transform? Target)> _playing = [];
    private Pool<AudioSource> _sourcePool = null!;

    public static AudioClipDB Clips => Instance._clips;

    private static AudioManager Instance =>
        Engine.Current.Scene.Live<AudioManager>().Last
        ?? throw new InvalidOperationException("The scene has no audio manager.");

    public static void OneShotPlaySFX2D(AudioClip clip, float volume = 1f) =>
        Instance._sfx2DSource.PlayOneShot(clip, volume);

    public static void OneShotPlaySFX2D(AudioClip[] clips, float volume = 1f) =>
        OneShotPlaySFX2D(Chance.Pick(clips), volume);

    public static void OneShotPlaySFX2DPitched(AudioClip clip, float pitch)
    {
        var source = Instance.Play(clip, 1f, Vector3.Zero);
        (source.SpatialBlend, source.Pitch) = (0f, pitch);
    }

    public static void OneShotPlaySFX3D(Vector3 position, AudioClip clip, float volume = 1f) =>
        Instance.Play(clip, volume, position);

    public static void OneShotPlaySFX3D(Vector3 position, AudioClip[] clips, float volume = 1f) =>
        OneShotPlaySFX3D(position, Chance.Pick(clips), volume);

    /// <summary>The sound follows the target, and stops if the target is destroyed.</summary>
    public static void OneShotPlaySFX3D(Transform target, AudioClip clip, float volume = 1f) =>
        Instance.Play(clip, volume, target.Position, target);

    public static void OneShotPlaySFX3D(Transform target, AudioClip[] clips, float volume = 1f) =>
        OneShotPlaySFX3D(target, Chance.Pick(clips), volume);

    public static void OneShotPlaySFX3DWithDelayBefore(Vector3 position, AudioClip clip, float delay, float volume = 1f)
    {
        Instance.StartRoutine(PlayLater());

        IEnumerator<Wait> PlayLater()
        {
            yield return Wait.Seconds(delay);
            OneShotPlaySFX3D(position, clip, volume);
        }
    }

    /// <summary>A clip loops once at most: nothing happens while it has a loop anywhere.</summary>
    public static void PlayLoop(Vector3 target, AudioClip clip, float volume = 1f) =>
        Instance.StartLoop(clip, volume, target, null);

    public static void PlayLoop(Transform target, AudioClip clip, float volume = 1f) =>
        Instance.StartLoop(clip, volume, target.Position, target);

    public static void PlayLoopSFX3D(Vector3 position, AudioClip[] clips, float volume = 1f) =>
        PlayLoop(position, Chance.Pick(clips), volume);

    public static void StopLoop(AudioClip clip)
    {
        if (
            Engine.Current.Scene.Live<AudioManager>().Last is { } manager
            && manager._loops.Remove(clip, out var source)
        )
        {
            source.Stop();
        }
    }

    /// <summary>A loop on the target that belongs to the caller until <see cref="Release3DSource"/>.</summary>
    public static AudioSource PlayLoop3D(Transform target, AudioClip clip, float volume = 1f)
    {
        var source = Get3DSource();
        source.Transform.SetParent(target, keepWorldPose: false);
        source.Transform.LocalPosition = Vector3.Zero;
        return Begin(source, clip, volume, loop: true);
    }

    public static AudioSource Get3DSource()
    {
        var source = Instance._sourcePool.Spawn();
        (source.Clip, source.Loop, source.Volume, source.Pitch, source.SpatialBlend) = (null, false, 1f, 1f, 1f);
        return source;
    }

    /// <summary>Takes the source back into the pool: the caller must forget it.</summary>
    public static void Release3DSource(AudioSource source)
    {
        if (Engine.Current.Scene.Live<AudioManager>().Last is { } manager)
        {
            manager._sourcePool.Despawn(source);
            source.Transform.SetParent(manager.Transform, keepWorldPose: false);
        }
    }

    public static void PlayMusic(AudioClip clip)
    {
        var player = Instance._musicPlayer;
        player.Clip = clip;
        player.Play();
    }

    void ILateUpdate.LateUpdate()
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var (source, target) = _playing[i];
            if (!source.IsPlaying || target is { Exists: false })
            {
                _playing.RemoveAt(i);
                Retire(source);
            }
            else if (target is not null)
            {
                source.Transform.Position = target.Position;
            }
        }
    }

    protected override void WhenCreated()
    {
        _sourcePool = new Pool<AudioSource>(() =>
        {
            var source = sourceTemplate();
            source.Transform.SetParent(Transform);
            return source;
        });
        _sourcePool.Fill(InitialSources);
    }

    protected override void WhenStarted() => _musicPlayer.Play();

    private static AudioSource Begin(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        source.Play();
        return source;
    }

    private AudioSource Play(
        AudioClip clip,
        float volume,
        Vector3 position,
        Transform? target = null,
        bool loop = false
    )
    {
        var source = Get3DSource();
        source.Transform.Position = position;
        _playing.Add((source, target));
        return Begin(source, clip, volume, loop);
    }

    private void StartLoop(AudioClip clip, float volume, Vector3 position, Transform? target)
    {
        if (!_loops.ContainsKey(clip))
        {
            _loops[clip] = Play(clip, volume, position, target, loop: true);
        }
    }

    private void Retire(AudioSource source)
    {
        if (_loops.GetValueOrDefault(source.Clip!) == source)
        {
            _loops.Remove(source.Clip!);
        }

        _sourcePool.Despawn(source);
    }
}
