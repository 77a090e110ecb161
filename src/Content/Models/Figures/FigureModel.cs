namespace Content.Models.Figures;

/// <summary>The near and far meshes of one look. Build it once; any number of figures wear it.</summary>
public sealed class FigureModel
{
    /// <param name="extras">Adds geometry of its own to any bone.</param>
    public FigureModel(FigureLook look, Action<Sculptor>? extras = null)
        : this(
            look.Build,
            sculptor =>
            {
                Body.Sculpt(sculptor, look);
                Face.Sculpt(sculptor, look);
                Hairdos.Sculpt(sculptor, look.Hairdo, look.Hair);
                foreach (var accessory in look.Wear)
                {
                    Outfits.Sculpt(sculptor, accessory);
                }

                extras?.Invoke(sculptor);
            }
        ) { }

    /// <summary>A model sculpted from nothing: a body of its own, or a hat or mask to put on a figure.</summary>
    /// <param name="castsBoxes">
    /// Whether it casts its <see cref="ShadowMesh"/> away from the camera. The hero's shadow, which the player watches, keeps every part.
    /// </param>
    public FigureModel(Proportions build, Action<Sculptor> sculpt, bool castsBoxes = true)
    {
        var (near, far) = (new Sculptor(build), new Sculptor(build, far: true));
        sculpt(near);
        sculpt(far);
        (Build, Mesh, FarMesh) = (build, near.ToMesh(), far.ToMesh());
        ShadowMesh = castsBoxes ? ShadowShapes.BoxedByBone(FarMesh) : null;
        OverheadMesh = castsBoxes ? ShadowShapes.BulkiestBoxes(FarMesh) : null;
    }

    public Proportions Build { get; }

    public Mesh Mesh { get; }

    public Mesh FarMesh { get; }

    /// <summary>The far mesh with a box for each bone whose parts hold more triangles than one.</summary>
    public Mesh? ShadowMesh { get; }

    /// <summary>The boxes round its bulkier parts, for the shade it casts from the sky.</summary>
    public Mesh? OverheadMesh { get; }
}
