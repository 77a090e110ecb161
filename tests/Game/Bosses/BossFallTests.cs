/*
 * Lets a boss fall, or has the hero hold it, and waits until it fights again or is dead.
 * IsFighting marks a recovery and needs the boss to be both open to attack and back on the
 * navigation mesh.
 */
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Platform.Navigation;

namespace Tests.Game.Bosses;

public sealed class BossFallTests : BossTest
{
    private bool IsFighting =>
        Boss.GetComponent<IAttackable>().CanAttacked && Boss.GetComponent<NavMeshAgent>().IsOnNavMesh;

    [Theory]
    [InlineData(EntityType.CaptainAmerica, 4f, false, true)]
    [InlineData(EntityType.CaptainAmerica, 8f, true, true)]
    [InlineData(EntityType.CaptainAmerica, 14f, true, false)]
    [InlineData(EntityType.IronMan, 14f, true, true)]
    public void ABossThatIsLetGoLandsFallsOrFallsToItsDeath(EntityType type, float height, bool tumbles, bool survives)
    {
        Face(type);

        LetGoAt(Arena + Vector3.Up * height);

        Assert.Equal(tumbles, Boss.GetComponent<Ragdoll>().IsRagdolled);
        // Either end stops the wait, so a wrong outcome shows at once in the check below instead
        // of as a timeout.
        Bot.Until("it is up again or dead", () => IsFighting || !Health.IsAlive, 15f);
        Assert.Equal(survives, Health.IsAlive);
    }

    [Fact]
    public void ABossThatIsLetGoFarFromAnyGroundDoesNotKeepItsFightOpen()
    {
        Face(EntityType.Hulk);

        // No recovery is accepted here: only death ends the wait.
        LetGoAt(new Vector3(450f, 1f, 0f));

        Bot.Until("it has fallen to its death", () => !Health.IsAlive, 15f);
    }

    [Fact]
    public void AHeldBossBreaksFree()
    {
        Face(EntityType.CaptainAmerica);
        Bot.Grab("the boss", entity => entity == Boss);

        Bot.Until("it fights again", () => Bot.Held is null && IsFighting, 6f);
    }
}
