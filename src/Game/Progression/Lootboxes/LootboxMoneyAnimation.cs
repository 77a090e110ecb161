/*
 * Runs a routine that releases the notes one at a time towards the target and destroys each on
 * arrival.
 */
using Platform.Tweening;
using Platform.Ui;

namespace Game.Progression.Lootboxes;

/// <summary>Banknotes that fly, one after the other, from a chest into the money counter.</summary>
public sealed class LootboxMoneyAnimation(IReadOnlyList<RectTransform> cash) : Widget
{
    private const float FlightSeconds = 0.6f;
    private const float SecondsBetweenNotes = 0.3f;

    public void StartAnimation(RectTransform target) => StartRoutine(Fly(target));

    private IEnumerator<Wait> Fly(RectTransform target)
    {
        foreach (var note in cash)
        {
            note.SetActive(true);
            // As a child of the target, a note reaches it at local position zero.
            note.SetParent(target);
            note.TweenLocalPosition(Vector3.Zero, FlightSeconds).OnComplete(note.Destroy);
            // Shorter than a flight, so notes overlap: they start at 0, 0.3 and 0.6 seconds, and
            // the first lands at 0.6.
            yield return Wait.Seconds(SecondsBetweenNotes);
        }
    }
}
