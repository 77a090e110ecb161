namespace Platform.Visuals;

/// <summary>An eye looking along its object's +z, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The live camera that the screen shows: the one enabled last. Null while there is none.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Engine.Current.Scene.Live<Camera>())
            {
                main = camera.Target is null ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// What the view is on; with none, the middle of the picture at <see cref="DefaultFocusDistance"/>. What gives way to
    /// the camera dissolves where it stands in front of a ball of <see cref="FocusRadius"/> round it, as the picture shows
    /// the ball, so that nothing drawn stands between the camera and its subject while what stands beside him keeps solid.
    /// </summary>
    public Vector3? Focus { get; set; }

    /// <summary>Metres ahead to what the view is on when it has no focus.</summary>
    public const float DefaultFocusDistance = 10.3f;

    /// <summary>Metres round the focus that are kept clear: the hero with his tentacles spread.</summary>
    public const float FocusRadius = 2.5f;

    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 2000f;
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Where it draws; the screen when null.</summary>
    public RenderTexture? Target { get; init; }

    /// <summary>What stands behind everything; the sky when null.</summary>
    public Color? Background { get; set; }

    public Vector2 PictureSize =>
        Target is null ? Engine.Current.Display.Size : new Vector2(Target.Width, Target.Height);

    private float FocalPixels => PictureSize.Y / 2f / MathF.Tan(FieldOfView * Scalars.DegreesToRadians / 2f);

    /// <summary>Pixels from the bottom left, with the depth in z: negative, and the picture mirrored, behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.ToLocalDirection(point - Transform.Position);
        var depth = MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z;
        return new Vector3(PictureSize / 2f + local.AsVector2() * FocalPixels / depth, depth);
    }

    /// <summary>Whether any of a ball may be in the picture, whatever stands in front of it.</summary>
    public bool IsInView(Vector3 center, float radius)
    {
        var local = Transform.ToLocalDirection(center - Transform.Position);
        var slope = PictureSize / 2f / FocalPixels;
        var outside =
            (Vector2.Abs(local.AsVector2()) - slope * local.Z) / Vector2.SquareRoot(Vector2.One + slope * slope);
        return local.Z > -radius && outside.X < radius && outside.Y < radius;
    }
}
