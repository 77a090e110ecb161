namespace Game.Foundation.Looks;

/// <summary>Gives a body a random look whenever this object appears.</summary>
public sealed class SkinChanger(SkinTransfer skinTransfer) : Component
{
    protected override void WhenEnabled() => skinTransfer.SelectRandom();
}
