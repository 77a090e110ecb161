using Game.Combat.Hits;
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
