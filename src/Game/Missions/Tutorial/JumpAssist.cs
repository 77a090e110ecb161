using Game.Foundation.Controls;
using Game.Hero.Moving;

namespace Game.Missions.Tutorial;

/// <summary>Carries the very first jump clear of the tower, then turns the long fall into a dive.</summary>
public sealed class JumpAssist(IInputService inputService)
{
    private const float ForwardSeconds = 0.8f;
    private const int Pushes = 20;
    private const float PushInterval = 0.1f;
    private const float PushForce = 250_000f;

    private readonly Cancellation _cancellation = new();

    public void Start(CharacterMoveManager hero) => RunAsync(hero, _cancellation.Renew()).Forget();

    /// <summary>Ends the dive; the forward push always runs its full time.</summary>
    public void Cancel() => _cancellation.Cancel();

    private async Task RunAsync(CharacterMoveManager hero, CancellationToken token)
    {
        inputService.SetImitateDirectionInput(true, Vector2.UnitY);
        await Wait.Seconds(ForwardSeconds);
        inputService.SetImitateDirectionInput(false, Vector2.Zero);
        for (var push = 0; push < Pushes && !token.IsCancellationRequested; push++)
        {
            hero.AddForce(Vector3.Down * PushForce);
            await Wait.Seconds(PushInterval);
        }
    }
}
