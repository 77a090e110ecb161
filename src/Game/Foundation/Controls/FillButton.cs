using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>An ability's button: it fills as the ability charges, and a ring turns round it once it is full.</summary>
/// <param name="rotateSpeed">Degrees a second.</param>
public sealed class FillButton(Image fillImage, Transform circle, float rotateSpeed) : ClickButton, IUpdate
{
    public void SetFillNormalized(float value)
    {
        fillImage.FillAmount = value;
        circle.SetActive(Scalars.Approximately(fillImage.FillAmount, 1f));
    }

    public void Update()
    {
        if (circle.IsActiveSelf)
        {
            circle.LocalRotation = Quaternion.Normalize(
                circle.LocalRotation * Rotations.Around(Vector3.Forward, rotateSpeed * GameTime.Delta)
            );
        }
    }
}
