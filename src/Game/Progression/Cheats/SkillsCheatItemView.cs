/*
 * Wires one button to the service's OpenAll; the delegate takes the service on creation, so
 * Construct must have run by then.
 */
using Game.Foundation.Views;
using Game.Hero.Skills;

namespace Game.Progression.Cheats;

/// <summary>Opens every skill.</summary>
public sealed class SkillsCheatItemView(IButton openAll) : Component
{
    private ISkillService _skillService = null!;

    public void Construct(ISkillService skillService) => _skillService = skillService;

    protected override void WhenCreated() => openAll.OnClicked += _skillService.OpenAll;
}
