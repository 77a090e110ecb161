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

    public void Select(int id)
    {
        _currentPackId = id;
        foreach (var piece in packs.SelectMany(pack => pack.Objects))
        {
            piece.SetActive(false);
        }

        foreach (var (index, piece) in packs[id].Objects.Index())
        {
            piece.SetActive(true);
            if (packs[id].Materials.ElementAtOrDefault(index) is { } material)
            {
                piece.Get<MeshRenderer>().Material = material;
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
