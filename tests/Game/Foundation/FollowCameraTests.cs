using Game.Foundation.Cameras;
using Platform.Input;

namespace Tests.Game.Foundation;

public sealed class FollowCameraTests : IDisposable
{
    /// <summary>The southern pavement of a straight street of houses, running east from a crossing.</summary>
    private static readonly Vector3 HouseStreet = new(-20f, 0f, -107.5f);

    /// <summary>The northern pavement of a street of old-town shops, right under their awnings, running east.</summary>
    private static readonly Vector3 ShopStreet = new(-98f, 0f, -89.5f);

    private Bot Bot { get; } = new();

    public void Dispose() => Bot.Dispose();

    /// <summary>With no hand on the mouse, the view keeps its heading even where a wall turns the hero aside.</summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 10f)]
    [InlineData(false, -8f)]
    [InlineData(true, 0f)]
    [InlineData(true, -15f)]
    public void HoldingForwardDownAStreetLeavesTheViewWhereItWas(bool underAwnings, float degreesRight)
    {
        var start = underAwnings ? ShopStreet : HouseStreet;
        var ahead = Rotations.Yaw(90f + degreesRight) * Vector3.Forward;
        Bot.Start().PlaceHero(start, facing: start + ahead * 100f);
        var view = Bot.Get<ICameraService>().MainCamera.Transform;
        var heading = view.Forward.Yaw;

        Bot.Hold(Key.W);
        Bot.Hold(Key.LeftShift);
        Bot.During(
            underAwnings ? 4.5f : 20f,
            () =>
                Assert.True(
                    MathF.Abs(Scalars.DeltaAngle(heading, view.Forward.Yaw)) < 3f,
                    $"the view has turned from {heading:0} to {view.Forward.Yaw:0} by {Bot.HeroPosition}"
                )
        );
    }
}
