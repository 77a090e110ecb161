using Platform.Particles;
using Platform.Tweening;

namespace Game.Combat.Enemies.Attacks;

/// <summary>Shows an attack between two points.</summary>
public interface IAttackVFX
{
    void PlayVFX(Vector3 start, Vector3 end);
}

/// <summary>A shot drawn as a line that thins away.</summary>
public sealed class LineRendererAttackVFX(LineRenderer shootLine) : Component, IAttackVFX
{
    private const float FadeSeconds = 0.2f;

    private readonly float _originalWidth = shootLine.Width;

    public void PlayVFX(Vector3 start, Vector3 end)
    {
        shootLine.SetPositions([start, end]);
        shootLine.Width = _originalWidth;
        Tweens.Kill(this);
        Tweens
            .To(shootLine, static line => line.Width, static (line, width) => line.Width = width, 0f, FadeSeconds)
            .SetTarget(this);
    }
}
