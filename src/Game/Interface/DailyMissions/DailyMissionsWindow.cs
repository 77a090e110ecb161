/*
 * Holds the mission rows and replays its opening each time it is enabled, fading the background in
 * while the panel pops up. CreateView puts rows under the content through the scope that Construct
 * stores, so Construct comes first. Disabling kills both tweens by their shared tag.
 */
using Game.Foundation.Views;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>The list of the daily missions.</summary>
public sealed class DailyMissionsWindow(Image background, Transform panel, Transform content) : Widget
{
    private const float BackgroundSeconds = 0.3f;
    private const float PopSeconds = 0.2f;
    private const float PopOvershoot = 1.1f;
    private const float SettleSeconds = 0.1f;

    /// <summary>
    /// Read at construction, before WhenEnabled clears the alpha; read later, it could be a
    /// half-faded color.
    /// </summary>
    private readonly Color _showedBackgroundColor = background.Color;
    private Scope _instantiator = null!;

    public required IButton CloseButton { get; init; }
    public required Template<DailyMissionView> RowTemplate { get; init; }

    public void Construct(Scope instantiator) => _instantiator = instantiator;

    public T CreateView<T>(Template<T> template)
        where T : ISceneNode => _instantiator.Instantiate(template, content);

    protected override void WhenEnabled()
    {
        Transform.BringToFront();
        background.Color = _showedBackgroundColor.WithAlpha(0f);
        background.TweenColor(_showedBackgroundColor, BackgroundSeconds).SetTag(this);
        // A window closed in the middle of its pop keeps the scale it had reached, so each opening
        // starts again from zero.
        panel.LocalScale = Vector3.Zero;
        panel.Beat(Vector3.One, PopOvershoot, PopSeconds, SettleSeconds).SetTag(this);
    }

    protected override void WhenDisabled() => Tweens.Kill(this);
}
