/*
 * Spawns one window on the first Show and reuses it afterwards. Claiming runs a rewarded advert
 * whose callback hides the window and raises OnClaimed, while closing hides it and raises
 * OnClosed. The current type is stored before the texts are chosen, since a change of locale runs
 * UpdateTexts again without a type.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Texts;
using Game.Foundation.Views;

namespace Game.Interface.Death;

/// <summary>Shows the offer and runs its advert; an advert that fails or is cut short leaves the window open.</summary>
public sealed class DeathWindowService(
    IUserInterface userInterface,
    IAds ads,
    Template<DeathWindow> template,
    ILocalizationService texts
) : IDeathWindowService, IDisposable
{
    private const string Placement = "ReviveReward";

    private DeathWindow? _window;
    private DeathWindowType _currentType;

    public event Action? OnClaimed;
    public event Action? OnClosed;

    public void Show(DeathWindowType type)
    {
        _window ??= Spawn();
        _currentType = type;
        UpdateTexts();
        _window.Show(type);
    }

    public void Dispose()
    {
        texts.OnLocaleChanged -= UpdateTexts;
        _window?.Transform.Destroy();
    }

    private DeathWindow Spawn()
    {
        var window = userInterface.SpawnToCanvas(template, DrawingLayer.ReviveAndDeath);
        // OnClaimed is read when the advert's callback runs, not at spawning, so handlers added
        // later are also called.
        window.OnClaimClicked += () => ads.ShowRewarded(Placement, () => HideAndRaise(OnClaimed));
        window.OnCloseClicked += () => HideAndRaise(OnClosed);
        texts.OnLocaleChanged += UpdateTexts;
        return window;
    }

    private void UpdateTexts()
    {
        var (caption, button) =
            _currentType == DeathWindowType.Revive
                ? (_window!.ReviveLocalized, _window.ReviveLocalized)
                : (_window!.RestoreHpLocalized, _window.RestoreLocalized);
        _window.SetTexts(texts.Get(caption), texts.Get(button));
    }

    private void HideAndRaise(Action? outcome)
    {
        // Hiding comes first, so that a handler which calls Show again does not have its window
        // hidden afterwards.
        _window!.Hide();
        outcome?.Invoke();
    }
}
