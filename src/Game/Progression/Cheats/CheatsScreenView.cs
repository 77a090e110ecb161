using Game.Foundation.Views;

namespace Game.Progression.Cheats;

/// <summary>The developers' panel and the button that opens it.</summary>
public sealed class CheatsScreenView(IButton openButton, IButton closeButton, CheatsBodyView body) : Component
{
    protected override void WhenCreated()
    {
        openButton.OnClicked += body.Show;
        closeButton.OnClicked += body.Hide;
    }
}

/// <summary>The window that holds the cheats, each of which looks after itself.</summary>
public sealed class CheatsBodyView : Component
{
    public void Show() => Transform.SetActive(true);

    public void Hide() => Transform.SetActive(false);
}
