using Platform.Navigation;

namespace Content.City;

/// <summary>
/// Lays the walkable ground when the city comes into play rather than while its objects are being built, so that the
/// ground can finish baking on its own thread meanwhile.
/// </summary>
internal sealed class WalkableArea(Lazy<NavMesh> baked) : Component
{
    protected override void WhenCreated() => Engine.Current.NavMesh = baked.Value.Copy();
}
