using Footprint = Platform.Navigation.Footprint;

namespace Tests.Platform.Navigation;

public sealed class FootprintTests : EngineTest
{
    /// <summary>A car's foot, 2 by 4.6 m, standing askew.</summary>
    private static readonly Footprint Car = new(new(3, -2), Vector2.Normalize(new(0.6f, 0.8f)), new(1, 2.3f));

    /// <summary>
    /// From anywhere round it to anywhere else, corner after corner leads past it on a way that never cuts through it, and
    /// that is never longer than the way round its far side.
    /// </summary>
    [Fact]
    public void AWayRoundItIsClearAndTakesTheNearSide()
    {
        for (var trip = 0; trip < 500; trip++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            var (here, length, corners) = (from, 0f, 0);
            while (Car.Crosses(here, to) && corners++ < 3)
            {
                var corner = Car.WayRound(here, to);
                Assert.False(Car.Crosses(here, corner), $"from {from} to {to} it cut through on its way to {corner}");
                (length, here) = (length + Vector2.Distance(here, corner), corner);
            }

            Assert.False(Car.Crosses(here, to), $"from {from} to {to} it found no way round in three corners");
            length += Vector2.Distance(here, to);
            var round = 2f * (Car.Half.X + Car.Half.Y) + 0.8f;
            Assert.True(length < Vector2.Distance(from, to) + round, $"from {from} to {to} it went the long way");
        }
    }

    /// <summary>A step from outside that would end inside ends at the side it would have gone in by, and a step out is free.</summary>
    [Theory]
    [InlineData(-3f, 0f, 0.5f, 0.3f, -1f, 0.3f)]
    [InlineData(0.2f, 4f, 0.4f, 1f, 0.4f, 2.3f)]
    [InlineData(0.5f, 0.5f, 3f, 0.5f, 3f, 0.5f)]
    [InlineData(-3f, 3f, -2f, 3.5f, -2f, 3.5f)]
    public void AStepEndsAtItsSide(float fromX, float fromY, float toX, float toY, float endX, float endY)
    {
        var square = new Footprint(Vector2.Zero, Vector2.UnitY, new(1, 2.3f));

        var end = square.Stop(new(fromX, fromY), new(toX, toY));

        Assert.Equal(endX, end.X, 0.001f);
        Assert.Equal(endY, end.Y, 0.001f);
    }

    private static Vector2 Anywhere()
    {
        while (true)
        {
            var point = new Vector2(Chance.Range(-6f, 12f), Chance.Range(-11f, 7f));
            if (!new Footprint(Car.Centre, Car.Along, Car.Half + new Vector2(0.2f)).Contains(point))
            {
                return point;
            }
        }
    }
}
