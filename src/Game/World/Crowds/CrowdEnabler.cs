/*
 * Switches the object above all crowd zones off when a mission begins and on again when it ends,
 * acting only on those two events, which it follows from Initialize until Dispose.
 */
using Game.Foundation.Story;

namespace Game.World.Crowds;

/// <summary>Clears the crowds away while a mission is played.</summary>
public sealed class CrowdEnabler(CrowdHolder crowdHolder, IMissionsState missions) : IInitializable, IDisposable
{
    public void Initialize()
    {
        missions.OnMissionBegun += Disable;
        missions.OnMissionEnded += Enable;
    }

    public void Dispose()
    {
        missions.OnMissionBegun -= Disable;
        missions.OnMissionEnded -= Enable;
    }

    private void Disable() => crowdHolder.Transform.SetActive(false);

    private void Enable() => crowdHolder.Transform.SetActive(true);
}
