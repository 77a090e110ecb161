using Platform.Timeline;
using Platform.Ui;

namespace Game.Interface.HeroWindow.Preview;

/// <summary>Spins the hero's preview by dragging, with a spin that dies away.</summary>
/// <param name="speed">Degrees a frame while it is dragged.</param>
/// <param name="smooth">The share of the spin lost per second.</param>
public sealed class HeroRotator(FilmPlayer preview, float speed, float smooth)
    : Widget,
        IUpdate,
        IDragHandler,
        IPointerDownHandler
{
    /// <summary>The name of the object in the preview's scene that turns.</summary>
    public const string Turntable = "Turntable";

    private float _targetSpeed;

    public void OnDrag(PointerEvent pointer) => _targetSpeed = -pointer.Delta.Normalized().X * speed;

    public void OnPointerDown(PointerEvent pointer) => _targetSpeed = 0f;

    public void Update()
    {
        _targetSpeed = Scalars.Lerp(_targetSpeed, 0f, GameTime.Delta * smooth);
        preview.Scene?.FindChild(Turntable)?.Rotation *= Rotations.Yaw(_targetSpeed);
    }
}
