using Desktop.Rendering;
using Desktop.Rendering.Meshes;
using Platform.Visuals;

namespace Tests.Desktop;

public sealed class FramingTests : EngineTest
{
    [Fact]
    public void APointIsDrawnWhereTheCameraTellsTheInterfaceItIs()
    {
        var camera = CameraLookingEast();
        var point = new Vector3(130f, 9f, -8f);

        var drawn = (OnPicture(View.Of(camera, new Atmosphere()), point) + Vector2.One) / 2f * camera.PictureSize;

        Assert.True(Vector2.Distance(drawn, camera.WorldToScreen(point).AsVector2()) < 0.1f);
    }

    [Theory]
    [InlineData(130f, 0f, 1f, true)]
    [InlineData(70f, 0f, 1f, false)]
    [InlineData(130f, 40f, 1f, false)]
    [InlineData(130f, 40f, 12f, true)]
    [InlineData(90f, 0f, 40f, true)]
    public void OnlyBoxesThatReachIntoThePictureAreKept(float x, float z, float size, bool isKept)
    {
        var frustum = new Frustum(View.Of(CameraLookingEast(), new Atmosphere()).WorldToClip);

        Assert.Equal(isKept, frustum.Touches(Bounds.Around(new Vector3(x, 5f, z), new Vector3(size))));
    }

    /// <summary>
    /// With the subject so far ahead, only what stands between the camera and him gives way, up to the middle of his body,
    /// with whatever stands within a tree's crown of the lens, so that a camera among the leaves sees out; an awning or a
    /// tree beside him, or the wall at his back, stays solid, and beside a subject close by only what touches the lens
    /// gives way.
    /// </summary>
    [Theory]
    [InlineData(14f, 7f, 0f, 0f, true)]
    [InlineData(14f, 10f, 1f, -0.5f, true)]
    [InlineData(14f, 1.5f, 2f, 1f, true)]
    [InlineData(14f, 14.2f, 0.3f, -0.5f, true)]
    [InlineData(14f, 14.5f, 0f, 0f, false)]
    [InlineData(14f, 10f, 3f, 0f, false)]
    [InlineData(14f, 10f, -2.5f, 1.5f, false)]
    [InlineData(14f, 8f, 0.5f, 2.5f, false)]
    [InlineData(14f, 16f, 0f, 0f, false)]
    [InlineData(14f, 3.5f, 2.5f, 1.5f, true)]
    [InlineData(14f, 4.5f, -2f, -1f, true)]
    [InlineData(14f, 7f, 3f, 1f, false)]
    [InlineData(4f, 3.5f, 3f, 0f, false)]
    public void OnlyWhatStandsBetweenTheCameraAndItsSubjectDissolves(
        float subject,
        float ahead,
        float aside,
        float up,
        bool dissolves
    )
    {
        var camera = CameraLookingEast();
        var eye = camera.Transform.Position;
        camera.Focus = eye + Vector3.Right * subject;
        var view = View.Of(camera, new Atmosphere());

        var solidity = view.Window.Solidity(view, eye + new Vector3(ahead, up, -aside));

        Assert.True(dissolves ? solidity < 1f : solidity >= 1f, $"the point shows {solidity:0.00} of itself");
    }

    [Fact]
    public void APortraitIsFilledByTheShownPartsOfItsModel()
    {
        var mesh = new MeshBuilder().Box(Color.White, new Vector3(3f, 1f, 0f), new Vector3(0.6f, 2f, 0.4f)).Build();
        var model = new Transform("Model");
        model.Add(new MeshRenderer(mesh));
        model.AddChild("Hidden", Vector3.Up * 50f).Add(new MeshRenderer(mesh)).Transform.SetActive(false);

        var portrait = Portrait.Of(new ModelPicture(64, () => model));

        Assert.Single(portrait.Renderers);
        Assert.True(portrait.View.Eye.Z > 0f);
        Assert.InRange(mesh.Vertices.Max(vertex => MathF.Abs(OnPicture(portrait.View, vertex.Position).Y)), 0.9f, 1f);
    }

    [Fact]
    public void ScenerySurroundingTheEyeIsDrawnAfterTheHousesThatHideIt()
    {
        var eye = new Vector3(150f, 2f, 0f);
        var hills = Scenery("Hills", Vector3.Zero, new Vector3(600f, 40f, 600f), castsShadow: false);
        var house = Scenery("House", new Vector3(170f, 5f, 0f), new Vector3(10f), castsShadow: true);
        var list = new DrawList();

        list.AddSolid(Sighting.Of(hills, eye));
        list.AddSolid(Sighting.Of(house, eye));

        Assert.Equal([house, hills], list.Sorted().ToArray().Select(sighting => sighting.Renderer));
    }

    /// <summary>
    /// Moving meshes are grouped by a number the renderer gives each when it first sees it, not by the runtime's hash codes,
    /// which shift with whatever else the process has hashed and so changed the benchmark's draw calls from build to build.
    /// </summary>
    [Fact]
    public void EqualMovingMeshesMeetInTheOrderTheyWereFirstSeen()
    {
        var eye = Vector3.Zero;
        var orders = new HashSet<string>();
        for (var round = 0; round < 20; round++)
        {
            var (first, second) = (Moving("First"), Moving("Second"));
            var list = new DrawList();

            list.AddSolid(Sighting.Of(first, eye));
            list.AddSolid(Sighting.Of(second, eye));
            list.AddSolid(Sighting.Of(first, eye));
            orders.Add(string.Join(" ", list.Sorted().ToArray().Select(sighting => sighting.Renderer.Transform.Name)));
        }

        Assert.Equal(["First First Second"], orders);
    }

    /// <summary>In a crowd, those in front are drawn before those whom they hide, as far as figures that wear one mesh allow.</summary>
    [Fact]
    public void MovingMeshesAreDrawnNearestFirstAndTogetherBeforeTheScenery()
    {
        var crowd = new MeshBuilder().Box(Color.White, Vector3.Zero, Vector3.One).Build();
        MeshRenderer Wearing(string name, float x) =>
            new Transform(name) { Position = new Vector3(x, 0f, 0f) }.Add(new MeshRenderer(crowd));
        var (far, near, other) = (Wearing("Far", 12f), Wearing("Near", 3f), Moving("Other"));
        other.Transform.Position = new Vector3(2f, 0f, 0f);
        var house = Scenery("House", new Vector3(1f, 0f, 0f), Vector3.One, castsShadow: true);
        var list = new DrawList();

        foreach (var renderer in (MeshRenderer[])[house, far, other, near])
        {
            list.AddSolid(Sighting.Of(renderer, Vector3.Zero));
        }

        Assert.Equal([other, near, far, house], list.Sorted().ToArray().Select(sighting => sighting.Renderer));
    }

    private static MeshRenderer Moving(string name) =>
        new Transform(name).Add(
            new MeshRenderer(new MeshBuilder().Box(Color.White, Vector3.Zero, Vector3.One).Build())
        );

    private static MeshRenderer Scenery(string name, Vector3 centre, Vector3 size, bool castsShadow) =>
        new Transform(name).Add(
            new MeshRenderer(new MeshBuilder().Box(Color.White, centre, size).Build())
            {
                IsStatic = true,
                CastsShadow = castsShadow,
            }
        );

    private static Camera CameraLookingEast()
    {
        var camera = new Transform("Camera").Add(new Camera());
        camera.Transform.SetPose(new Vector3(100f, 5f, 0f), Rotations.Yaw(90f));
        return camera;
    }

    private static Vector2 OnPicture(View view, Vector3 point)
    {
        var clip = Vector4.Transform(point, view.WorldToClip);
        return clip.AsVector2() / clip.W;
    }
}
