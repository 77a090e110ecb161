using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Hero.Tentacles;

namespace Game.Hero.Attacks;

/// <summary>What the attack controllers ask about the arms' loads.</summary>
internal static class Holding
{
    extension(TentaclesManager tentacles)
    {
        /// <summary>Whether an arm holds, or is reaching for, something with a contract.</summary>
        public bool Holds<TContract>(TentacleType arm)
            where TContract : class => tentacles.GetGrabbing(arm)?.HasComponent<TContract>() == true;

        public bool EitherHolds<TContract>()
            where TContract : class =>
            tentacles.Holds<TContract>(TentacleType.LeftArm) || tentacles.Holds<TContract>(TentacleType.RightArm);

        /// <summary>An arm's load, once it has been pulled in and if it has a contract.</summary>
        public IEntity? PulledIn<TContract>(TentacleType arm)
            where TContract : class =>
            tentacles.GetGrabbing(arm) is { } load
            && load.HasComponent<TContract>()
            && load.GetComponent<IGrabbable>().IsGrabbing
                ? load
                : null;
    }
}

/// <summary>
/// A press of an attack's button, kept while an arm still pulls its load in. The button shows as soon as the arm reaches,
/// so a press in that moment is acted on once the load is held, unless it is let go first or the hero can no longer act.
/// </summary>
/// <param name="isPullingIn">Whether the attack waits only for a load on its way in.</param>
/// <param name="act">The attack, which itself checks what the arms hold.</param>
internal sealed class KeptPress(IInputService input, Func<bool> isPullingIn, Action act)
{
    private bool _isKept;

    public void Press()
    {
        if (!isPullingIn())
        {
            act();
        }
        else if (!_isKept)
        {
            KeepAsync().Forget();
        }
    }

    private async Task KeepAsync()
    {
        _isKept = true;
        await Wait.Until(() => !isPullingIn());
        _isKept = false;
        if (input.CanHeroAct)
        {
            act();
        }
    }
}
