using Platform.Visuals;

namespace Game.World.Capsules;

/// <summary>Colours a capsule's lights by whether it wants what the hero holds.</summary>
public sealed class CapsuleColorChanger(MeshRenderer renderer, Color normal, Color wrong) : Component
{
    public void SetNormalColor() => renderer.Tint = normal;

    public void SetWrongColor() => renderer.Tint = wrong;
}

/// <summary>Says the same with the sign on its tank.</summary>
public sealed class CapsuleIconChanger(Transform normalIcon, Transform wrongIcon) : Component
{
    public void SetNormalIcon() => Show(isWrong: false);

    public void SetWrongIcon() => Show(isWrong: true);

    private void Show(bool isWrong)
    {
        normalIcon.SetActive(!isWrong);
        wrongIcon.SetActive(isWrong);
    }
}
