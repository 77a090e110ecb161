using Game.Foundation.Cameras;
using Game.Hero.Moving;

namespace Playtest.Bots;

/// <summary>Sets the stage in a started game, before the bot begins to play.</summary>
public static class Staging
{
    private const float HeroHeight = 2f;

    extension(Bot bot)
    {
        /// <summary>Stands the hero on a point of the ground, with the view behind him.</summary>
        public Bot PlaceHero(Vector3 ground, Vector3 facing)
        {
            var hasArrived = false;
            var position = ground + Vector3.Up * HeroHeight;
            bot.Hero.GetComponent<CharacterMoveManager>()
                .WrapTo(position, facing with { Y = position.Y }, () => hasArrived = true);
            bot.Until("the hero is in his place", () => hasArrived);
            bot.Get<ICameraService>().Focus();
            bot.Seconds(0.5f);
            return bot;
        }
    }
}
