using Platform.Visuals;

namespace Game.Hero.Skins;

/// <summary>The parts of one character's model. All characters share one skeleton, and so the tentacles' sockets.</summary>
public sealed class CharacterObject(CharacterConfig config, IReadOnlyList<Transform> components) : Component
{
    public CharacterConfig Config => config;

    public void SetEnable(bool enable)
    {
        foreach (var part in components)
        {
            part.SetActive(enable);
        }
    }
}

/// <summary>A hat, mask or body skin, which hides what it covers while it is shown.</summary>
public sealed class SkinObject(SkinConfig config, IReadOnlyList<Transform> disableIfActive) : Component
{
    public SkinConfig Config => config;

    public void SetEnabled(bool enabled)
    {
        Transform.SetActive(enabled);
        foreach (var covered in enabled ? disableIfActive : [])
        {
            covered.SetActive(false);
        }
    }
}

/// <summary>The meshes of one tentacle.</summary>
public sealed class TentacleSkin(
    IReadOnlyList<MeshRenderer> blocks,
    IReadOnlyList<MeshRenderer> fingers,
    MeshRenderer hand
) : Component
{
    public void Change(TentacleSkinConfig skin)
    {
        foreach (var block in blocks)
        {
            (block.Mesh, block.FarMesh) = (skin.BlockMesh, skin.FarBlockMesh);
        }

        foreach (var finger in fingers)
        {
            finger.Mesh = skin.FingerMesh;
        }

        hand.Mesh = skin.HandMesh;
    }
}
