/*
 * Cuts boss attacks short and checks that neither the hero nor the boss is left stuck. Each boss
 * goes through 25 rounds that take the five interruptions in turn, each at a random moment after
 * an attack begins. The same boss object serves all rounds, so whatever one interruption leaves
 * behind can show up in a later one. The random numbers have a fixed seed, so the same waits and
 * distances are drawn on each run.
 */
using Content.Templates.Bosses;
using Game.Bosses.Behaviours;
using Game.Bosses.Presentation;
using Game.Combat.Effects;
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Foundation.Pause;
using Game.Foundation.Vitality;
using Game.Hero.Tentacles;
using Platform.Animation;
using Platform.Input;

namespace Tests.Game.Bosses;

public sealed class BossInterruptionTests : BossTest
{
    private const int Rounds = 25;

    public static TheoryData<EntityType> Bosses => [.. BossRoster.All.Select(boss => boss.Type)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void WhateverCutsAnAttackShortTheHeroIsInControlAndTheBossFightsOn(EntityType type)
    {
        Action[] interruptions = [Grab, Throw, Pause, Kill, RemoveAndReturn];
        var random = new Random(1);
        Face(type);
        for (var round = 0; round < Rounds; round++)
        {
            // A while apart brings different attacks due.
            Bot.Seconds(random.Next(6));
            StandOff(random.Next(4, 15));
            Bot.Until($"round {round} begins", () => IsAttacking, 20f);
            Bot.Frames(random.Next(130));
            var interrupt = interruptions[round % interruptions.Length];
            // Move is read before the interruption, which may change it, so that a failure names
            // the attack that was cut short.
            var story = $"{interrupt.Method.Name} in {Move}, round {round}";

            interrupt();

            Bot.Until($"the hero is in control after {story}", () => IsHeroInControl, 5f);
            Bot.Until($"the boss is fit after {story}", () => IsFit, 15f);
            // Damage would otherwise add up over the rounds and could kill the boss outside Kill.
            Health.RestoreHealth();
        }
    }

    private bool IsAttacking => Boss.GetComponent<EnemyBehaviourHelper>().IsAnyBehaviourPlayed;

    /// <summary>
    /// Reading this steps the game by one frame with W held, then releases the key, so a wait on it
    /// also moves the hero.
    /// </summary>
    private bool IsHeroInControl
    {
        get
        {
            Bot.Hold(Key.W);
            Bot.Frames();
            var moves = Bot.Get<IInputService>().MoveDirection != default;
            Bot.Release(Key.W);
            return moves;
        }
    }

    /// <summary>
    /// Besides being idle and open to attack and grabbing, the boss must stand at street level with
    /// a single live animator at normal speed, and exactly one tornado effect must lie unused in
    /// its factory.
    /// </summary>
    private bool IsFit =>
        !IsAttacking
        && Boss.GetComponent<IAttackable>().CanAttacked
        && Boss.GetComponent<IGrabbable>().CanBeGrabbed
        && Boss.Transform.Position.Y < 0.1f
        && Boss.Transform.FindAll<Animator>() is [{ IsLive: true, Speed: 1f }]
        && Move != BossAnimatorKeys.Grabbed
        && Bot.Get<TornadoVFXFactory>().InactiveItems.Count == 1;

    private void Grab()
    {
        StandOff(3f);
        Bot.Hero.GetComponent<TentaclesManager>().Grab(TentacleType.LeftArm, Boss);
        Bot.Until("it is free again", () => Bot.Held is null, 5f);
    }

    private void Throw() => Boss.GetComponent<IThrowable>().Throw(Vector3.Up / 2f, new DamageData(1f, Bot.Hero, Boss));

    private void Pause()
    {
        Bot.Get<IPauseService>().Pause();
        Bot.Seconds(0.5f);
        Bot.Get<IPauseService>().Resume();
    }

    private void Kill()
    {
        Health.Kill();
        Remove();
        Bot.Until("the hero is in control over the dead boss", () => IsHeroInControl, 3f);
        Assert.False(Boss.GetComponent<IGrabbable>().CanBeGrabbed);
        Assert.Single(Bot.Get<TornadoVFXFactory>().InactiveItems);
        // Return expects the same object back, so the pool must have it first.
        Bot.Until("its pool has taken it back", () => !Boss.Transform.IsActive, 6f);
        Return();
    }

    private void RemoveAndReturn()
    {
        Remove();
        Return();
    }

    private void Return()
    {
        var last = Boss;
        Face(last.Kind);
        // A fresh boss would hide state left over from the last life, so the pool must hand back
        // the same one.
        Assert.Same(last, Boss);
    }
}
