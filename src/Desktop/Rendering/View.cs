using Desktop.Rendering.Gpu;
using Platform.Visuals;

namespace Desktop.Rendering;

/// <summary>One look at the world: from where, through what lens, and in what light.</summary>
/// <param name="Slope">The tangents of half the field of view, across and up.</param>
internal readonly record struct View(
    Vector3 Eye,
    Quaternion Rotation,
    Vector2 Slope,
    float Near,
    float Far,
    Atmosphere Air
)
{
    /// <summary>Over the viewer's left shoulder.</summary>
    private static readonly Vector3 ToStudioLamp = new Vector3(-0.45f, 0.55f, -0.7f).Normalized();

    private static readonly Atmosphere Studio = new()
    {
        HasFog = false,
        Sunlight = Color.Hex(0xFFF0DC),
        Skylight = Color.Hex(0xB4CCF4),
    };

    public LayerMask Sees { get; init; } = LayerMask.All;

    /// <summary>Where what gives way to the camera dissolves; see <see cref="Camera.Focus"/>.</summary>
    public DissolveWindow Window { get; init; } = DissolveWindow.Unfocused;

    /// <summary>With a plain background the view is a studio's: its own lamp, and no sky, fog or shadows.</summary>
    public Color? Background { get; init; }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 Projection =>
        new()
        {
            M11 = 1f / Slope.X,
            M22 = 1f / Slope.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1f,
            M43 = -2f * Far * Near / (Far - Near),
        };

    /// <summary>Takes offsets from the eye, which keep their precision far from the origin.</summary>
    public Matrix4x4 OffsetToClip => Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * Projection;

    public Matrix4x4 WorldToClip => Matrix4x4.CreateTranslation(-Eye) * OffsetToClip;

    public static View Of(Camera camera, Atmosphere air)
    {
        var slope =
            camera.PictureSize / camera.PictureSize.Y * MathF.Tan(camera.FieldOfView * Scalars.DegreesToRadians / 2f);
        var view = new View(
            camera.Transform.Position,
            camera.Transform.Rotation,
            slope,
            camera.NearPlane,
            camera.FarPlane,
            air
        )
        {
            Sees = camera.Sees,
            Background = camera.Background,
        };
        var focus = camera.Focus ?? view.Eye + view.Forward * Camera.DefaultFocusDistance;
        return view with { Window = DissolveWindow.Of(view, focus, Camera.FocusRadius) };
    }

    /// <summary>Starts using a shader, and tells it what all of them share.</summary>
    public void Apply(ShaderProgram shader)
    {
        var air = Background is null ? Air : Studio;
        shader.Use();
        shader.Set("viewProjection", OffsetToClip);
        shader.Set("eye", Eye);
        shader.Set("toSun", Background is null ? air.ToSun : Rotation * ToStudioLamp);
        shader.Set("sunColour", air.Sunlight);
        shader.Set("skyColour", air.Skylight);
        shader.Set("zenithColour", air.Zenith);
        shader.Set("horizonColour", air.Horizon);
        shader.Set("fogRange", air.HasFog ? new Vector2(air.FogStart, 1f / (air.FogEnd - air.FogStart)) : Vector2.Zero);
        shader.Set("time", GameTime.Now);
        shader.Set("focus", new Vector3(Window.Centre, Window.Depth));
        shader.Set("focusReach", Window.Reach);
        shader.Set("lensReach", Window.Lens);
    }
}
