/*
 * Turns one CharacterLook into what the game needs of a playable character: a config, two sets of
 * tentacles, four offers with icons, and portraits. The constructor makes config, tentacles and
 * offers in that order, since each step reads what came before. Pictures are handed over as
 * functions that assemble a posed model, and portraits are kept by the mix of worn slots. AddTo
 * puts the same look on a given figure and finds offers by slot number, so the order of Offers,
 * the SkinType values and the portrait bits must stay in step.
 */
using System.ComponentModel.DataAnnotations;
using Content.Models.Figures;
using Content.Models.Hero;
using Content.Screens.Kit;
using Game.Hero.Skins;
using Game.Hero.Tentacles;
using Platform.Ui;

namespace Content.Progression;

/// <summary>One character's configs, offers and icons. A skin's id is the character's with its slot: "goblin_hat".</summary>
public sealed class PlayableCharacter
{
    private const int IconPixels = 256;

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above the two
    /// bounds, which would otherwise be built around a default vector.
    /// </summary>
    private static readonly Vector3 HeadCentre = HeroFigure.Build.RestPosition(Bone.Head) + Vector3.Up * 0.52f;
    private static readonly Bounds Face = Bounds.Around(HeadCentre, new Vector3(1.25f));
    /// <summary>
    /// The centre lies 0.22 above that of Face, so 0.74 above the resting head bone, and the extent
    /// is larger, which leaves room for a hat.
    /// </summary>
    private static readonly Bounds HeadAndHat = Bounds.Around(HeadCentre + Vector3.Up * 0.22f, new Vector3(1.55f));

    private readonly CharacterLook _look;

    // One for each set of the slots that change the head and the clothes, drawn when first shown.
    private readonly Sprite?[] _portraits = new Sprite?[1 << (int)SkinType.Tentacle];

    internal PlayableCharacter(string id, CharacterLook look)
    {
        _look = look;
        Config = new CharacterConfig(id, $"wardrobe/{id}");
        // Index 0 is the default set and gets no offer; index 1 is the set on offer, and the list
        // below picks it by that index.
        Tentacles =
        [
            TentaclesOf($"{id}_own_tentacles", look.Tentacles, isDefault: true),
            TentaclesOf($"{id}_tentacles", look.FancyTentacles, isDefault: false),
        ];
        // An entry's index must equal its SkinType value, because AddTo casts the slot to find it.
        // The tentacle entry does without Offer, as its config already exists, but still takes its
        // terms from WithTerms.
        Offers =
        [
            Offer(SkinType.Hat, Icons.Hat, Picture(HeadAndHat, look.Head, look.Hat, look.Clothes)),
            Offer(SkinType.Mask, Icons.Mask, Picture(Face, look.Head, look.Hair, look.Mask, look.Clothes)),
            Offer(SkinType.Body, Icons.Shirt, Picture(null, look.Head, look.Hair, look.Outfit)),
            WithTerms(
                new SkinBtnConfig(Tentacles[1])
                {
                    Name = $"wardrobe/{Tentacles[1].Id}",
                    TypeIcon = Icons.Tentacle,
                    Icon = Picture(look.FancyTentacles),
                }
            ),
        ];
    }

    public CharacterConfig Config { get; }

    /// <summary>Bare of every skin.</summary>
    public Sprite Portrait => PortraitWearing(0);
    public IReadOnlyList<TentacleSkinConfig> Tentacles { get; }

    /// <summary>In the order of <see cref="SkinType"/>.</summary>
    public IReadOnlyList<SkinBtnConfig> Offers { get; }

    /// <summary>The portrait with what is worn, as <see cref="WornSlots.WornSlotsOf"/> gives it; tentacles do not show.</summary>
    public Sprite PortraitWearing(int wornSlots)
    {
        // The array has an entry for each mix of the slots below Tentacle: with Tentacle as 3 that
        // is 8 entries and a mask of 7. Worn slots 9, hat and tentacles, become 1 and share the
        // portrait of the hat alone. The mask also keeps any number within the array.
        var slots = wornSlots & (_portraits.Length - 1);
        return _portraits[slots] ??= Draw(Has(SkinType.Hat), Has(SkinType.Mask), Has(SkinType.Body));

        bool Has(SkinType slot) => (slots & (1 << (int)slot)) != 0;

        // A hat takes the place of the hair and an outfit that of the clothes, while a mask is
        // added to the rest.
        Sprite Draw(bool hat, bool mask, bool outfit) =>
            Picture(
                hat ? HeadAndHat : Face,
                [
                    _look.Head,
                    hat ? _look.Hat : _look.Hair,
                    outfit ? _look.Outfit : _look.Clothes,
                    .. mask ? (FigureModel[])[_look.Mask] : [],
                ]
            );
    }

    /// <summary>
    /// Each SkinObject is given the parts that its skin replaces: the hair for the hat, the clothes
    /// for the outfit, none for the mask. The same swaps are made in Draw, so change both together
    /// or the portraits will no longer match the figure.
    /// </summary>
    internal void AddTo(Figure figure)
    {
        var (head, hair, clothes) = (Wear(_look.Head), Wear(_look.Hair), Wear(_look.Clothes));
        figure.Transform.Add(new CharacterObject(Config, [head, hair, clothes]));
        Wear(_look.Hat).Add(new SkinObject(Offers[(int)SkinType.Hat].Config!, [hair]));
        Wear(_look.Mask).Add(new SkinObject(Offers[(int)SkinType.Mask].Config!, []));
        Wear(_look.Outfit).Add(new SkinObject(Offers[(int)SkinType.Body].Config!, [clothes]));

        Transform Wear(FigureModel model) => figure.Wear(model).Transform;
    }

    private static SkinBtnConfig WithTerms(SkinBtnConfig offer)
    {
        // Each offered skin needs an entry under its exact id, or the indexer throws and the
        // character cannot be made. An entry with 3 adverts gives ForReward true and RewardsCount
        // 3; with 0 adverts ForReward is false.
        var terms = GameData.Load<Dictionary<string, Terms>>("Progression/skin-offers.json")[offer.SkinId];
        return offer with
        {
            Cost = terms.Cost,
            ForReward = terms.Adverts > 0,
            RewardsCount = terms.Adverts,
            ForMission = terms.Prize,
        };
    }

    private static Sprite Picture(Bounds? focus, params FigureModel[] parts) =>
        new(
            new ModelPicture(
                IconPixels,
                () =>
                {
                    // A new figure is made on each call, so posing the arms here never disturbs a
                    // figure in play.
                    var figure = new Figure(null, HeroFigure.Build);
                    Array.ForEach(parts, part => figure.Wear(part));
                    figure[Bone.ArmLeft].LocalRotation = Rotations.Euler(0f, 0f, -25f);
                    figure[Bone.ArmRight].LocalRotation = Rotations.Euler(0f, 0f, 25f);
                    return figure.Transform;
                }
            )
            {
                Focus = focus,
            }
        );

    private static Sprite Picture(TentacleLook look) =>
        new(
            new ModelPicture(
                IconPixels,
                () =>
                {
                    var root = new Transform("Tentacle");
                    var model = new TentacleModel(root, look);
                    (model.Start.Position, model.Middle.Position, model.End.Position) = (
                        new(-1f, -1.6f, 0f),
                        new(3f, -0.8f, 0f),
                        new(0f, 0.9f, 0.3f)
                    );
                    // The joints have to be placed first: the palm faces along the last stretch,
                    // here (-3, 1.7, 0.3), and the drawer is given the same three joints.
                    model.Palm.Transform.Forward = model.End.Position - model.Middle.Position;
                    new TentacleDrawer(model.Start, model.Middle, model.End, model.BlockTransforms()).Lay();
                    return root;
                }
            )
        );

    private TentacleSkinConfig TentaclesOf(string id, TentacleLook look, bool isDefault) =>
        new(id, Config, isDefault, look.Block, look.FarBlock, look.Finger, look.Hand);

    private SkinBtnConfig Offer(SkinType slot, Sprite slotIcon, Sprite icon)
    {
        // The id also keys the terms and the name text, so renaming a SkinType member changes all
        // of them: Body on the robot gives "robot_body" and "wardrobe/robot_body".
        var id = $"{Config.Id}_{slot.ToString().ToLowerInvariant()}";
        return WithTerms(
            new SkinBtnConfig(new SkinConfig(id, Config, slot))
            {
                Name = $"wardrobe/{id}",
                TypeIcon = slotIcon,
                Icon = icon,
            }
        );
    }

    /// <summary>A price, a number of adverts, or a prize.</summary>
    private sealed record Terms(
        [property: Range(0, 100_000)] int Cost = 0,
        [property: Range(0, 10)] int Adverts = 0,
        bool Prize = false
    );
}
