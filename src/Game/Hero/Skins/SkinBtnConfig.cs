using Platform.Localization;
using Platform.Ui;

namespace Game.Hero.Skins;

/// <summary>A body skin or a tentacle skin on offer, and its terms: adverts, a mission or money.</summary>
public sealed record SkinBtnConfig
{
    public SkinBtnConfig(SkinConfig config) => (Config, Item, Type) = (config, config, config.Type);

    public SkinBtnConfig(TentacleSkinConfig config) =>
        (TentacleConfig, Item, Type) = (config, config, SkinType.Tentacle);

    /// <summary>Exactly one of this and <see cref="TentacleConfig"/> is set.</summary>
    public SkinConfig? Config { get; }
    public TentacleSkinConfig? TentacleConfig { get; }

    /// <summary>The one that is set.</summary>
    public IWearable Item { get; }
    public string SkinId => Item.Id;
    public CharacterConfig Character => Item.Character;
    public SkinType Type { get; }
    public required LocalizedString Name { get; init; }

    /// <summary>The symbol of its slot.</summary>
    public required Sprite TypeIcon { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>Earned by watching <see cref="RewardsCount"/> adverts.</summary>
    public bool ForReward { get; init; }
    public int RewardsCount { get; init; } = 1;

    /// <summary>A prize, not to be had for money or adverts.</summary>
    public bool ForMission { get; init; }
    public int Cost { get; init; }

    public SkinProgressType ProgressType => Item.ProgressType;

    /// <summary>The placement of an advert that is watched for it.</summary>
    public string AdPlacement => $"skin_reward_{SkinId}";
}
