namespace Content.City.Art;

/// <summary>The heights at which the ground's coats are drawn. All lie at or just under y = 0, where everything walks.</summary>
internal static class GroundLevels
{
    public const float Road = -0.07f;
    public const float Pavement = -0.045f;
    public const float Path = -0.03f;
    public const float Inlay = -0.015f;
    public const float Paint = 0;
    public const float Sea = -2.4f;
}
