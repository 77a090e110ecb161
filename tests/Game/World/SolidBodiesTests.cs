using Content.Templates;
using Game.World.Capsules;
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
                    Bot.HeadFor(capsule);
                    nearest = MathF.Min(nearest, Vectors.FlatDistance(Bot.HeroPosition, capsule));
                }
            );
            Assert.True(nearest > 2.5f, $"from {side} the hero came {nearest:0.00} m from the capsule's middle");
        }
    }
}
