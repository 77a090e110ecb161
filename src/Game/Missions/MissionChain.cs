using System.ComponentModel.DataAnnotations;

namespace Game.Missions;

/// <summary>Packs of missions in the order in which they are offered, and the chain that follows them.</summary>
public sealed record MissionChain
{
    /// <summary>A label for the designer.</summary>
    public required string ChainId { get; init; }

    /// <summary>Whether it starts over once it is completed; <see cref="NextChain"/> is then never reached.</summary>
    public bool Loop { get; init; }

    public required IReadOnlyList<MissionNodesPack> NodesPacks { get; init; }
    public MissionChain? NextChain { get; init; }

    public IEnumerable<string> MissionIds =>
        NodesPacks.SelectMany(pack => pack.Nodes).Select(node => node.MissionData.MissionId);
}

/// <summary>Missions that are on offer together; the next pack waits until all of them are completed.</summary>
public sealed record MissionNodesPack(IReadOnlyList<MissionNode> Nodes);

/// <summary>One place in a pack.</summary>
public sealed record MissionNode(MissionData MissionData);

/// <summary>A mission by its id, and the whole seconds of game time between its turn and its start.</summary>
public sealed record MissionData(string MissionId, [property: Range(0, int.MaxValue)] int DelayBeforeStart);
