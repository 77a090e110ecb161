/*
 * Ticks small behaviour trees by hand and compares what ran with a story written as text. Scripted
 * leaves add their letter to the shared story when they run, and Tick adds the outcome's first
 * letter after them. One word of the story is therefore one tick.
 */
using Game.Combat.BehaviorTrees;

namespace Tests.Game.Combat;

public sealed class BehaviorTreeTests : EngineTest
{
    private string _story = "";

    // A child's script gives its results tick by tick (S, F or R, the last repeating). The story names the children that ran, then the outcome.
    [Theory]
    [InlineData("sequence", "S RRS", "abR bR bS abS")]
    [InlineData("sequence", "S RF", "abR bF abF")]
    [InlineData("selector", "RF SF", "aR abS abF")]
    [InlineData("parallel", "RRFS FS", "abF abR aF abS")]
    [InlineData("once each", "S RSF", "abR bS abF abF")]
    [InlineData("twice", "FRS", "aR aR aR S aR")]
    public void ACompositeRunsTheChildrenItShould(string kind, string scripts, string expected)
    {
        Node[] children = [.. scripts.Split(' ').Select((script, index) => Scripted((char)('a' + index), script))];
        // In the "twice" case a failure counts as a run too: F and S use up the two runs, and
        // success comes a tick later without running the child.
        Node node = kind switch
        {
            "sequence" => new SequenceNode(children),
            "selector" => new SelectorNode(children),
            "parallel" => new ParallelNode(children),
            "once each" => new ParallelDontRunAfterSuccessNode(children),
            _ => new RepeatNode(children[0], 2),
        };

        Tick(node, expected.Split(' ').Length);

        Assert.Equal(expected, _story.Trim());
    }

    [Fact]
    public void CancellingRestartsSequencesAndTimers()
    {
        // The timer passes on its third run, when 2.5 frames are over. Cancelled after two, it
        // needs three again, and 'a' runs again before it.
        var root = new SelectorNode(
            new SequenceNode(Scripted('a', "S"), new TimerNode(TimeSpan.FromSeconds(2.5 * Engine.FrameSeconds)))
        );

        Tick(root, 2);
        new BehaviorTree(root).Cancel();
        Tick(root, 4);

        Assert.Equal("aR R aR R S aR", _story.Trim());
    }

    private void Tick(Node node, int times)
    {
        for (var tick = 0; tick < times; tick++)
        {
            var state = node.Execute();
            _story += $"{state.ToString()[0]} ";
        }
    }

    private ActionWithResultNode Scripted(char name, string script)
    {
        var runs = 0;
        return new ActionWithResultNode(() =>
        {
            _story += name;
            // The cast needs NodeState's values 0, 1 and 2 to be the names starting with S, F and
            // R, in that order.
            return (NodeState)"SFR".IndexOf(script[Math.Min(runs++, script.Length - 1)]);
        });
    }
}
