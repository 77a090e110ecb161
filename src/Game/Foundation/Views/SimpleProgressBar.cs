using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>A bar that fills from the left.</summary>
public sealed class SimpleProgressBar(Image barForward) : Widget
{
    public void SetNormalized(float value) => barForward.FillAmount = value;
}
