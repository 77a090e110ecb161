/*
 * Switches the buttons of three skills on and off as the hero's state changes. SkillButtonShower
 * joins its conditions in Refresh and hands the result to the setActive delegate; subclasses
 * supply IsUsable and call Refresh when their own condition may have changed.
 * GroundSkillButtonShower watches the movement states, while ElectroshockButtonShower watches the
 * tentacles. A subclass that overrides Initialize or Dispose must call the base version, which
 * holds the common subscriptions.
 */
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Foundation.StateMachines;
using Game.Hero;
using Game.Hero.Moving;
using Game.Hero.Skills;
using Game.Hero.Tentacles;

namespace Game.Progression.UseCases;

/// <summary>Shows a skill's button while the skill is open, the other buttons are shown, and the hero can use it.</summary>
public abstract class SkillButtonShower(
    IInputService inputService,
    ISkillService skillService,
    SkillConfig skill,
    Action<bool> setActive
) : IInitializable, IDisposable
{
    private bool _areButtonsShown = true;

    /// <summary>
    /// Read anew by Refresh, but only when it matters: hidden buttons or a closed skill settle the
    /// answer first.
    /// </summary>
    protected abstract bool IsUsable { get; }

    public virtual void Initialize()
    {
        inputService.OnAllButtonsVisibilityChanged += ButtonsShown;
        skillService.OnSkillStateChanged += SkillChanged;
        Refresh();
    }

    public virtual void Dispose()
    {
        inputService.OnAllButtonsVisibilityChanged -= ButtonsShown;
        skillService.OnSkillStateChanged -= SkillChanged;
    }

    protected void Refresh() => setActive(_areButtonsShown && skillService.IsOpened(skill) && IsUsable);

    /// <summary>
    /// Runs whichever skill changed; the result depends on this button's own skill, so a needless
    /// call only sets the same value.
    /// </summary>
    private void SkillChanged(SkillConfig changed) => Refresh();

    private void ButtonsShown(bool shown)
    {
        _areButtonsShown = shown;
        Refresh();
    }
}

/// <summary>A skill for the ground: its button goes while the hero falls or clings to a wall.</summary>
public abstract class GroundSkillButtonShower(
    IInputService inputService,
    IOctopusService octopusService,
    ISkillService skillService,
    SkillConfig skill,
    Action<bool> setActive
) : SkillButtonShower(inputService, skillService, skill, setActive)
{
    private OctopusMovingStateMachine Moving => octopusService.Get().GetComponent<OctopusMovingStateMachine>();

    /// <summary>
    /// Any state not named here allows the skill, so a new state that should forbid it has to be
    /// added.
    /// </summary>
    protected override bool IsUsable => Moving.CurrentState is not (FallingState or BuildingMoverState);

    public override void Initialize()
    {
        // Subscribed ahead of the base call, whose Refresh then takes the current state as the
        // starting one.
        Moving.OnStateChanged += Moved;
        base.Initialize();
    }

    public override void Dispose()
    {
        Moving.OnStateChanged -= Moved;
        base.Dispose();
    }

    private void Moved(IState state) => Refresh();
}

/// <summary>
/// Adds no logic of its own: the delegate passed to the base decides which button the ground rule
/// switches.
/// </summary>
public sealed class SuperAttackButtonShower(
    IInputService input,
    IOctopusService octopusService,
    ISkillService skillService,
    SkillConfig skill
) : GroundSkillButtonShower(input, octopusService, skillService, skill, input.SetActiveSuperAttack);

public sealed class GrenadeButtonShower(
    IInputService input,
    IOctopusService octopusService,
    ISkillService skillService,
    SkillConfig skill
) : GroundSkillButtonShower(input, octopusService, skillService, skill, input.SetActiveGrenade);

/// <summary>Shows the electroshock only while an arm holds somebody who can be shocked.</summary>
public sealed class ElectroshockButtonShower(
    IInputService input,
    IOctopusService octopusService,
    ISkillService skillService,
    SkillConfig skill
) : SkillButtonShower(input, skillService, skill, input.SetActiveElectroshock)
{
    private TentaclesManager Tentacles => octopusService.Get().GetComponent<TentaclesManager>();

    protected override bool IsUsable => HoldsShockable(TentacleType.RightArm) || HoldsShockable(TentacleType.LeftArm);

    public override void Initialize()
    {
        Tentacles.OnStateChanged += TentacleChanged;
        base.Initialize();
    }

    public override void Dispose()
    {
        Tentacles.OnStateChanged -= TentacleChanged;
        base.Dispose();
    }

    /// <summary>
    /// An empty arm gives null, and null == true is false, so it counts as holding nobody.
    /// </summary>
    private bool HoldsShockable(TentacleType arm) => Tentacles.GetGrabbing(arm)?.HasComponent<IShockable>() == true;

    private void TentacleChanged(TentacleType tentacle, IState state) => Refresh();
}
