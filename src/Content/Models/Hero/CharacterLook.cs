using Content.Models.Figures;

namespace Content.Models.Hero;

/// <summary>A playable character: its three parts, the skin that can go with each, and its two sets of tentacles.</summary>
public sealed record CharacterLook
{
    public required FigureModel Head { get; init; }

    /// <summary>What <see cref="Hat"/> replaces.</summary>
    public required FigureModel Hair { get; init; }

    /// <summary>What <see cref="Outfit"/> replaces.</summary>
    public required FigureModel Clothes { get; init; }
    public required FigureModel Hat { get; init; }
    public required FigureModel Mask { get; init; }
    public required FigureModel Outfit { get; init; }
    public required TentacleLook Tentacles { get; init; }
    public required TentacleLook FancyTentacles { get; init; }

    public static FigureModel Part(Action<Sculptor> sculpt) => new(HeroFigure.Build, sculpt, castsBoxes: false);
}
