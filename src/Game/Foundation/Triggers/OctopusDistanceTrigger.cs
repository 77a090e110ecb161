using Game.Foundation.Cameras;

namespace Game.Foundation.Triggers;

/// <summary>Reports the viewer, who follows the hero, coming within a radius and going away again.</summary>
/// <param name="radius">In metres.</param>
/// <param name="interval">Seconds of real time between two checks.</param>
public sealed class OctopusDistanceTrigger(float radius, float interval) : Component, IUpdate
{
    private ICameraService _cameraService = null!;
    private float _currentTime;
    private bool _entered;

    public event Action? OnOctopusEnter;

    /// <summary>Also raised when the object is disabled with the viewer inside.</summary>
    public event Action? OnOctopusExit;

    /// <summary>Metres above the ground: below this height what the viewer follows, the hero or his car, is out of reach.</summary>
    public float LowestHero { get; init; } = float.NegativeInfinity;

    public void Construct(ICameraService cameraService) => _cameraService = cameraService;

    public void Update()
    {
        _currentTime -= Engine.FrameSeconds;
        if (_currentTime >= 0f)
        {
            return;
        }

        _currentTime = interval;
        var beyond =
            Vector3.DistanceSquared(Transform.Position, _cameraService.MainCamera.Transform.Position) - radius * radius;
        if (beyond != 0f)
        {
            SetEntered(beyond < 0f && IsHeroHighEnough());
        }
    }

    protected override void WhenDisabled() => SetEntered(false);

    private bool IsHeroHighEnough() =>
        float.IsNegativeInfinity(LowestHero)
        || _cameraService.CurrentCamera.Get<CameraRigManager>().Target is { } followed
            && followed.Position.Y >= LowestHero;

    private void SetEntered(bool entered)
    {
        if (_entered != entered)
        {
            _entered = entered;
            (entered ? OnOctopusEnter : OnOctopusExit)?.Invoke();
        }
    }
}
