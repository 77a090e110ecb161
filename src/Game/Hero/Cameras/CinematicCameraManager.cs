/*
 * Answers the start and finish events of four attacks in two ways. The slam and the smash switch
 * on a virtual camera of their own and let it linger briefly after the end. The super attack and
 * the electroshock keep the current camera and drive the field of view through the camera service,
 * and SpringBack then returns it to normal. Initialize subscribes and Dispose undoes exactly the
 * same pairs, so a handler added to one belongs in the other.
 */
using Game.Foundation.Cameras;
using Game.Foundation.Sounds;
using Game.Hero.Attacks;
using Game.Hero.Tentacles;
using Platform.Cameras;
using Platform.Tweening;

namespace Game.Hero.Cameras;

/// <summary>Points the follow camera at the hero, and stages his big attacks with other cameras, zooms and shakes.</summary>
public sealed class CinematicCameraManager(
    HitTargetOnGroundController slam,
    HitEachOtherController smash,
    ICameraService cameraService,
    OctopusCameras cameras,
    SuperAttackController superAttack,
    ElectroshockController electroshock
) : IInitializable, IDisposable
{
    private const float LingerSeconds = 0.1f;
    private const float EachOtherFOVMultiplier = 1.2f;
    private const float WideFOV = 70f;

    /// <summary>
    /// Read once, before a smash has touched the lens, so that each smash widens from the same base
    /// and not from a value caught halfway.
    /// </summary>
    private readonly float _startEachOtherFOV = cameras.EachOther.FieldOfView;
    /// <summary>
    /// The latest super attack or electroshock zoom, held so that SpringBack can stop it early.
    /// </summary>
    private Tween? _zoom;

    public Transform FollowPoint => cameras.FollowPoint;

    public void Initialize()
    {
        cameraService.SetTarget(FollowPoint);
        slam.OnStarted += SlamStarted;
        slam.OnFinished += SlamFinished;
        smash.OnStarted += SmashStarted;
        smash.OnFinished += SmashFinished;
        superAttack.OnStarted += SuperAttackStarted;
        superAttack.OnFinished += SuperAttackFinished;
        electroshock.OnStarted += ElectroshockStarted;
        electroshock.OnFinished += SpringBack;
    }

    public void Dispose()
    {
        slam.OnStarted -= SlamStarted;
        slam.OnFinished -= SlamFinished;
        smash.OnStarted -= SmashStarted;
        smash.OnFinished -= SmashFinished;
        superAttack.OnStarted -= SuperAttackStarted;
        superAttack.OnFinished -= SuperAttackFinished;
        electroshock.OnStarted -= ElectroshockStarted;
        electroshock.OnFinished -= SpringBack;
    }

    public void SetActiveThirdPersonView(bool active) => SetEnabled(cameras.ThirdPersonView, active);

    private void SetEnabled(VirtualCamera camera, bool enabled)
    {
        // Cancels a switch-off still pending from Linger. Without this, a camera started again
        // within 0.1 seconds would be turned off by the end of the previous attack.
        Tweens.Kill(camera);
        if (enabled)
        {
            AudioManager.OneShotPlaySFX3D(cameraService.MainCamera.Transform, AudioManager.Clips.Whoosh);
        }

        camera.IsEnabled = enabled;
    }

    /// <summary>
    /// The delay is tagged with the camera, not with this manager, so that SetEnabled can cancel it
    /// for that camera alone.
    /// </summary>
    private void Linger(VirtualCamera camera) =>
        Tweens.After(LingerSeconds, () => SetEnabled(camera, false)).SetTag(camera);

    private VirtualCamera SlamCamera(TentacleType arm) =>
        arm == TentacleType.LeftArm ? cameras.HitOnGroundLeft : cameras.HitOnGroundRight;

    private void SlamStarted(TentacleType arm) => SetEnabled(SlamCamera(arm), true);

    private void SlamFinished(TentacleType arm) => Linger(SlamCamera(arm));

    private void SmashStarted()
    {
        SetEnabled(cameras.EachOther, true);
        // A base of 50 widens to 60. The lens holds still for 0.5 seconds, widens in 0.2, waits
        // 0.1 and is back at its base after 0.95 in all.
        var wide = _startEachOtherFOV * EachOtherFOVMultiplier;
        Tweens
            .Sequence()
            .AppendInterval(0.5f)
            .Append(Tweens.Value(_startEachOtherFOV, wide, 0.2f, SetLens))
            .AppendInterval(0.1f)
            .Append(Tweens.Value(wide, _startEachOtherFOV, 0.15f, SetLens))
            .SetTag(this);

        void SetLens(float fov) => cameras.EachOther.FieldOfView = fov;
    }

    private void SmashFinished() => Linger(cameras.EachOther);

    /// <summary>
    /// Widens, then narrows to 40, shakes half a second in, and creeps on to 30, for two seconds in
    /// all. The shake is part of the sequence, so an attack cut short before then has none.
    /// </summary>
    private void ElectroshockStarted() =>
        _zoom = Tweens
            .Sequence()
            .Append(Zoom(cameraService.CurrentFOV, WideFOV, 0.25f))
            .Append(Zoom(WideFOV, 40f, 0.25f))
            .AppendCallback(() => cameraService.Shake(4f, 1.5f))
            .Append(Zoom(40f, 30f, 1.5f))
            .Keep();

    private void SuperAttackStarted() => _zoom = Zoom(cameraService.CurrentFOV, WideFOV, 0.2f).Keep();

    private void SuperAttackFinished()
    {
        cameraService.Shake(7f, 0.35f);
        SpringBack();
    }

    // An attack that lost its victim ends before its zoom does.
    private void SpringBack()
    {
        // Stopped first, or the old zoom would go on setting the field of view against the return.
        // The return starts from wherever the view now stands.
        _zoom?.Kill();
        Zoom(cameraService.CurrentFOV, cameraService.NormalFOV, 0.1f).SetEase(Ease.OutBack);
    }

    private Tween Zoom(float from, float to, float seconds) => Tweens.Value(from, to, seconds, cameraService.SetFOV);
}
