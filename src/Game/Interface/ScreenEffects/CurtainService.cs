/*
 * Runs the full-screen fades on a single curtain, spawned by the first Show and reused by later
 * ones. Initialize makes that first call, with a two-second fade to white.
 */
using Game.Foundation.Views;

namespace Game.Interface.ScreenEffects;

/// <summary>Owns the curtain, and opens the city with it.</summary>
public sealed class CurtainService(IUserInterface userInterface, Template<Curtain> template)
    : ICurtainService,
        IInitializable
{
    private const float OpeningSeconds = 2f;

    private Curtain? _curtain;

    public void Initialize() => Show(toWhite: true, OpeningSeconds);

    public void Show(bool toWhite, float duration, Action? callback = null)
    {
        _curtain ??= userInterface.SpawnToCanvas(template, DrawingLayer.Curtain);
        if (toWhite)
        {
            _curtain.ToWhite(duration, callback);
        }
        else
        {
            _curtain.ToBlack(duration, callback);
        }
    }

    /// <summary>
    /// Does nothing when no fade has been asked for yet.
    /// </summary>
    public void Hide() => _curtain?.Hide();
}
