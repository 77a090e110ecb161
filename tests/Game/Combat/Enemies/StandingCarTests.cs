using Content.Effects;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Combat.Enemies;

namespace Tests.Game.Combat.Enemies;

public sealed class StandingCarTests : FightTest
{
    /// <summary>
    /// A car that stands across his way, at any angle, is as solid to a thug as a wall: he goes round it to the man he is set
    /// on, and when that man climbs onto its roof he comes back and waits at its side, never once standing inside it.
    /// </summary>
    [Theory]
    [InlineData(CarKind.Van, 0f)]
    [InlineData(CarKind.Saloon, 35f)]
    [InlineData(CarKind.PickUp, 90f)]
    [InlineData(null, 120f)]
    public void AThugGoesRoundAStandingCarAndWaitsAtItsSide(CarKind? car, float yaw)
    {
        var lane = Vector3.Forward * 8f;
        var middle = Square + lane + Vector3.Left * 10f;
        Target.Transform.Position += lane;
        var hull = Standing(car);
        hull.SetPose(middle, Rotations.Yaw(yaw));
        var thug = SetOnTarget(Spawn(EntityType.BanditCasual, x: -20f, z: lane.Z));
        var inside = 0;
        void Inside() => inside += Bot.IsInsideACar(thug) ? 1 : 0;

        Bot.Until("he reaches the man beyond the car and hits him", () => Dummy.Hits.Count > 0, 12f, Inside);
        Target.Transform.Position = middle + Vector3.Up * 2.5f;
        Bot.During(6f, Inside);

        Assert.True(inside == 0, $"he stood inside the {car?.ToString() ?? "wreck"} for {inside} frames");
        Assert.InRange(Vectors.FlatDistance(thug.Transform.Position, middle), 1f, 4f);
        Assert.True(Vectors.FlatDistance(middle, hull.Position) < 0.05f, "he pushed the car out of his way");
    }

    /// <summary>A parked car of its kind, or with none the wreck that an exploded car leaves.</summary>
    private Transform Standing(CarKind? car) =>
        car is { } kind
            ? Bot.Game.Scope.Instantiate(() => CarTemplates.Parked(kind)).Transform
            : Bot.Engine.Scene.Add(WreckTemplate.Build().Transform);
}
