using Content.City;
using Game.Foundation.Cameras;
using Game.Foundation.StateMachines;
using Game.Hero.Moving;
using Platform.Input;

namespace Playtest.Bots;

/// <summary>Leaving the ground: jumps and climbs.</summary>
public static class Acrobatics
{
    public const int FullChargeFrames = 26;

    extension(Bot bot)
    {
        public IState? Movement => bot.Hero.GetComponent<OctopusMovingStateMachine>().CurrentState;

        public bool IsOnGround => bot.Hero.GetComponent<OctopusMovingStateMachine>().IsOnGround;

        public float HeroSpeed => bot.Hero.GetComponent<CharacterHorizontalMover>().Velocity;

        public bool HeroSprints => bot.Hero.GetComponent<CharacterMoveManager>().IsSprint;

        /// <summary>For setting a stage, never for play: puts the hero on a point of the ground, with the view behind him.</summary>
        public void PlaceHero(Vector3 ground, Vector3 facing)
        {
            var isPlaced = false;
            bot.Hero.GetComponent<CharacterMoveManager>()
                .WrapTo(ground + Vector3.Up * 2f, facing, () => isPlaced = true);
            bot.Until("the hero is in his place", () => isPlaced && bot.IsOnGround);
            bot.Get<ICameraService>().Focus();
            bot.Seconds(0.5f);
        }

        /// <summary>Charges a jump and lets it go, with the movement keys as they are.</summary>
        public void Leap(int chargeFrames = FullChargeFrames)
        {
            bot.Tap(Key.Space, chargeFrames);
            bot.Until("the hero has left the ground", () => bot.Movement is FallingState, seconds: 1f);
        }

        /// <summary>From near a wall with nothing in between, jumps at it until he clings to it or has cleared it.</summary>
        public void JumpAt(BuildingPlan building)
        {
            bot.Face(building.Centre);
            bot.Hold(Key.Space);
            bot.Frames(10);
            bot.HeadFor(building.Centre);
            bot.Release(Key.Space);
            bot.Until("the hero has jumped", () => !bot.IsOnGround, seconds: 1f);
            bot.Until(
                "the hero clings to the wall",
                () => bot.Movement is BuildingMoverState || bot.IsOnGround,
                eachFrame: () => bot.HeadFor(building.Centre)
            );
        }

        /// <summary>Climbs on from where he clings, and stops on the roof.</summary>
        public void ClimbUp()
        {
            bot.Steer(Vector2.UnitY);
            bot.Until("the hero has climbed to the top", () => bot.IsOnGround, seconds: 20f);
            bot.Seconds(0.15f);
            bot.StandStill();
        }

        public void ClimbOnto(BuildingPlan building)
        {
            bot.JumpAt(building);
            bot.ClimbUp();
            bot.Check(bot.HeroPosition.Y > building.Top, $"he is at {bot.HeroPosition}, below the roof of {building}");
        }
    }
}
