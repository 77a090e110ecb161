/*
 * Tracks worn hats, masks and bodies as one list of ids in the save, shared by all characters.
 * Select first takes off a worn skin of the same character and type through Deselect, so the old
 * skin's event, report and save precede the new one's. The base shelf handles ownership and calls
 * Deselect before it locks a skin.
 */
using Game.Foundation.Analytics;

namespace Game.Hero.Skins;

/// <summary>Hats, masks and bodies: a character wears one of each type at most, or none.</summary>
internal sealed class BodySkinShelf(SkinProgressController progress, GameAnalytic analytic, SkinCatalogue catalogue)
    : SkinShelf<SkinConfig>(progress, analytic)
{
    /// <summary>Of all characters, in the catalogue's order.</summary>
    public IReadOnlyList<SkinConfig> Worn => [.. catalogue.Skins.Where(IsSelected)];

    protected override Dictionary<string, bool> Owned => Data.OpenedSkinState;

    public override bool IsSelected(SkinConfig skin) => Data.SelectedSkinsId.Contains(skin.Id);

    public override void Select(SkinConfig skin)
    {
        if (IsSelected(skin))
        {
            return;
        }

        if (Worn.FirstOrDefault(worn => worn.Character == skin.Character && worn.Type == skin.Type) is { } replaced)
        {
            Deselect(replaced);
        }

        Data.SelectedSkinsId.Add(skin.Id);
        RaiseSelected(skin);
        Analytic.SkinSessionStart(skin.Id);
        Progress.Save();
    }

    public override void Deselect(SkinConfig skin)
    {
        // False for an id that is not worn, so a repeated call raises, reports and saves nothing.
        if (Data.SelectedSkinsId.Remove(skin.Id))
        {
            RaiseDeselected(skin);
            Analytic.SkinSessionFinished(skin.Id);
            Progress.Save();
        }
    }
}
