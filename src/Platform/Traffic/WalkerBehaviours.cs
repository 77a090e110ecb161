namespace Platform.Traffic;

/// <summary>The names of what a <see cref="Walker"/> can be told to do.</summary>
public static class WalkerBehaviours
{
    public const string Walk = "Walk";

    /// <summary>Cowers for a moment, runs for a while, and calms down by itself.</summary>
    public const string Scared = "Scared";

    public const string RunForever = "RunForever";
    public const string Grabbed = "Grabbed";
    public const string Dead = "Dead";

    /// <summary>Knocked down but alive: lies where he fell until he is still, then gets up and walks on.</summary>
    public const string Fallen = "Fallen";
    public const string Shocked = "Shocked";

    /// <summary>A behaviour gives way only to one of its own rank or a higher one.</summary>
    internal static int RankOf(string behaviour) =>
        behaviour switch
        {
            Walk or Scared or RunForever => 0,
            Shocked => 1,
            Grabbed or Dead or Fallen => 2,
            _ => throw new ArgumentException($"A walker has no behaviour \"{behaviour}\".", nameof(behaviour)),
        };
}
