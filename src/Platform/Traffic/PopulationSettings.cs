namespace Platform.Traffic;

/// <summary>How many cars or walkers surround the viewer, and how far out.</summary>
/// <param name="Count">How many there are at most.</param>
/// <param name="Range">Metres within which they are kept where the viewer is looking.</param>
/// <param name="HiddenRange">The same, behind him and behind buildings; the shorter it is, the busier the streets that he sees.</param>
/// <param name="SightRange">Metres beyond which they are too small to be noticed coming or going.</param>
/// <param name="Spacing">Metres of free room that a newcomer needs.</param>
public sealed record PopulationSettings(int Count, float Range, float HiddenRange, float SightRange, float Spacing);
