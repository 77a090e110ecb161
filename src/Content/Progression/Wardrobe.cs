/*
 * Makes the characters once and derives from them the flat list of offers and the catalogue that
 * the skin installer receives. Lookups by id serve the rewards and use cases, and Dress puts the
 * whole wardrobe on a hero.
 */
using Content.Models.Hero;
using Game.Hero.Skins;

namespace Content.Progression;

/// <summary>The six playable characters and all that they can wear.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Offers and Catalogue are computed from this list, so it must stay the first of the three.
    /// </summary>
    public static IReadOnlyList<PlayableCharacter> Characters { get; } =
    [
        new("mechanic", Mechanic.Look),
        new("goblin", Goblin.Look),
        new("diver", Diver.Look),
        new("scarecrow", Scarecrow.Look),
        new("robot", Robot.Look),
        new("astronaut", Astronaut.Look),
    ];

    public static IReadOnlyList<SkinBtnConfig> Offers { get; } =
    [.. Characters.SelectMany(character => character.Offers)];

    /// <summary>
    /// OfType leaves out offers whose Config is null or of another type; tentacles come in through
    /// the third list, default sets included.
    /// </summary>
    public static SkinCatalogue Catalogue { get; } =
        new(
            [.. Characters.Select(character => character.Config)],
            [.. Offers.Select(offer => offer.Config).OfType<SkinConfig>()],
            [.. Characters.SelectMany(character => character.Tentacles)]
        );

    /// <summary>
    /// Throws when no character, or more than one, has the id.
    /// </summary>
    public static PlayableCharacter Character(string id) => Characters.Single(character => character.Config.Id == id);

    public static SkinBtnConfig Offer(string skinId) => Offers.Single(offer => offer.SkinId == skinId);

    /// <summary>Puts every character and skin on a figure, for a skin selector to choose from.</summary>
    public static void Dress(HeroFigure hero, IEnumerable<TentacleModel> tentacles)
    {
        foreach (var character in Characters)
        {
            character.AddTo(hero.Figure);
        }

        foreach (var tentacle in tentacles)
        {
            // The skin sits on the tentacle's first joint and is given the blocks, fingers and
            // palm that it works on.
            tentacle.Start.Add(new TentacleSkin(tentacle.Blocks, tentacle.Fingers, tentacle.Palm));
        }
    }
}
