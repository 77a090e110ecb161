using System.Collections;
using System.Reflection;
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

    /// <summary>Contacts, and bodies touched, that a moving body takes part in at once: a car in a heap of limbs.</summary>
    private const int ContactsPerMover = 32;

    /// <summary>
    /// Square metres of scenery's ground plan for each contact that it may hold at once: a block's square of street
    /// under a fight with four times its fighters holds more than a hundred.
    /// </summary>
    private const float AreaPerContact = 4;

    /// <summary>
    /// Bodies that touch one another in one heap: a pile of fallen figures round a car in a street fight with four
    /// times its fighters reaches about a hundred.
    /// </summary>
    private const int BodiesPerIsland = 128;

    /// <summary>Bodies of one figure, its limbs joined into one heap of their own when it falls, with a few it lies on.</summary>
    private const int BodiesPerFigure = 16;

    /// <summary>Groups of touching bodies kept spare, so that a heap breaking apart never waits for a new one.</summary>
    private const int SpareIslands = 64;

    /// <summary>Bodies swept at once against tunnelling: the hero, each fallen figure's hips and whatever flies fast.</summary>
    private const int Swept = 256;

    /// <summary>What one sweep may pass on its way in a step: the hero flung through a crowd.</summary>
    private const int HitsPerSweep = 16;

    private const BindingFlags Inside = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    // The solver's own lists, by the names it gives them; their kinds are its own and cannot be named here.
    private static readonly (string Field, int Room)[] WorldLists =
    [
        ("ccdBodies", Swept),
        ("ccdBodySet", Swept),
        ("ccdShapes", Swept),
        ("ccdContacts", Swept),
        ("ccdPairs", Swept),
        ("handleToIsland", Step),
        ("islandRanges", Step),
        ("sortedContacts", Step),
        ("sortedSmallConstraints", Step),
        ("sortedConstraints", Step),
        ("deferredArbiters", Step),
        ("brokenArbiters", Step),
        ("dispatchArbiters", Step),
        ("retiredArbiters", Step),
        ("inactivateIslands", Step),
    ];

    private static readonly string[] IslandSearches =
    [
        "LeftSearchQueue",
        "RightSearchQueue",
        "VisitedBodiesLeft",
        "VisitedBodiesRight",
    ];

    public static void Reserve(World world)
    {
        // A tree's nodes are handed back when many limbs leave it at once, as a crowd of fallen figures gets up.
        FreeNodes(world.DynamicTree).EnsureCapacity(Step);
        Grow(Field(world.DynamicTree, "movedProxies"), Step);
        Grow(Field(world.DynamicTree, "tempList"), Step);
        foreach (var (field, room) in WorldLists)
        {
            Grow(Field(world, field), room);
        }

        // Each swept shape has a search of its own, kept from step to step and made only when first needed.
        var sweeps = (IList)Field(world, "ccdQueries");
        var sweep = sweeps.GetType().GetGenericArguments()[0];
        while (sweeps.Count < Swept)
        {
            var made = Activator.CreateInstance(sweep, Inside, binder: null, [world], culture: null)!;
            Grow(sweep.GetField("Hits", Inside)!.GetValue(made)!, HitsPerSweep);
            sweeps.Add(made);
        }

        // Contacts are kept in shards by their pair of bodies, and a shard may take more than its even share.
        var shards = (Array)Field(Field(world, "arbiters"), "dictionaries");
        foreach (var shard in shards)
        {
            Grow(shard, Step * 2 / shards.Length);
        }

        // Splitting a heap searches it from both sides at once, in lists that all worlds share.
        var islandHelper = typeof(Island).Assembly.GetType("Jitter2.Collision.IslandHelper", throwOnError: true)!;
        foreach (var search in IslandSearches)
        {
            Grow(
                islandHelper.GetProperty(search, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!,
                BodiesPerIsland
            );
        }

        ref var pool = ref ArbiterPool(world);
        pool.EnsureCapacity(Step);
        while (pool.Count < Step)
        {
            pool.Push(new Arbiter());
        }

        // Groups merged into a heap go back to the spares, as many as there are bodies in the heap.
        IslandPool(world).EnsureCapacity(Step);
        SpareIslandsFor(world, BodiesPerIsland);
    }

    /// <summary>
    /// Makes room in a new body for its contacts and, if it <paramref name="canMove"/>, in its group of touching bodies
    /// for a whole heap. The solver hands these groups from body to body as heaps gather and break apart, and only ever
    /// grows them, so that only the groups of scenery, which never joins a heap, are left small.
    /// </summary>
    public static void Reserve(RigidBody body, bool canMove)
    {
        ContactsOf(body).EnsureCapacity(canMove ? ContactsPerMover : ContactsPerBody);
        if (canMove)
        {
            ConnectionsOf(body).EnsureCapacity(ContactsPerMover);
            BodiesOf(body.Island).EnsureCapacity(BodiesPerIsland);
        }

        // Each new body keeps a group from the spares for as long as it lives, so the spares are made good again: with
        // room for a fallen figure's limbs, as the thousands of pieces of scenery that the city is built of take theirs
        // for good.
        SpareIslandsFor(body.World, BodiesPerFigure);
    }

    /// <summary>Makes room in scenery for the contacts of whatever may lie on a ground plan of its size, in square metres.</summary>
    public static void Reserve(RigidBody scenery, float groundPlan) =>
        ContactsOf(scenery).EnsureCapacity(Math.Clamp((int)(groundPlan / AreaPerContact), ContactsPerBody, Step));

    private static void SpareIslandsFor(World world, int room)
    {
        ref var islands = ref IslandPool(world);
        while (islands.Count < SpareIslands)
        {
            var island = new Island();
            BodiesOf(island).EnsureCapacity(room);
            islands.Push(island);
        }
    }

    private static object Field(object owner, string name) =>
        owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;

    private static void Grow(object list, int room) =>
        list.GetType()
            .GetMethod(
                "EnsureCapacity",
                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance,
                [typeof(int)]
            )!
            .Invoke(list, [room]);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "arbiterPool")]
    private static extern ref Stack<Arbiter> ArbiterPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "freeNodes")]
    private static extern ref Stack<int> FreeNodes(DynamicTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> ConnectionsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    private static extern ref Stack<Island> IslandPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref HashSet<RigidBody> BodiesOf(Island island);
}
