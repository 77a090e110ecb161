using Platform.Ui;
using Platform.Visuals;

namespace Platform.Timeline;

/// <summary>Shows a film in an image. Its scene exists only while it is shown, and begins again when its director stops.</summary>
public sealed class FilmPlayer(Image screen) : Component
{
    private Scope _scope = null!;
    private Film? _film;

    /// <summary>The root of the scene being shown.</summary>
    public Transform? Scene { get; private set; }

    public void Construct(Scope scope) => _scope = scope;

    public void Play(Film film)
    {
        _film = film;
        screen.Sprite = new Sprite(film.Picture);
        Restart();
    }

    protected override void WhenEnabled() => Restart();

    protected override void WhenDisabled() => Restart();

    private void Restart()
    {
        Scene?.SetActive(false);
        Scene?.Destroy();
        Scene = IsLive && _film is not null ? _scope.Instantiate(_film.Scene) : null;
        if (Scene?.Find<Director>() is { } director)
        {
            director.OnStopped += _ => Restart();
            director.Play();
        }
    }
}

/// <summary>A small scene with a camera of its own, and the picture into which that camera draws.</summary>
public sealed record Film(Template<Transform> Scene, RenderTexture Picture);
