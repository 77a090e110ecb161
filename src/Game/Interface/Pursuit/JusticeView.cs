namespace Game.Interface.Pursuit;

/// <summary>A row of stars, one lit for each stage that the pursuit has reached.</summary>
public sealed class JusticeView(IReadOnlyList<Transform> goldStars) : Component
{
    private const float BlinkSeconds = 0.25f;

    private int _count;

    public void ShowStars(int count)
    {
        Transform.SetActive(true);
        Light(_count = count);
    }

    public void StartBlink()
    {
        StopRoutines();
        StartRoutine(Blink());
    }

    /// <summary>Leaves the stars lit, whichever half of the blink it ends in.</summary>
    public void StopBlink()
    {
        StopRoutines();
        Light(_count);
    }

    private IEnumerator<Wait> Blink()
    {
        for (var isLit = false; ; isLit = !isLit)
        {
            Light(isLit ? _count : 0);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void Light(int count)
    {
        for (var i = 0; i < goldStars.Count; i++)
        {
            goldStars[i].SetActive(i < count);
        }
    }
}
