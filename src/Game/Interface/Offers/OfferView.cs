/*
 * Show resets the parts, hides the claim button and starts the entrance; ShowClaimButton later
 * reveals the button, and Close shrinks the window and then switches the panel off. Clicks only
 * raise events, so whoever listens has to call Close. The tweens share this view as their tag,
 * which lets Show and Close stop whatever is still running in one call.
 */
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.Offers;

/// <summary>A prize that flies in over a darkened screen, with a pulsing button to claim it.</summary>
public sealed class OfferView(OfferViewSettings settings) : Component
{
    private const float PulsePause = 0.5f;

    /// <summary>
    /// Taken on creation, before a shake has moved the icon.
    /// </summary>
    private Vector3 _iconRest;

    public event Action? OnClaimClicked;
    public event Action? OnCloseClicked;

    public required Image Background { get; init; }
    public required RectTransform Window { get; init; }
    public required Image Icon { get; init; }
    public required Transform Button { get; init; }

    /// <summary>Its pattern has one placeholder, for the offer's title.</summary>
    public required TextLocalizationEvent Title { get; init; }

    public void Show(string title, Sprite icon)
    {
        Transform.SetActive(true);
        // Also drops a closing still under way, whose end would otherwise switch the reopened
        // panel off. It must precede the new tweens, since they carry the same tag.
        Tweens.Kill(this);
        Title.SetReplace(0, title);
        Icon.Sprite = icon;
        // A shake killed midway leaves the icon off its place, and the next one would start from
        // there.
        Icon.Transform.LocalPosition = _iconRest;
        Button.SetActive(false);

        Background.Color = settings.HiddenBackgroundColor;
        Background.TweenColor(settings.ShowedBackgroundColor, settings.BackgroundColorDuration).SetTag(this);

        Window.AnchoredPosition = settings.WindowStartAnchorPos;
        Window.LocalScale = new Vector3(settings.WindowStartScaler);
        Window.LocalRotation = Rotations.Euler(settings.WindowStartRotation);
        // Move, turn and growth are joined, so they run together from the starting values set
        // above.
        Tweens
            .Sequence()
            .Append(Window.TweenAnchoredPosition(settings.WindowTargetAnchorPos, settings.WindowShowDuration))
            .Join(Window.TweenLocalRotation(Quaternion.Identity, settings.WindowShowDuration))
            .Join(Window.TweenScale(1f, settings.WindowShowDuration))
            .SetTag(this);

        Icon.Transform.ShakePosition(
                settings.ShakeDuration,
                new Vector3(settings.ShakeSize, settings.ShakeSize, 0f),
                settings.ShakeVibrato
            )
            .SetLoops(Tween.Forever)
            .SetTag(this);
    }

    public void ShowClaimButton()
    {
        // A second call must not put another endless beat on top of the first.
        if (Button.IsActiveSelf)
        {
            return;
        }

        Button.SetActive(true);
        // A beat killed by Close may have left the button at some other size.
        Button.LocalScale = Vector3.One;
        Button
            .Beat(Vector3.One, settings.ButtonSizeScaler, settings.ButtonSizeDuration, settings.ButtonSizeDuration)
            .AppendInterval(PulsePause)
            .SetLoops(Tween.Forever)
            .SetTag(this);
    }

    public void Close()
    {
        // The shake and the beat loop forever and end only by being killed; an entrance still
        // running would also pull the window's scale against the shrinking below.
        Tweens.Kill(this);

        // While the panel shrinks, a second press would start an advert for nothing.
        Button.SetActive(false);
        // Uses the window's duration rather than the background's own, so that both end together.
        Background.TweenColor(settings.HiddenBackgroundColor, settings.WindowShowDuration).SetTag(this);
        // Switched off only on completion, as the shrinking would not be seen otherwise.
        Window.TweenScale(0f, settings.WindowShowDuration).SetTag(this).OnComplete(() => Transform.SetActive(false));
    }

    public void ClaimClicked() => OnClaimClicked?.Invoke();

    public void CloseClicked() => OnCloseClicked?.Invoke();

    /// <summary>For the background, where a stray click must not throw a prize away.</summary>
    public void CloseIfClaimNotActive()
    {
        // Once the claim button is showing, a press on the background is ignored; before that it
        // counts as a close.
        if (!Button.IsActiveSelf)
        {
            CloseClicked();
        }
    }

    protected override void WhenCreated() => _iconRest = Icon.Transform.LocalPosition;
}

/// <summary>How an offer moves. Durations are in seconds, places and sizes in canvas units, the rotation in Euler degrees.</summary>
public sealed record OfferViewSettings(
    Color ShowedBackgroundColor,
    Color HiddenBackgroundColor,
    float BackgroundColorDuration,
    float WindowStartScaler,
    Vector3 WindowStartRotation,
    Vector2 WindowStartAnchorPos,
    Vector2 WindowTargetAnchorPos,
    float WindowShowDuration,
    float ShakeDuration,
    float ShakeSize,
    int ShakeVibrato,
    float ButtonSizeScaler,
    float ButtonSizeDuration
);
