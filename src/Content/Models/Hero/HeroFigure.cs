using Content.Models.Figures;
using Game.Hero.Tentacles;

namespace Content.Models.Hero;

/// <summary>
/// The skeleton that every playable character shares, wearing the pack that the tentacles grow from. Its chest is at
/// its parent's origin; a character, a hat or a mask is a model of <see cref="Build"/> that the figure wears.
/// </summary>
public sealed class HeroFigure
{
    private const float ChestHeight = 0.9f;

    private readonly Transform[] _sockets;

    public HeroFigure(Transform parent)
    {
        Figure = new Figure(parent, Harness.Model);
        Figure.Transform.LocalPosition = Vector3.Down * ChestHeight;
        _sockets =
        [
            Socket(Harness.ArmSocket.MirroredX()),
            Socket(Harness.ArmSocket),
            Socket(Harness.LegSocket.MirroredX()),
            Socket(Harness.LegSocket),
        ];

        Transform Socket(Vector3 point) => Figure.Socket("Tentacle socket", Bone.Spine, point);
    }

    /// <summary>A big head and big hands on a small body.</summary>
    public static Proportions Build { get; } =
        new()
        {
            Size = 1.2f,
            Head = 1.4f,
            Belly = 1.12f,
            Torso = 0.9f,
            Legs = 0.72f,
            Limbs = 1.05f,
            Hands = 1.35f,
        };

    public Figure Figure { get; }

    public Transform SocketOf(TentacleType tentacle) => _sockets[(int)tentacle];
}
