using Game.Missions;

namespace Game.World.Crowds;

/// <summary>Clears the crowds away while a mission is played.</summary>
public sealed class CrowdEnabler(CrowdHolder crowdHolder, IMissionsService missionsService)
    : IInitializable,
        IDisposable
{
    public void Initialize()
    {
        missionsService.OnReached += Disable;
        missionsService.OnCancelled += Enable;
        missionsService.OnComplete += Enable;
    }

    public void Dispose()
    {
        missionsService.OnReached -= Disable;
        missionsService.OnCancelled -= Enable;
        missionsService.OnComplete -= Enable;
    }

    private void Disable(IMission mission) => crowdHolder.Transform.SetActive(false);

    private void Enable(IMission mission) => crowdHolder.Transform.SetActive(true);
}
