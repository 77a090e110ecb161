namespace Platform.Visuals;

/// <summary>
/// A solid box standing on the ground, such as a building, that nothing behind it shows through: the renderer leaves out the
/// scenery that it hides. The box must be filled by what is drawn there, from the ground to its top; it never moves.
/// </summary>
public sealed class Occluder(Bounds box) : Component
{
    public Bounds Box { get; } = box;
}
