/*
 * Lets a slider choose a sum, shows it in a label and adds it to the storage on a click.
 */
using System.Globalization;
using Game.Foundation.Currency;
using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Progression.Cheats;

/// <summary>Adds the money that its slider shows.</summary>
public sealed class MoneyCheatItemView(Slider countSlider, Label countLabel, IButton addButton) : Component
{
    private IMoneyStorage _moneyStorage = null!;

    public void Construct(IMoneyStorage moneyStorage) => _moneyStorage = moneyStorage;

    protected override void WhenCreated()
    {
        countSlider.OnChanged += Refresh;
        // The value is read at the click, and the cast drops any fraction: 99.7 adds 99.
        addButton.OnClicked += () => _moneyStorage.Add((int)countSlider.Value);
        // Fills the label before the slider is first moved.
        Refresh();
    }

    private void Refresh() => countLabel.Text = countSlider.Value.ToString(CultureInfo.InvariantCulture);
}
