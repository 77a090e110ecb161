/*
 * Presents either offer in one shared layout. Show activates the window, picks the picture by type
 * and starts the background and pop-in tweens; Hide only deactivates it, so the same instance can
 * be shown again. Clicks pass straight through to whoever subscribes, and the wording arrives
 * separately through SetTexts, which Show does not call.
 */
using Game.Foundation.Views;
using Platform.Localization;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.Death;

/// <summary>The view of both offers: a gravestone for a revival, a beating heart for a refill.</summary>
public sealed class DeathWindow : Widget
{
    public event Action? OnClaimClicked
    {
        add => ClaimButton.OnClicked += value;
        remove => ClaimButton.OnClicked -= value;
    }

    public event Action? OnCloseClicked
    {
        add => CloseButton.OnClicked += value;
        remove => CloseButton.OnClicked -= value;
    }

    public required LocalizedString ReviveLocalized { get; init; }
    public required LocalizedString RestoreHpLocalized { get; init; }
    public required LocalizedString RestoreLocalized { get; init; }
    public required IButton ClaimButton { get; init; }
    public required IButton CloseButton { get; init; }
    public required Image Background { get; init; }
    public required Color ShowedBackgroundColor { get; init; }
    public required float BackgroundColorDuration { get; init; }
    public required Transform Rip { get; init; }
    public required Transform Heart { get; init; }
    public required Transform Window { get; init; }
    public required float WindowShowDuration { get; init; }
    public required Label CaptionText { get; init; }
    public required Label ButtonText { get; init; }

    public void SetTexts(string caption, string button) => (CaptionText.Text, ButtonText.Text) = (caption, button);

    public void Show(DeathWindowType type)
    {
        Transform.SetActive(true);
        // Both pictures are set on each call, because the instance may last have shown the other
        // offer.
        Rip.SetActive(type == DeathWindowType.Revive);
        Heart.SetActive(type == DeathWindowType.RestoreHealth);
        // Show may be called while the window is still animating, so the earlier tweens stop
        // before new ones drive the same color and scale.
        Tweens.Kill(this);
        Background.TweenColor(ShowedBackgroundColor, BackgroundColorDuration).SetTag(this);
        Window.PopIn(Vector3.One, WindowShowDuration).SetTag(this);
    }

    public void Hide() => Transform.SetActive(false);
}
