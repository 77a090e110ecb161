using Game.Foundation.Looks;

namespace Game.World.Pedestrians;

/// <summary>Dresses a walker anew each time that he appears. His ragdoll is the same figure, so it keeps his clothes.</summary>
public sealed class PedestrianSkinTransfer(SkinTransfer skinTransfer) : Component
{
    protected override void WhenEnabled() => skinTransfer.SelectRandom();
}
