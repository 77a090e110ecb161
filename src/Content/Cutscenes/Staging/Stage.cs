using Content.Screens;
using Content.Screens.Kit;
using Game.Foundation.Sounds;
using Game.Missions.Cutscenes;
using Platform.Audio;
using Platform.Cameras;
using Platform.Particles;
using Platform.Timeline;
using Platform.Tweening;
using Platform.Ui;

namespace Content.Cutscenes.Staging;

/// <summary>A cutscene being written: its objects and its clips, in seconds and in metres from the middle of the set.</summary>
internal sealed class Stage(string name, float duration)
{
    private const float FadeSeconds = 0.35f;
    private const float BarHeight = 96f;

    private readonly List<TimelineClip> _clips = [];

    public Transform Root { get; } = new(name);

    public void Add(TimelineClip clip) => _clips.Add(clip);

    public void Cue(float at, Action action) => Add(new CueClip(at, action));

    public void Shot(float start, float end, Framing from, Framing to, Ease ease = Ease.InOutSine) =>
        Add(
            new ShotClip(
                start,
                end - start,
                Root.AddChild("Camera").Add(new VirtualCamera { Priority = int.MinValue, BlendSeconds = 0f }),
                from,
                to
            )
            {
                Ease = ease,
            }
        );

    public void Sound(float at, AudioClip clip, float volume = 0.6f) =>
        Cue(at, () => AudioManager.OneShotPlaySFX2D(clip, volume));

    public void Effect(float at, ParticleEffect effect, Vector3 position) =>
        Cue(at, Root.AddChild("Effect", position).Add(new ParticleSystem(effect) { PlaysWhenShown = false }).Play);

    public Prop Prop(Mesh mesh, Vector3 position, float yaw = 0f) =>
        Prop(new Transform("Prop").Add(new MeshRenderer(mesh)).Transform, position, yaw);

    public Prop Prop(Transform model, Vector3 position, float yaw = 0f)
    {
        model.SetParent(Root);
        model.SetPose(position, Rotations.Yaw(yaw));
        return new Prop(this, model);
    }

    /// <summary>The bare timeline, for a scene that brings its own camera.</summary>
    public Director BuildWithoutBars() => Root.Add(new Director(duration, _clips));

    /// <summary>Puts it between black bars, and fades it in from black and out again.</summary>
    public Director Build()
    {
        var canvas = Canvases.Cutscene().RectTransform;
        canvas.Place("Top bar", Anchor.Top, 0f, 0f, 8000f, BarHeight).AddImage(null, Color.Black);
        canvas.Place("Bottom bar", Anchor.Bottom, 0f, 0f, 8000f, BarHeight).AddImage(null, Color.Black);
        var black = canvas.Stretch("Black");
        black.AddImage(null, Color.Black);
        var blackScreen = black.Add(new BlackScreen(black.Add(new CanvasGroup())));
        Add(new BlackScreenClip(0f, FadeSeconds, blackScreen) { BlendOut = FadeSeconds });
        Add(new BlackScreenClip(duration - FadeSeconds, FadeSeconds, blackScreen) { BlendIn = FadeSeconds });
        Root.Add(new Overlay(canvas));
        return BuildWithoutBars();
    }

    /// <summary>A canvas must be a root of the scene, so it comes and goes beside the set instead of within it.</summary>
    private sealed class Overlay(Transform canvas) : Component
    {
        protected override void WhenCreated() => Engine.Current.Scene.Add(canvas);

        protected override void WhenDestroyed() => canvas.Destroy();
    }
}
