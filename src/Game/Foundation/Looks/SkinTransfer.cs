/*
 * Switches a body between looks by turning scene objects on and off. Select does the work for
 * random and chosen looks alike, and remembers the id so that Transfer can put another body in the
 * same one.
 */
using Platform.Visuals;

namespace Game.Foundation.Looks;

/// <summary>Shows one of its packs and hides the others.</summary>
public sealed class SkinTransfer(IReadOnlyList<SkinData> packs, bool enableRandomOnEnabled = false)
    : Component,
        ISkinTransfer
{
    private int _currentPackId;

    public void Transfer(ISkinTransfer target) => target.Select(_currentPackId);

    public void SelectRandom() => Select(Chance.Range(0, packs.Count));

    // Walked by index: a pedestrian is dressed every time that he appears.
    public void Select(int id)
    {
        // Until the first selection this is 0, so Transfer would pass on pack 0.
        _currentPackId = id;
        // Hides every pack before showing one, because an object listed in two packs must end up
        // visible.
        for (var pack = 0; pack < packs.Count; pack++)
        {
            for (var piece = 0; piece < packs[pack].Objects.Count; piece++)
            {
                packs[pack].Objects[piece].SetActive(false);
            }
        }

        var (objects, materials) = (packs[id].Objects, packs[id].Materials);
        for (var index = 0; index < objects.Count; index++)
        {
            objects[index].SetActive(true);
            // A list shorter than the objects, or a null entry, leaves the object's present
            // material in place.
            if (index < materials.Count && materials[index] is { } material)
            {
                objects[index].Get<MeshRenderer>().Material = material;
            }
        }
    }

    protected override void WhenEnabled()
    {
        if (enableRandomOnEnabled)
        {
            SelectRandom();
        }
    }
}
