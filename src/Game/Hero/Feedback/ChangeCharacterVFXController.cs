/*
 * Spawns an effect whenever a character is selected and hangs it on the body, so that it moves
 * along with him.
 */
using Game.Combat.Effects;
using Game.Hero.Body;
using Game.Hero.Skins;

namespace Game.Hero.Feedback;

/// <summary>The puff round the hero's body when the player picks another character.</summary>
public sealed class ChangeCharacterVFXController(
    ISkinService skinService,
    BodyMover body,
    CharacterChangeVFXFactory effects
) : IInitializable, IDisposable
{
    public void Initialize() => skinService.OnCharacterSelected += Play;

    public void Dispose() => skinService.OnCharacterSelected -= Play;

    /// <summary>
    /// The type is qualified because a bare CharacterConfig would mean the hero's tuning in
    /// Game.Hero, which the compiler finds before the imported one.
    /// </summary>
    private void Play(Skins.CharacterConfig character)
    {
        var effect = effects.Spawn().Transform;
        effect.SetParent(body.Transform);
        effect.LocalPosition = Vector3.Zero;
    }
}
