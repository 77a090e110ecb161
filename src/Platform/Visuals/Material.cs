namespace Platform.Visuals;

/// <summary>How a mesh's own colours reach the screen.</summary>
public sealed record Material
{
    public static readonly Material Lit = new();

    /// <summary>Pure light: beams, markers, flames.</summary>
    public static readonly Material Additive = new() { Blend = BlendMode.Additive };

    /// <summary>A level surface that ripples and mirrors the sky.</summary>
    public static readonly Material Water = new() { HasRipples = true };

    /// <summary>Of what stands out into the view, such as trees and awnings: it dissolves in front of what the camera follows.</summary>
    public static readonly Material Dissolving = new() { DissolvesNearby = true };

    public BlendMode Blend { get; init; }
    public bool DissolvesNearby { get; init; }
    public bool HasRipples { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Texture? Texture { get; init; }
}

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
