/*
 * Follows one boss's health at a time with a bar spawned on demand. Create may be called again
 * without Release: the subscription moves to the new health and the existing bar stays. Release
 * unsubscribes and destroys the bar, so the next Create spawns another.
 */
using Game.Foundation.Views;
using Game.Foundation.Vitality;
using Platform.Ui;

namespace Game.Interface.HealthBars;

/// <summary>Spawns a bar for each boss fight and keeps it at the boss's health.</summary>
public sealed class BossHealthBarService(IUserInterface userInterface, Template<HealthBar> template)
    : IBossHealthBarService
{
    private HealthBar? _bar;
    private IHealth? _health;

    public void Create(IHealth health, Sprite icon)
    {
        _health?.OnChanged -= UpdateView;
        _health = health;
        _health.OnChanged += UpdateView;
        if (_bar is null)
        {
            _bar = userInterface.SpawnToCanvas(template, DrawingLayer.Display);
            _bar.SetIcon(icon);
        }

        // OnChanged tells only of later changes, so the starting value is set by hand.
        _bar.SetNormalized(health.HealthNormalized);
    }

    public void Release()
    {
        _health?.OnChanged -= UpdateView;
        _bar?.Transform.Destroy();
        (_health, _bar) = (null, null);
    }

    public void Show() => _bar?.Transform.SetActive(true);

    public void Hide() => _bar?.Transform.SetActive(false);

    private void UpdateView(float amount) => _bar?.SetNormalized(_health!.HealthNormalized);
}
