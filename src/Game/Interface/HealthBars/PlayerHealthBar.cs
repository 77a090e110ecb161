/*
 * Keeps the bar at the health of the entity given to SetPlayer, listening to its OnChanged until
 * the widget is destroyed.
 */
using Game.Foundation.Views;
using Game.Foundation.Vitality;
using Platform.Ui;

namespace Game.Interface.HealthBars;

/// <summary>The view of the hero's health and name.</summary>
public sealed class PlayerHealthBar(HealthBar healthBar, Label nameText) : Widget
{
    private IHealth? _health;

    public void SetName(string name) => nameText.Text = name;

    public void SetPlayer(IEntity player)
    {
        _health = player.GetComponent<IHealth>();
        _health.OnChanged += UpdateView;
    }

    protected override void WhenDestroyed() => _health?.OnChanged -= UpdateView;

    /// <summary>
    /// The health cannot be null here, because SetPlayer assigns it before it subscribes.
    /// </summary>
    private void UpdateView(float amount) => healthBar.SetNormalized(_health!.HealthNormalized);
}
