/*
 * Registers the curtain and highlight services, handing each the view templates that its
 * constructor takes and spawns from later.
 */
namespace Game.Interface.ScreenEffects;

/// <summary>Binds the curtain and the button highlights.</summary>
public sealed class ScreenEffectsInstaller(
    Template<Curtain> curtain,
    Template<ButtonHighlighter> frame,
    Template<ArrowHighlighter> arrows
) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<CurtainService>(curtain);
        binder.Bind<HighlightButtonService>(frame, arrows);
    }
}
