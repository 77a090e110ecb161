/*
 * Spawns the follow rig, drives its field of view and shake, and makes temporary cameras.
 * Initialize must run first, since the rig and the brain are null until then. The field of view is
 * kept as a base and an offset: SetFOV writes the base, Punch animates the offset, and Tick writes
 * their sum to the rig. Heading holds are left to CameraRigManager, which counts them.
 */
using Platform.Cameras;
using Platform.Tweening;
using Platform.Visuals;

namespace Game.Foundation.Cameras;

/// <summary>Owns the follow rig and lends temporary cameras.</summary>
public sealed class CameraService(
    Scope scope,
    Template<CameraRigManager> rigTemplate,
    Template<VirtualCamera> cameraTemplate
) : ICameraService, IInitializable, ITickable, IDisposable
{
    private const float PunchOutSeconds = 0.15f;
    private const float PunchBackSeconds = 1f;
    private const float FocusSeconds = 0.1f;
    private const float ReleaseSeconds = 1f;

    /// <summary>
    /// A tag apart from the service itself, so that Punch, which kills the tweens tagged with the
    /// service, leaves the end of a shake in place.
    /// </summary>
    private readonly object _shakeTag = new();
    private CameraRigManager _spawnedCamera = null!;
    private CameraBrain _brain = null!;
    private Action<float>? _setOffset;
    private float _shakeIntensity;
    private float _shakeEnd;
    private float _currentFov;
    private float _currentFovOffset;

    public Transform CurrentCamera => _spawnedCamera.Transform;

    public Camera MainCamera { get; private set; } = null!;

    public float PlayHeading => _spawnedCamera.Rig.Heading;

    public float CurrentFOV => _spawnedCamera.Rig.FieldOfView;

    public bool IsScripted => _brain.Shown is { } shown && shown != _spawnedCamera.Rig;

    public float NormalFOV { get; private set; }

    public float MaxFOV => 55f;

    public void Initialize()
    {
        _spawnedCamera = scope.Instantiate(rigTemplate);
        MainCamera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        _brain = MainCamera.Transform.Get<CameraBrain>();
        // Taken from the fresh rig; without it the first Tick would set the field of view to 0.
        NormalFOV = _currentFov = CurrentFOV;
    }

    public void Tick() => _spawnedCamera.Rig.FieldOfView = _currentFov + _currentFovOffset;

    public void Dispose() => _spawnedCamera.Transform.Destroy();

    public void SetTarget(Transform target) => _spawnedCamera.SetTarget(target);

    public void SetFOV(float value) => _currentFov = value;

    public void Punch(float strength)
    {
        // A new punch starts from the offset the old one had reached: struck again at 3 degrees,
        // it goes from 3 to the new strength, with no jump.
        Tweens.Kill(this);
        _setOffset ??= offset => _currentFovOffset = offset;
        Tweens
            .Sequence()
            .Append(Tweens.Value(_currentFovOffset, strength, PunchOutSeconds, _setOffset))
            .Append(Tweens.Value(strength, 0f, PunchBackSeconds, _setOffset))
            .SetTag(this);
    }

    /// <summary>
    /// The heading stays held for 0.1 s and then to the end of the frame. Calls that overlap each
    /// add a hold, so the rig is freed when the last one ends.
    /// </summary>
    public async Task FocusAsync(float xAxisValue, float yAxisValue)
    {
        _spawnedCamera.HoldHeading(xAxisValue);
        _spawnedCamera.Rig.Vertical.Value = yAxisValue;
        await Wait.Seconds(FocusSeconds);
        await Wait.EndOfFrame();
        _spawnedCamera.ReleaseHeading();
    }

    public void Focus()
    {
        if (_spawnedCamera.Target is { } target)
        {
            FocusAsync(target.Forward.Yaw, _spawnedCamera.Rig.Vertical.Value).Forget();
        }
    }

    public VirtualCamera CreateCamera(Vector3 at) => scope.Instantiate(cameraTemplate, at, Quaternion.Identity);

    public void ReleaseCamera(VirtualCamera? camera)
    {
        if (camera is { Exists: true })
        {
            // Switched off at once, while the object itself lives for 1 s more.
            camera.IsEnabled = false;
            Tweens.After(ReleaseSeconds, camera.Transform.Destroy).SetTarget(camera);
        }
    }

    public void Shake(VirtualCamera camera, float intensity, float duration, int vibrato = 1) =>
        camera.Transform.ShakePosition(duration, new Vector3(intensity), vibrato, fadeOut: false);

    /// <summary>Overlapping shakes run as one, as strong as the strongest and until the last of them would end.</summary>
    public void Shake(float intensity, float duration)
    {
        var now = GameTime.Now;
        var isShaking = now < _shakeEnd;
        // At time 10 a shake of 4 for 2 s ends at 12. One of 7 for 0.5 s at time 11 raises the
        // strength to 7 and keeps the end at 12.
        _shakeIntensity = isShaking ? Math.Max(_shakeIntensity, intensity) : intensity;
        _shakeEnd = Math.Max(isShaking ? _shakeEnd : now, now + duration);
        _spawnedCamera.SetNoise(_shakeIntensity);
        // The earlier timer would silence the noise too soon if the new shake lasts longer.
        Tweens.Kill(_shakeTag);
        Tweens.After(_shakeEnd - now, () => _spawnedCamera.SetNoise(0f)).SetTag(_shakeTag);
    }
}
