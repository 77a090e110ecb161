using Platform.Visuals;

namespace Game.World.Scenery;

/// <summary>Gives each copy of an object its own colour, by tinting a mesh that is painted white.</summary>
public sealed class RandomColorSetter(MeshRenderer meshRenderer, IReadOnlyList<Color> colors) : Component
{
    protected override void WhenStarted() => meshRenderer.Tint = Chance.Pick(colors);
}
