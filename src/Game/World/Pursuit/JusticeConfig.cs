using System.ComponentModel.DataAnnotations;

namespace Game.World.Pursuit;

/// <summary>What brings the police, and how a pursuit is paced.</summary>
public sealed record JusticeConfig
{
    /// <summary>The longest gap between two counted kills that does not forgive the earlier ones, on the device's clock.</summary>
    [Range(1, 3600)]
    public required int TimeToForgiveSec { get; init; }

    /// <summary>How long the hero must stay outside the zone to shake off the police.</summary>
    [Range(1, 600)]
    public required int TimeToReturnToZoneSec { get; init; }

    [Range(1, 600)]
    public required int TimeToSpawnWaveSec { get; init; }

    /// <summary>Metres from where the pursuit began to the edge of its zone.</summary>
    [Range(1d, 1000d)]
    public required float Radius { get; init; }

    public required JusticeData[] JusticeData { get; init; }
}

/// <summary>A watched kind of victim, and how many of them the hero kills before the police come.</summary>
public sealed record JusticeData(EntityType EntityType, int CountToJustice);

/// <summary>The stages of a pursuit, in order.</summary>
public sealed record JusticeWavesConfig([property: MinLength(1)] JusticeWaveGroup[] Waves);

/// <summary>The waves of one stage, in order.</summary>
public sealed record JusticeWaveGroup([property: MinLength(1)] JusticeWave[] Waves);

/// <summary>One policeman for each entry.</summary>
public sealed record JusticeWave([property: MinLength(1)] EntityType[] EntityTypes);
