using Jitter2.LinearMath;
using Platform.Physics;

namespace Tests.Platform.Physics;

public sealed class ColliderShapeTests : PhysicsTest
{
    // The solver asks for support along directions whose zeros may carry a sign; a shape square in its body must offer the
    // corner that turning the direction into it gives, where a zero comes out positive, or contacts land on other corners.
    [Theory]
    [InlineData(-0f, 1f, -0f)]
    [InlineData(-0f, -1f, -0f)]
    [InlineData(-0f, -0f, 1f)]
    public void AShapeSquareInItsBodyOffersTheCornerOfAPositiveZero(float x, float y, float z)
    {
        var cube = Cube(new Vector3(0, 5, 0));
        Frames();

        cube.Transform.Get<BoxCollider>().Shape.SupportMap(new JVector(x, y, z), out var support);

        Assert.Equal(
            (Math.Sign(x + 0f) >= 0, Math.Sign(y + 0f) >= 0, Math.Sign(z + 0f) >= 0),
            (support.X > 0, support.Y > 0, support.Z > 0)
        );
    }
}
