/*
 * Builds the meshes of one enemy kind up front and turns them into a single action that dresses a
 * figure. The constructor picks that action: without a disguise in the data a figure simply wears
 * Model, otherwise AtRandom supplies one that adds an EnemyViewChanger. The action captures
 * finished models, so Dress can run for many figures without constructing another FigureModel.
 */
using Content.Models.Figures;
using Game.Combat.Enemies.Presentation;

namespace Content.Templates.Enemies;

/// <summary>The meshes of one kind of enemy, built once, and the way to put them on a figure.</summary>
internal sealed class EnemyWardrobe
{
    private readonly Action<Figure> _dress;

    public EnemyWardrobe(EnemyData data)
    {
        Model = new FigureModel(data.Look);
        _dress = data.Disguise is { } disguise ? AtRandom(data.Look, disguise) : figure => figure.Wear(Model);
    }

    public FigureModel Model { get; }

    public void Dress(Figure figure) => _dress(figure);

    private Action<Figure> AtRandom(FigureLook look, Disguise disguise)
    {
        var hats = Colorings(look, disguise.Skins, disguise.HatColors);
        var masks = Colorings(disguise.MaskedLook, disguise.Skins, disguise.MaskColors);
        var mask = new FigureModel(look.Build, sculptor => Outfits.Sculpt(sculptor, disguise.Mask));
        var vest = new FigureModel(look.Build, sculptor => Outfits.Sculpt(sculptor, disguise.Vest));
        // Model is worn twice because the hatted and the masked body take their colours from
        // different arrays.
        return figure =>
            figure.Transform.Add(
                new EnemyViewChanger
                {
                    BodyHat = new(figure.Wear(Model), hats),
                    BodyMask = new(figure.Wear(Model), masks),
                    Mask = figure.Wear(mask).Transform,
                    Vest = figure.Wear(vest).Transform,
                }
            );
    }

    /// <summary>
    /// Skins vary slowest: 2 skins and 3 shirts give 6 mesh pairs, the first three sharing the
    /// first skin. If either list is empty, so is the result.
    /// </summary>
    private static (Mesh, Mesh)[] Colorings(FigureLook look, IReadOnlyList<Color> skins, IReadOnlyList<Color> shirts) =>
        [
            .. skins
                .SelectMany(skin => shirts.Select(shirt => new FigureModel(look with { Skin = skin, Shirt = shirt })))
                .Select(model => (model.Mesh, model.FarMesh)),
        ];
}
