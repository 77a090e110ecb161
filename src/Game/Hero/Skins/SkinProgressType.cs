namespace Game.Hero.Skins;

/// <summary>What a skin dresses: the body or the tentacles.</summary>
public enum SkinProgressType
{
    Skin = 1,
    Tentacle = 2,
}
