namespace Game.Combat.Damage;

/// <summary>Tells whether a body that was knocked over has since dropped, or risen, by a fatal height in metres.</summary>
public sealed class HeightFallingChecker(Transform transform, float targetHeight)
{
    private float _startHeight;
    private bool _isChecking;

    public void StartCheck()
    {
        _startHeight = transform.Position.Y;
        _isChecking = true;
    }

    public void StopCheck() => _isChecking = false;

    public bool IsFallen() => _isChecking && MathF.Abs(_startHeight - transform.Position.Y) > targetHeight;
}
