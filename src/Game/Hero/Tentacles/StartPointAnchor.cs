namespace Game.Hero.Tentacles;

/// <summary>Keeps a tentacle's start point on its socket in the character's model, after animation has moved that.</summary>
public sealed class StartPointAnchor : Component
{
    private Transform? _anchor;

    public void SetAnchor(Transform anchor) => _anchor = anchor;

    /// <summary>Called by the tentacle just before it is drawn.</summary>
    internal void Follow()
    {
        if (_anchor is not null)
        {
            Transform.Position = _anchor.Position;
        }
    }
}
