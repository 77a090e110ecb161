using Platform.Ui;

namespace Game.Interface.Currency;

/// <summary>The money counter in the top right corner.</summary>
public interface ICurrencyViewerService
{
    /// <summary>The counter's block, for coins to fly to.</summary>
    RectTransform View { get; }

    void Show();

    void Hide();
}
