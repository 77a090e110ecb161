using Platform.Audio;
using Platform.Visuals;

namespace Game.Foundation.Sounds;

/// <summary>
/// Plays named clips for any code: on the interface's source, as music, or from pooled sources in the world. One song plays
/// at a time: the music fades out while a party's song is heard, and a change of music crossfades.
/// </summary>
public sealed class AudioManager(
    AudioClipDB clips,
    AudioSource sfx2DSource,
    AudioSource musicPlayer,
    Template<AudioSource> sourceTemplate
) : Component, ILateUpdate
{
    // As many as a crowded fight plays at once, so that none is made in the middle of one.
    private const int InitialSources = 96;

    /// <summary>Seconds over which one song gives way to another.</summary>
    public const float CrossFadeSeconds = 1f;

    /// <summary>Seconds over which a stopped loop dies away.</summary>
    public const float LoopFadeSeconds = 0.12f;

    // How far a repeated sound of the world strays from its pitch, either way: about half a semitone.
    private const float PitchSpread = 0.03f;

    // The gain at which a party's song is first heard under the music, and the one at which the music has made way; it makes
    // way faster than it comes back, so that the two are heard together only while they cross.
    private const float SongHeardFaintly = 0.01f;
    private const float SongHeardClearly = 0.04f;
    private const float MakeWaySeconds = 0.5f;

    private readonly AudioClipDB _clips = clips;
    private readonly AudioSource _sfx2DSource = sfx2DSource;
    private readonly AudioSource _musicPlayer = musicPlayer;
    private readonly float _musicVolume = musicPlayer.Volume;
    private readonly Dictionary<(AudioClip Clip, object Owner), AudioSource> _loops = new(InitialSources);
    private readonly List<(AudioSource Source, Transform? Target)> _playing = new(InitialSources);
    private Pool<AudioSource> _sourcePool = null!;
    private float _ducked;

    public static AudioClipDB Clips => Instance._clips;

    /// <summary>The song that the music is playing or fading in.</summary>
    public static AudioClip? Music => Instance._musicPlayer.Clip;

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

    /// <summary>
    /// An owner has one loop of a clip at most: nothing happens while it has that loop. Without an owner the loop is the
    /// clip's own, shared by everyone who plays it so.
    /// </summary>
    public static void PlayLoop(Vector3 target, AudioClip clip, float volume = 1f, object? owner = null) =>
        Instance.StartLoop(clip, volume, target, null, owner);

    public static void PlayLoop(Transform target, AudioClip clip, float volume = 1f, object? owner = null) =>
        Instance.StartLoop(clip, volume, target.Position, target, owner);

    public static void PlayLoopSFX3D(Vector3 position, AudioClip[] clips, float volume = 1f) =>
        PlayLoop(position, Chance.Pick(clips), volume);

    /// <summary>Fades out the owner's loop of the clip, leaving other owners' loops of it playing.</summary>
    public static void StopLoop(AudioClip clip, object? owner = null, float fadeSeconds = LoopFadeSeconds)
    {
        if (
            Engine.Current.Scene.Live<AudioManager>().Last is { } manager
            && manager._loops.Remove((clip, owner ?? clip), out var source)
        )
        {
            source.Stop(fadeSeconds);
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

    /// <summary>Crossfades to the clip; asking for the song that is playing keeps it playing.</summary>
    public static void PlayMusic(AudioClip clip)
    {
        var player = Instance._musicPlayer;
        player.Clip = clip;
        player.Play(CrossFadeSeconds);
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

        MakeWayForSongs();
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
        source.Pitch = loop ? 1f : Chance.Variation(PitchSpread);
        _playing.Add((source, target));
        return Begin(source, clip, volume, loop);
    }

    private void StartLoop(AudioClip clip, float volume, Vector3 position, Transform? target, object? owner)
    {
        if (!_loops.ContainsKey((clip, owner ?? clip)))
        {
            _loops[(clip, owner ?? clip)] = Play(clip, volume, position, target, loop: true);
        }
    }

    /// <summary>The music fades out while a song playing in the world is heard clearly, and back in when it is not.</summary>
    private void MakeWayForSongs()
    {
        var listener = Camera.Main?.Transform;
        var heard = 0f;
        foreach (var ((clip, _), source) in _loops)
        {
            if (Array.IndexOf(_clips.ClubMusic, clip) >= 0)
            {
                var gain = source.GainAt(listener);
                heard = MathF.Max(heard, MathF.Max(gain.X, gain.Y));
            }
        }

        var goal = Scalars.SmoothStep(Scalars.InverseLerp(SongHeardFaintly, SongHeardClearly, heard));
        _ducked = Scalars.MoveTowards(
            _ducked,
            goal,
            Engine.FrameSeconds / (goal > _ducked ? MakeWaySeconds : CrossFadeSeconds)
        );
        _musicPlayer.Volume = _musicVolume * (1f - _ducked);
    }

    private void Retire(AudioSource source)
    {
        foreach (var (key, loop) in _loops)
        {
            if (loop == source)
            {
                _loops.Remove(key);
                break;
            }
        }

        _sourcePool.Despawn(source);
    }
}
