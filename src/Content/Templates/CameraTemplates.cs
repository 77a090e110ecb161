/*
 * Builds the main camera in the scene and hands CameraInstaller two factories, one for the follow
 * rig and one for the scripted camera. The installer gets the methods themselves, so neither
 * camera exists until its factory is called. The follow rig keeps the orbit camera, its rotator
 * and its manager on one object and returns the manager.
 */
using Content.Effects;
using Game.Foundation.Cameras;
using Game.Hero.Cameras;
using Platform.Cameras;
using Platform.Particles;

namespace Content.Templates;

/// <summary>The city's main camera, the follow rig and the camera of scripted shots.</summary>
internal static class CameraTemplates
{
    public const int AttackPriority = 10;
    /// <summary>
    /// Set above AttackPriority, which the capsule's gulp shot uses.
    /// </summary>
    public const int ScriptedPriority = 20;

    public static IInstaller Installer() => new CameraInstaller(FollowRig, Scripted);

    public static void AddMainCamera(Transform scene)
    {
        var root = scene.AddChild("Main camera");
        // Screens are in both masks: they count among the walls and are also the only overhangs.
        var walls = LayerMask.Of(Layers.Road, Layers.Buildings, Layers.Roof, Layers.Boundary, Layers.Screens);
        root.Add(new CameraBrain(root.Add(new Camera()), walls) { Overhangs = LayerMask.Of(Layers.Screens) });
        root.Add(new SpeedLines(root.Add(new ParticleSystem(HeroEffects.SpeedLines) { PlaysWhenShown = false })));
    }

    private static CameraRigManager FollowRig()
    {
        var root = new Transform("Follow camera");
        var rig = root.Add(
            new OrbitCamera(GameData.Load<OrbitSettings>("Cameras/follow.json")) { BlendSeconds = 0.6f }
        );
        root.Add(new CameraRigRotator(rig));
        return root.Add(new CameraRigManager(rig));
    }

    private static VirtualCamera Scripted() =>
        new Transform("Scripted camera").Add(new VirtualCamera { Priority = ScriptedPriority, BlendSeconds = 0.8f });
}
