/*
 * Saves each prop's pose in Initialize and puts it back in Reset, matching the two by their place
 * in the container's list. The list must therefore be filled before Initialize and keep its order
 * afterwards.
 */
namespace Game.World.Props;

/// <summary>Remembers where each prop stood when the city started.</summary>
public sealed class PropsService(PropsContainer container) : IPropsService, IInitializable
{
    private TransformData[] _data = [];

    public void Initialize() =>
        _data = [
            .. container.Objects.Select(prop => new TransformData(prop.Transform.Position, prop.Transform.Rotation)),
        ];

    public void Reset()
    {
        // Zip stops at the shorter list, so a prop without a saved pose stays put.
        foreach (var (prop, start) in container.Objects.Zip(_data))
        {
            prop.Transform.SetPose(start.Position, start.Rotation);
        }
    }

    public void ShowAll() => SetActive(true);

    public void HideAll() => SetActive(false);

    private void SetActive(bool active)
    {
        foreach (var prop in container.Objects)
        {
            prop.SetActive(active);
        }
    }

    private readonly record struct TransformData(Vector3 Position, Quaternion Rotation);
}
