using Game.Foundation.Views;
using Platform.Kits;
using Platform.Ui;

namespace Game.Foundation.Adverts;

/// <summary>The card that stands in for an advert: it counts the seconds down, and closing it early forfeits the reward.</summary>
public sealed class AdvertCard(IButton closeButton, SimpleProgressBar bar, Label countdown) : Widget, IUpdate
{
    private AdvertKit _kit = null!;
    private int _secondsShown;

    public void Construct(AdvertKit kit) => _kit = kit;

    public void Update()
    {
        bar.SetNormalized(_kit.Progress);
        var seconds = (int)MathF.Ceiling(_kit.RemainingSeconds);
        if (seconds != _secondsShown)
        {
            (_secondsShown, countdown.Text) = (seconds, $"{seconds}");
        }
    }

    protected override void WhenCreated() => closeButton.OnClicked += _kit.Close;
}

/// <summary>Puts the card over everything for as long as an advert runs.</summary>
public sealed class AdvertCardService(AdvertKit kit, Scope scope, Template<AdvertCard> template)
    : IInitializable,
        IDisposable
{
    private AdvertCard? _card;

    public void Initialize()
    {
        kit.OnShown += Show;
        kit.OnClosed += Hide;
    }

    public void Dispose()
    {
        kit.OnShown -= Show;
        kit.OnClosed -= Hide;
    }

    private void Show() => _card = scope.Instantiate(template);

    private void Hide()
    {
        _card?.Transform.SetActive(false);
        _card?.Transform.Destroy();
    }
}
