namespace Game.Bosses.Tongue;

/// <summary>Keeps a resting tongue curled up in front of its mouth, which faces +z, and lets it twitch.</summary>
public sealed class TongueLoll(IReadOnlyList<Transform> bones) : Component, IUpdate
{
    private const float Length = 2.6f;
    private const float DroopDegrees = 8f;
    private const float CurlDegrees = 400f;
    private const float TwitchDegrees = 60f;
    private const float TwitchRate = 3f;

    public void Update()
    {
        var curl = CurlDegrees + TwitchDegrees * MathF.Sin(GameTime.Now * TwitchRate);
        var place = Vector3.Zero;
        for (var i = 0; i < bones.Count; i++)
        {
            var share = (float)i / bones.Count;
            bones[i].LocalPosition = place;
            place +=
                Rotations.Euler(DroopDegrees + curl * share * share, 0f, 0f) * Vector3.Forward * Length / bones.Count;
        }
    }
}
