using Game.Foundation.Vitality;
using Game.Interface.ScreenEffects;
using Game.Missions.Cutscenes;
using Platform.Cameras;
using Platform.Timeline;

namespace Game.Missions.Staging;

/// <summary>
/// One run of a mission, from its point being reached to its end: the shot, the curtain and the enemies that it has put
/// into the city. Its <see cref="End"/> gives back these and the city, and nothing that another run holds.
/// </summary>
public sealed class MissionRun
{
    private const float ShotFieldOfView = 50f;
    private const float ShotDamping = 1f;

    private static readonly Vector3 ChestHeight = Vector3.Up * 2f;

    private readonly MissionStage _stage;
    private readonly ICurtainService _curtain;
    private readonly ICutsceneService _cutscenes;
    private VirtualCamera? _camera;
    private bool _hasCurtain;

    internal MissionRun(MissionStage stage, ICurtainService curtain, ICutsceneService cutscenes, WaveFight fight) =>
        (_stage, _curtain, _cutscenes, Fight) = (stage, curtain, cutscenes, fight);

    public WaveFight Fight { get; }

    public Task FadeOutAsync(CancellationToken token, float seconds = MissionStage.FadeSeconds) =>
        FadeAsync(toWhite: false, seconds, token);

    public Task FadeInAsync(CancellationToken token) => FadeAsync(toWhite: true, MissionStage.FadeSeconds, token);

    /// <summary>Lifts the curtain at once, and plays the cutscene to its end.</summary>
    public async Task PlayAsync(CutscenePlacement cutscene, CancellationToken token)
    {
        await WaitForCurtainAsync(token);
        var isOver = false;
        _curtain.Hide();
        _cutscenes.Play(cutscene.Template, cutscene.Position, cutscene.Rotation, () => isOver = true, token);
        await Wait.Until(() => isOver, token);
    }

    /// <summary>A camera for a scripted shot, in place of the last one. It aims at its subject's chest.</summary>
    public VirtualCamera CreateCamera(Vector3 at, Transform? subject, float fieldOfView = ShotFieldOfView)
    {
        ReleaseCamera();
        _camera = _stage.Cameras.CreateCamera(at);
        (_camera.FieldOfView, _camera.LookAt) = (fieldOfView, subject);
        _camera.Composer = new Composer { TrackedObjectOffset = ChestHeight, Damping = ShotDamping };
        return _camera;
    }

    public void ReleaseCamera()
    {
        _stage.Cameras.ReleaseCamera(_camera);
        _camera = null;
    }

    /// <summary>Gives everything back but the curtain and the enemies, so that the mission can end behind it.</summary>
    public void RestoreCity()
    {
        ReleaseCamera();
        _stage.RestoreCity();
    }

    /// <summary>Kills the run's enemies who are left, and gives everything back.</summary>
    public void End()
    {
        Fight.Clear();
        RestoreCity();
        if (_hasCurtain)
        {
            _hasCurtain = false;
            _curtain.Hide();
        }
    }

    // Touching the curtain would cut short the fade that takes a dead hero back to the start, and leave him dead.
    private async Task WaitForCurtainAsync(CancellationToken token)
    {
        var health = _stage.Hero.GetComponent<IHealth>();
        if (!health.IsAlive)
        {
            await Wait.Until(() => health.IsAlive, token);
        }
    }

    private async Task FadeAsync(bool toWhite, float seconds, CancellationToken token)
    {
        await WaitForCurtainAsync(token);
        var isOver = false;
        _hasCurtain = true;
        _curtain.Show(toWhite, seconds, () => isOver = true);
        await Wait.Until(() => isOver, token);
        _hasCurtain = !toWhite;
    }
}
