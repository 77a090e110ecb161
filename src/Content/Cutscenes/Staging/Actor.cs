/*
 * Puts an enemy's figure on a stage and turns chained directions into clips and cues on its
 * timeline. Play, Turn and Move do the basic work, and Go, Charge and Startle are put together
 * from them. Writing a direction moves nothing yet, though Holding, Appear and Feel also change
 * the figure's objects at once. Go and Charge reckon from the end of the last written move, so
 * moves must be written in the order in which they happen.
 */
using Content.Animations;
using Content.Models.Figures;
using Content.Models.Items;
using Content.Screens.Kit;
using Content.Templates.Enemies;
using Game.Combat.Enemies.Presentation;
using Platform.Animation;
using Platform.Timeline;
using Platform.Tweening;
using Platform.Ui;

namespace Content.Cutscenes.Staging;

/// <summary>A figure on a stage. Its directions are written in the order of time, each going on from the last.</summary>
internal sealed class Actor
{
    private const float TurnSeconds = 0.22f;

    private static readonly ClipLibrary Clips = new(
        GameData.Load<ClipFile>("Animations/cutscenes.json"),
        EnemyControllers.Clips
    );
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Clips, which it
    /// reads.
    /// </summary>
    private static readonly AnimatorController Controller = AnimatorController.Of([.. Clips.All]);

    private readonly Stage _stage;
    private readonly Transform _root;
    private readonly Figure _figure;
    private readonly Animator _animator;
    /// <summary>
    /// Where the last written move ends, not where the figure is while the scene plays.
    /// </summary>
    private Vector3 _mark;

    public Actor(Stage stage, EntityType kind, Vector3 mark, float yaw, string clip)
    {
        (_stage, _mark) = (stage, mark);
        _root = new Transform(kind.ToString(), stage.Root) { LocalPosition = mark, LocalRotation = Rotations.Yaw(yaw) };
        _figure = new Figure(_root, EnemyRoster.Of(kind).Model);
        _animator = _figure.Animate(Controller);
        Hand = _figure.Grip();
        // A random starting point in the clip keeps figures that share one from moving in step.
        stage.Cue(0f, () => _animator.Play(clip, 0, Chance.Value));
    }

    public Transform Hand { get; }

    /// <summary>
    /// Takes no time: the item is in the hand from the start, sized to the figure's build.
    /// </summary>
    public Actor Holding(EnemyEquipmentType item)
    {
        var model = ItemModels.Of(item);
        new Transform("Item", Hand) { LocalScale = new Vector3(1.18f * _figure.Build.Size) }.Add(
            new MeshRenderer(model.Mesh) { ShadowMesh = model.ShadowMesh }
        );
        return this;
    }

    public Actor Play(float at, string clip)
    {
        _stage.Cue(at, () => _animator.Play(clip));
        return this;
    }

    /// <summary>
    /// The yaw is a heading on the stage, not an amount to turn by. The turn takes 0.22 seconds, so
    /// one at 2.8 is done by about 3.
    /// </summary>
    public Actor Turn(float at, float yaw)
    {
        _stage.Add(new MoveClip(at, TurnSeconds, _root) { Yaw = yaw, Ease = Ease.OutQuad });
        return this;
    }

    /// <summary>
    /// The heading is taken from the old mark before Move replaces it, so the turn has to come
    /// first. From (0, 0, 3) to the centre gives 180.
    /// </summary>
    public Actor Go(float start, float end, string gait, Vector3 to) =>
        Turn(start, (to - _mark).Yaw).Move(start, end, gait, to, arc: 0f);

    /// <summary>Moves without turning, through the air when the arc is not 0.</summary>
    public Actor Move(float start, float end, string clip, Vector3 to, float arc)
    {
        _stage.Add(new MoveClip(start, end - start, _root) { To = _mark = to, Arc = arc });
        return Play(start, clip);
    }

    /// <summary>Runs at the hero, who stands towards -z.</summary>
    public Actor Charge(float start, float end) =>
        Go(start, end, "Charge", _mark + Vector3.Back * 5.5f * (end - start));

    /// <summary>Is out of sight until then.</summary>
    public Actor Appear(float at)
    {
        // Hidden already while the scene is being written; the cue only brings it back.
        _root.SetActive(false);
        _stage.Cue(at, () => _root.SetActive(true));
        return this;
    }

    /// <summary>Shows a symbol in a bubble over its head.</summary>
    public Actor Feel(float start, float end, Sprite symbol, Color colour)
    {
        var holder = _root.AddChild("Feeling", Vector3.Up * (_figure.Build.Height + 0.5f));
        holder.Add(new LookAtCamera());
        var bubble = new RectTransform("Bubble", holder)
            .At(Anchor.Centre, 0f, 0f, 120f, 120f)
            .With(new WorldCanvas())
            .Hidden();
        bubble.AddImage(Plates.RaisedDisc, Color.White);
        bubble.Place("Symbol", Anchor.Centre, 0f, 4f, 78f, 78f).AddIcon(symbol, colour);
        bubble.LocalScale = Vector3.Zero;
        // The bubble waits at scale 0 and springs up to 0.0052, which makes its 120 units about
        // 0.6 metres wide. At the end it shrinks away over another 0.12 seconds. Every call makes
        // its own bubble in the same spot, so their times shouldn't overlap.
        _stage.Cue(
            start,
            () =>
            {
                bubble.SetActive(true);
                bubble.TweenScale(0.0052f, 0.25f).SetEase(Ease.OutBack);
            }
        );
        _stage.Cue(end, () => bubble.TweenScale(0f, 0.12f));
        return this;
    }

    public Actor Startle(float at) => Play(at, "Startle").Feel(at, at + 0.9f, Icons.Exclamation, Palette.Red);
}
