using Game.Foundation.Controls;
using Platform.Ui;

namespace Game.World.Driving.Controls;

/// <summary>The drive controls. Each is shown only while it can act, and its keys press it only then.</summary>
public sealed class CarWindow : Widget, IUpdate
{
    private CarsController _controller = null!;

    public required ClickButton GetIn { get; init; }
    public required CarInputButtonAnimator GetInAnimator { get; init; }
    public required ClickButton GetOut { get; init; }
    public required CarInputButtonAnimator GetOutAnimator { get; init; }
    public required ClickButton Reset { get; init; }
    public required CarInputButtonAnimator ResetAnimator { get; init; }
    public required CarInputHoldButton Right { get; init; }
    public required CarInputHoldButton Left { get; init; }
    public required CarInputHoldButton Forward { get; init; }
    public required CarInputHoldButton Back { get; init; }

    /// <summary>Seconds for which the first drive points out the hold buttons.</summary>
    public float CarInputsTutorialTime { get; init; } = 5f;

    public CarInputHoldButton[] HoldButtons => field ??= [Left, Right, Back, Forward];

    public void Construct(CarsController controller) => _controller = controller;

    /// <summary>Steering in x and throttle in z; opposite buttons cancel out.</summary>
    public Vector3 GetMoveDirection() => new(Axis(Left, Right), 0f, Axis(Back, Forward));

    public void Update()
    {
        GetIn.Transform.SetActive(_controller.CanGetIn);
        GetOut.Transform.SetActive(_controller.InCar);
        Reset.Transform.SetActive(_controller.Car is { IsNeedResetRotation: true });

        // A drive does not only end by the button: the car may blow up, or the level restart.
        foreach (var button in HoldButtons)
        {
            button.Transform.SetActive(_controller.InCar);
        }
    }

    protected override void WhenEnabled()
    {
        GetIn.OnClick += _controller.GetIn;
        GetOut.OnClick += _controller.GetOut;
        Reset.OnClick += OnReset;
        ResetAnimator.Play();
        GetOutAnimator.Play();
    }

    protected override void WhenDisabled()
    {
        GetIn.OnClick -= _controller.GetIn;
        GetOut.OnClick -= _controller.GetOut;
        Reset.OnClick -= OnReset;
        ResetAnimator.Stop();
        GetOutAnimator.Stop();
    }

    private static float Axis(CarInputHoldButton negative, CarInputHoldButton positive) =>
        (positive.IsHolding ? 1f : 0f) - (negative.IsHolding ? 1f : 0f);

    private void OnReset() => _controller.Car?.ResetRotation();
}
