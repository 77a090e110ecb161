/*
 * Checks that Listeners raises in the order of joining, copes with removal during a raise, and
 * allocates nothing in steady use.
 */
namespace Tests.Platform.Loop;

public sealed class ListenersTests
{
    [Fact]
    public void ThoseListeningWhenItIsRaisedHearItInOrderEvenIfOneLeavesMeanwhile()
    {
        var listeners = new Listeners<int>();
        List<string> heard = [];
        Action<int> first = value => heard.Add($"first {value}");
        // Assigned in two steps so that the lambda can name itself in order to leave.
        Action<int> leaving = null!;
        leaving = value =>
        {
            heard.Add($"leaving {value}");
            listeners.Remove(leaving);
            // Takes out one of the two entries for first. The raise under way still reaches both;
            // the next reaches only the one left.
            listeners.Remove(first);
        };
        listeners.Add(first);
        listeners.Add(leaving);
        listeners.Add(first);

        listeners.Raise(1);
        listeners.Raise(2);

        Assert.Equal(["first 1", "leaving 1", "first 1", "first 2"], heard);
    }

    [Fact]
    public void TheFirstFewToJoinBuildNothingAsAPooledFightersEventsAreJoinedInAFight()
    {
        Action<int> hear = _ => { };
        // Runs Add once on another instance, so that first-use costs stay out of the measurement.
        new Listeners<int>().Add(hear);
        var listeners = new Listeners<int>();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 4; i++)
        {
            listeners.Add(hear);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void JoiningLeavingAndRaisingAllocateNothingOnceItHasGrown()
    {
        var listeners = new Listeners<int>();
        var total = 0;
        // Held in a local, since a lambda written at each call would allocate a delegate.
        Action<int> count = value => total += value;
        // Grows the storage before measuring; both runs together raise 1 two hundred times.
        Churn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(200, total);

        void Churn()
        {
            for (var i = 0; i < 100; i++)
            {
                listeners.Add(count);
                listeners.Raise(1);
                listeners.Remove(count);
            }
        }
    }
}
