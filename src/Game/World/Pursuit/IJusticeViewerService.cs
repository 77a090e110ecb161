namespace Game.World.Pursuit;

/// <summary>
/// What a police pursuit shows: its stars, which blink while the hero is outside the searched zone, and that zone on
/// the map. The pursuit drives it; the display draws it.
/// </summary>
public interface IJusticeViewerService
{
    void ShowStars(int count);

    void StartBlink();

    void StopBlink();

    /// <summary>Marks the searched zone, <paramref name="radius"/> metres round <paramref name="centre"/>, on the map.</summary>
    void ShowZone(Vector3 centre, float radius);

    /// <summary>Hides the stars and the zone.</summary>
    void Hide();
}
