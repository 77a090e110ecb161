using Game.Foundation.Cameras;
using Platform.Input;

namespace Tests.Game.Foundation;

public sealed class FollowCameraTests : IDisposable
{
    /// <summary>A straight street of shops and houses, on its southern pavement, running east from a crossing.</summary>
    private static readonly Vector3 ShopStreet = new(-20f, 0f, -107.5f);

    private Bot Bot { get; } = new();

    public void Dispose() => Bot.Dispose();

    /// <summary>With no hand on the mouse, the view keeps its heading even where a wall turns the hero aside.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    [InlineData(-8f)]
    public void HoldingForwardDownAStreetLeavesTheViewWhereItWas(float degreesToTheShops)
    {
        var ahead = Rotations.Yaw(90f + degreesToTheShops) * Vector3.Forward;
        Bot.Start().PlaceHero(ShopStreet, facing: ShopStreet + ahead * 100f);
        var view = Bot.Get<ICameraService>().MainCamera.Transform;
        var heading = view.Forward.Yaw;

        Bot.Hold(Key.W);
        Bot.During(
            20f,
            () =>
                Assert.True(
                    MathF.Abs(Scalars.DeltaAngle(heading, view.Forward.Yaw)) < 3f,
                    $"the view has turned from {heading:0} to {view.Forward.Yaw:0} by {Bot.HeroPosition}"
                )
        );
    }
}
