using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Entities;
using Game.Hero.Attacks;
using Game.Hero.Tentacles;
using Platform.Input;

namespace Playtest.Bots;

/// <summary>Picking things up and throwing them.</summary>
public static class Claws
{
    private const float SprintDistance = 25f;
    private const float CloseEnough = 2.5f;
    private const int FramesPerTry = 20;

    extension(Bot bot)
    {
        public TentaclesManager Tentacles => bot.Hero.GetComponent<TentaclesManager>();

        /// <summary>What either arm holds or is reaching for, or null.</summary>
        public IEntity? Held => bot.HeldBesides(null);

        /// <summary>The nearest entity of the wanted sort that can be grabbed, or null.</summary>
        public IEntity? NearestGrabbable(Func<IEntity, bool> isWanted) =>
            bot
                .Engine.Scene.Live<Entity>()
                .ToList()
                .Where(entity =>
                    entity.TryGetComponent<IGrabbable>(out var grabbable) && grabbable.CanBeGrabbed && isWanted(entity)
                )
                .MinBy(entity => Vector3.Distance(entity.Transform.Position, bot.HeroPosition));

        /// <summary>Goes after the nearest thing of the wanted sort, until one is pulled in.</summary>
        /// <param name="besides">What the other arm is to keep; without it he must be empty-handed.</param>
        public IEntity Grab(string what, Func<IEntity, bool> isWanted, float seconds = 60f, IEntity? besides = null)
        {
            bot.Until(
                $"the hero holds {what}",
                () => Load() is { } load && load.GetComponent<IGrabbable>().IsGrabbing && isWanted(load),
                seconds,
                Chase
            );
            bot.StandStill();
            bot.Release(Key.MouseRight);
            bot.Release(Key.MouseLeft);
            return Load()!;

            IEntity? Load() => bot.HeldBesides(besides);

            void Chase()
            {
                var isTry = GameTime.Frame % FramesPerTry < 2;
                var quarry = Load() is null ? bot.NearestGrabbable(isWanted)?.Transform.Position : null;
                var distance = Vectors.FlatDistance(bot.HeroPosition, quarry ?? bot.HeroPosition);
                if (distance > CloseEnough)
                {
                    bot.HeadFor(bot.NextCornerTo(quarry!.Value), sprint: distance > SprintDistance);
                }
                else
                {
                    bot.StandStill();
                }

                // Something else that takes the mark from the quarry at his feet is thrown out of the way.
                var isInReach =
                    bot.Hero.GetComponent<TargetToGrabFinder>().TryFindTarget(out var target, out _)
                    && (isWanted(target) || (besides is null && quarry is not null && distance <= CloseEnough));
                bot.Hold(Key.MouseRight, isTry && isInReach && Load() is null);
                bot.Hold(Key.MouseLeft, isTry && Load() is { } wrong && !isWanted(wrong));
            }
        }

        public IEntity GrabEnemy(IEntity? besides = null) =>
            bot.Grab("an enemy", entity => entity != besides && entity.HasComponent<IEnemy>(), besides: besides);

        public void WaitForFreeArms() =>
            bot.Until(
                "both arms are free",
                () => bot.Tentacles.IsIdle(TentacleType.LeftArm) && bot.Tentacles.IsIdle(TentacleType.RightArm),
                seconds: 4f
            );

        /// <summary>Throws what the hero holds the way he faces, and waits until it has left his hand.</summary>
        public void Throw()
        {
            var load = bot.Held;
            bot.Until(
                "the hero has thrown his load",
                () => bot.Held != load,
                5f,
                () => bot.Hold(Key.MouseLeft, GameTime.Frame % FramesPerTry < 2)
            );
            bot.Release(Key.MouseLeft);
        }

        private IEntity? HeldBesides(IEntity? kept) =>
            bot.Tentacles.GetGrabbing(TentacleType.LeftArm) is { } left && left != kept ? left
            : bot.Tentacles.GetGrabbing(TentacleType.RightArm) is { } right && right != kept ? right
            : null;
    }
}
