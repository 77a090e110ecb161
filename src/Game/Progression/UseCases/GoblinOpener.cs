using Game.Hero.Skins;

namespace Game.Progression.UseCases;

/// <summary>Gives the player the goblin at the first start, which also selects him.</summary>
public sealed class GoblinOpener(ISkinService skinService, CharacterConfig goblin) : IInitializable
{
    public void Initialize()
    {
        if (!skinService.IsOpened(goblin))
        {
            skinService.Open(goblin);
        }
    }
}
