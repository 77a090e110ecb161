/*
 * Keeps one tentacle id per character in the save. Select overwrites the entry of the pair's
 * character, and Deselect does not remove it but selects that character's default pair, so the
 * finish report and the save come from Select.
 */
using Game.Foundation.Analytics;

namespace Game.Hero.Skins;

/// <summary>Tentacles: a character always wears one pair, and falls back to its default pair.</summary>
internal sealed class TentacleShelf(SkinProgressController progress, GameAnalytic analytic, SkinCatalogue catalogue)
    : SkinShelf<TentacleSkinConfig>(progress, analytic)
{
    /// <summary>Those of the selected character.</summary>
    public TentacleSkinConfig? Worn =>
        Data.SelectedTentacleId.TryGetValue(catalogue.Character(Data.SelectedId).Id, out var id)
            ? catalogue.Tentacles.FirstOrDefault(tentacles => tentacles.Id == id)
            : null;

    protected override Dictionary<string, bool> Owned => Data.OpenedTentacleState;

    public override bool IsSelected(TentacleSkinConfig tentacles) =>
        Data.SelectedTentacleId.ContainsValue(tentacles.Id);

    public override void Select(TentacleSkinConfig tentacles)
    {
        if (IsSelected(tentacles))
        {
            return;
        }

        // Read before the entry is overwritten, or the finish report for the selected character
        // would name the new pair.
        if (Worn is { } worn)
        {
            Analytic.SkinSessionFinished(worn.Id);
        }

        Data.SelectedTentacleId[tentacles.Character.Id] = tentacles.Id;
        Analytic.SkinSessionStart(tentacles.Id);
        RaiseSelected(tentacles);
        Progress.Save();
    }

    public override void Deselect(TentacleSkinConfig tentacles)
    {
        if (IsSelected(tentacles))
        {
            // Raised while the map still names the old pair; Select replaces it next.
            RaiseDeselected(tentacles);
            // First throws if the catalogue has no default for this character, so each must have
            // one.
            Select(
                catalogue.Tentacles.First(fallback => fallback.Default && fallback.Character == tentacles.Character)
            );
        }
    }
}
