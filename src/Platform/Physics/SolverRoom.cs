using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>
/// Room made ahead for what a step meets, so that the first fight busier than any before it grows nothing in the
/// middle of a step. The solver has no setting for its own pools, so those are reached by name.
/// </summary>
internal static class SolverRoom
{
    /// <summary>
    /// Colliders, bodies or contacts that one step may hold in a list at once. A street fight at five stars with four
    /// times its fighters reaches about a thousand.
    /// </summary>
    public const int Step = 2048;

    /// <summary>Contacts that one body takes part in at once: a limb lying among others on the street.</summary>
    private const int ContactsPerBody = 8;

    public static void Reserve(World world)
    {
        // A tree's nodes are handed back when many limbs leave it at once, as a crowd of fallen figures gets up.
        FreeNodes(world.DynamicTree).EnsureCapacity(Step);
        ref var pool = ref ArbiterPool(world);
        pool.EnsureCapacity(Step);
        while (pool.Count < Step)
        {
            pool.Push(new Arbiter());
        }
    }

    public static void Reserve(RigidBody body) => ContactsOf(body).EnsureCapacity(ContactsPerBody);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "arbiterPool")]
    private static extern ref Stack<Arbiter> ArbiterPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "freeNodes")]
    private static extern ref Stack<int> FreeNodes(DynamicTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);
}
