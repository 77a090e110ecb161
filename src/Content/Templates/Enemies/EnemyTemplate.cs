/*
 * Builds ordinary enemies of one kind from its EnemyData. Build lays out the physical root first,
 * then hangs the figure, clothes, items, ragdoll, animation and health bar on it, and ends by
 * giving an EnemyInstaller the points and items it made. Items must be in the grip before
 * AddAnimation runs, because it gathers their trails from there. The wardrobe and the animation
 * set are made once per template and shared by the enemies it builds.
 */
using Content.Animations;
using Content.Effects;
using Content.Models.Figures;
using Content.Models.Items;
using Content.Screens.Hud;
using Content.Screens.Kit;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Space;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;

namespace Content.Templates.Enemies;

/// <summary>Builds the ordinary enemies of one kind.</summary>
public sealed class EnemyTemplate(EnemyData data)
{
    private const float Mass = 70f;
    private const float Radius = 0.42f;
    private const float HeavySize = 1.3f;
    private const float WallReach = 1.2f;
    private const float HealthBarHeight = 0.7f;
    private const float ItemDrawDistance = 70f;

    // Oversized, so that they read from the game's camera.
    private const float ItemScale = 1.18f;

    /// <summary>
    /// Made on the first use of Build or Model, so loading the whole roster does not prepare
    /// clothes for kinds that are not used.
    /// </summary>
    private readonly Lazy<EnemyWardrobe> _wardrobe = new(() => new EnemyWardrobe(data));
    private readonly EquipmentAnimationConfig _animations = EnemyControllers.ForItems(isElderly: data.Config.IsFemale);

    public EntityType Type => data.Config.EntityType;

    /// <summary>For an actor that only has to look the part.</summary>
    public FigureModel Model => _wardrobe.Value.Model;

    public Entity Build()
    {
        var build = data.Look.Build;
        var root = new Transform(Type.ToString()) { Layer = Layers.People };
        var body = root.Add(new Rigidbody { Mass = Mass, IsKinematic = true });
        var collider = root.Add(
            new CapsuleCollider(Radius * build.Size, build.Height) { Center = Vector3.Up * build.Height / 2f }
        );
        // Keeps the agent wider than the collider: at size 1 its radius is 0.52 against 0.42, so a
        // path leaves a gap along walls.
        root.Add(new NavMeshAgent { Radius = (Radius + 0.1f) * build.Size, Footing = Layers.Footing });
        // Level with the right arm but on the midline. It hangs on the root and not on a bone, so
        // the rays and the attack point do not sway with the animation.
        var chest = root.AddChild("Chest", build.RestPosition(Bone.ArmRight) with { X = 0f });
        root.Add(
            new EnemyRays(
                chest.Add(new Ray(Vector3.Forward, Layers.Scenery, WallReach)),
                chest.Add(new Ray(Vector3.Down, Layers.Scenery, worldDirection: true))
            )
        );

        var figure = new Figure(root, build);
        _wardrobe.Value.Dress(figure);
        var grip = figure.Grip();
        Equipment[] items = [.. data.Items.Select(item => AddItem(grip, item))];
        figure.AddRagdoll(collider, body, Mass);
        AddAnimation(figure, grip);
        AddHealthBar(figure);

        // GrabPoint is fixed to the root, while Center is a socket on the spine and so follows the
        // body when it falls. The first item is the default, so Items must not be empty.
        var installer = new EnemyInstaller(data.Config)
        {
            AttackPoint = chest,
            GrabPoint = root.AddChild("Waist", build.RestPosition(Bone.Spine) + Vector3.Up * 0.15f),
            Center = figure.Socket("Centre", Bone.Spine, Vector3.Up * 0.15f),
            Equipments = items,
            DefaultEquipment = data.Items[0],
            EquipmentAnimationConfig = _animations,
        };
        return Entity.AddTo(root, installer);
    }

    // It hangs on the head, so that it stays just above a body that is lying or held.
    private static void AddHealthBar(Figure figure)
    {
        var mount = figure.Socket("Overhead", Bone.Head, Vector3.Up * Face.EyeHeight);
        mount.Add(new LookAtCamera());
        var (bar, group) = HealthBarScreens.AddFloating(mount, HealthBarHeight * figure.Build.Size, Palette.Red);
        mount.Add(new EnemyHealthBarController(bar, group));
    }

    private void AddAnimation(Figure figure, Transform grip)
    {
        var animator = figure.Animate(EnemyControllers.Base);
        figure.Transform.Add(
            new DefaultEnemyAnimator(animator)
            {
                OverrideControllers = data.Disguise is null ? [] : EnemyControllers.Robbers,
                TrailAnimator = figure.Transform.Add(
                    new SimpleEnemyTrailAnimator(grip.FindAll<TrailRenderer>()) { AttackAnimationDuration = 0.7f }
                ),
            }
        );
        // Strictly above the limit: a build of exactly 1.3 gets no step effects.
        if (figure.Build.Size > HeavySize)
        {
            var sole = Vector3.Down * 0.08f;
            figure.Transform.Add(
                new StepEffect(
                    animator,
                    figure.Socket("Sole", Bone.FootLeft, sole),
                    figure.Socket("Sole", Bone.FootRight, sole)
                )
            );
        }
    }

    private Equipment AddItem(Transform grip, EnemyEquipmentType type)
    {
        var model = ItemModels.Of(type);
        var item = grip.AddChild(type.ToString());
        // Grows with the holder: a build of 1.5 gives 1.18 * 1.5 = 1.77.
        item.LocalScale = new Vector3(ItemScale * data.Look.Build.Size);
        item.Add(new MeshRenderer(model.Mesh) { DrawDistance = ItemDrawDistance, ShadowMesh = model.ShadowMesh });
        var tip = item.AddChild("Tip", model.Tip);
        // These types shoot, so the tip is turned to face down the item and gets a muzzle flash
        // and tracer; other types get a trail for the swing instead.
        if (type is EnemyEquipmentType.Pistol or EnemyEquipmentType.Uzi or EnemyEquipmentType.Ak)
        {
            tip.LocalRotation = Rotations.Look(Vector3.Down);
            var flash = tip.Add(new ParticleSystem(WeaponEffects.MuzzleFlash) { PlaysWhenShown = false });
            tip.Add(
                new GunVFX(type, flash) { BulletColor = data.TracerColor is { } color ? Gradient.Fading(color) : null }
            );
        }
        else
        {
            tip.Add(Trails.Weapon());
        }

        return item.Add(new Equipment(type));
    }
}
