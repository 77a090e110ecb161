namespace Platform.Particles;

/// <summary>Something that is only seen, and whose triangles are made afresh for every picture.</summary>
public abstract class Effect : Component
{
    /// <summary>Runs once everything has moved, so an effect shown this frame starts where its user has put it.</summary>
    internal abstract void Advance(float seconds);

    internal abstract void Draw(EffectGeometry geometry);
}
