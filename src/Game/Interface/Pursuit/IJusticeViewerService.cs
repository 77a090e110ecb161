namespace Game.Interface.Pursuit;

/// <summary>The stars of a police pursuit, which blink while the hero is outside the searched zone.</summary>
public interface IJusticeViewerService
{
    void ShowStars(int count);

    void StartBlink();

    void StopBlink();

    void Hide();
}
