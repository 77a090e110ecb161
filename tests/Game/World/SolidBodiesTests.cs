/*
 * Walks the hero into a capsule, a fighter and a passer-by to check how solid each one is. The bot
 * steers him on each step of a timed run while the closest approach or the widest sideways drift
 * is kept, because a reading at the end alone would miss a moment of overlap in between.
 */
using Content.Templates;
using Game.World.Capsules;
using Game.World.Pedestrians;
using Tests.Game.Combat.Enemies;

namespace Tests.Game.World;

public sealed class SolidBodiesTests : FightTest
{
    [Fact]
    public void TheHeroStopsAtTheCapsule()
    {
        var capsule = Square + Vector3.Right * 12;
        Bot.Get<IVacuumCapsuleService>().Create(capsule, Vector3.Forward, CapsuleTemplate.Capsules[0].CapsuleId);
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Back, Vector3.Right])
        {
            Bot.PlaceHero(capsule + side * 8, capsule);
            var nearest = float.MaxValue;
            Bot.During(
                3,
                () =>
                {
                    // Heading for the very middle means that only the capsule's own body can keep
                    // the hero more than 2.5 m away.
                    Bot.HeadFor(capsule);
                    nearest = MathF.Min(nearest, Vectors.FlatDistance(Bot.HeroPosition, capsule));
                }
            );
            Assert.True(nearest > 2.5f, $"from {side} the hero came {nearest:0.00} m from the capsule's middle");
        }
    }

    [Fact]
    public void TheHeroAndAFighterPushApart()
    {
        var fighter = Spawn(EntityType.PolicemanMiddle, x: 0);
        Bot.Seconds(0.5f);
        Bot.PlaceHero(fighter.Transform.Position + Vector3.Left * 6, fighter.Transform.Position);
        var nearest = float.MaxValue;
        Bot.During(
            2.5f,
            () =>
            {
                // The goal lies 4 m beyond the fighter and is worked out afresh from where he now
                // stands, so the way keeps leading through him even as he is pushed.
                Bot.HeadFor(fighter.Transform.Position + Vector3.Right * 4);
                nearest = MathF.Min(nearest, Vectors.FlatDistance(Bot.HeroPosition, fighter.Transform.Position));
            }
        );
        Assert.True(nearest > 0.9f, $"the hero came {nearest:0.00} m from the fighter's middle");
    }

    [Fact]
    public void TheHeroBrushesPastAPasserByWithoutBeingTurnedAside()
    {
        var passerBy = Bot.Get<SimplePedestrianPool>().Spawn(Square + Vector3.Back * 10);
        Bot.Seconds(0.5f);
        var line = passerBy.Transform.Position;
        Bot.PlaceHero(line + Vector3.Left * 6, line);
        var strayed = 0f;
        Bot.During(
            1.2f,
            () =>
            {
                // The run follows X, so drift shows in Z. From 6 m before the passer-by to 4 m
                // past him is over 10 m in 1.2 s, which leaves no time for a stop.
                Bot.HeadFor(line + Vector3.Right * 30);
                strayed = MathF.Max(strayed, MathF.Abs(Bot.HeroPosition.Z - line.Z));
            }
        );
        Assert.True(Bot.HeroPosition.X > line.X + 4, "the hero did not get past the passer-by");
        Assert.True(strayed < 0.5f, $"the passer-by turned the hero {strayed:0.00} m aside");
    }
}
