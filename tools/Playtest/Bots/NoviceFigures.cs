using Game.Foundation.Controls;
using Game.Foundation.Vitality;
using Game.Missions;
using Platform.Physics;
using Platform.Ui;

namespace Playtest.Bots;

/// <summary>
/// What a newcomer's play came to: deaths, offers of a refill, the way to each mission, the hero out of sight, and the hero
/// held up by the street's furniture.
/// </summary>
public sealed class NoviceFigures
{
    /// <summary>Metres a second of a plain walk, the yardstick of the way to a mission.</summary>
    public const float WalkingSpeed = 12f;

    /// <summary>Metres a second below which a hero meant to be walking reads on the screen as stopped.</summary>
    private const float StoppedSpeed = 1f;

    /// <summary>Metres beyond his body within which a piece of street furniture is what stops him.</summary>
    private const float FurnitureReach = 0.3f;

    private static readonly LayerMask Furniture = LayerMask.Of(Layers.Furniture);

    private readonly Bot _bot;
    private readonly IHealth _health;
    private readonly List<string> _ways = [];
    private readonly List<Collider> _pieces = [];
    private bool _wasOffered;
    private float _lastHealth;
    private Vector3 _lastPosition;

    public NoviceFigures(Bot bot)
    {
        (_bot, _health) = (bot, bot.Hero.GetComponent<IHealth>());
        _lastHealth = _health.HealthNormalized;
        Sightline = new Sightline(bot);
        bot.OnFrame += Watch;
    }

    public int Deaths { get; private set; }
    public int LowHealthOffers { get; private set; }

    /// <summary>Falls below the floor that the first lessons keep him above, which refill him at once.</summary>
    public int Rescues { get; private set; }

    /// <summary>The worst of the ways to a mission: its seconds over those of a straight walk.</summary>
    public float WorstWay { get; private set; }

    /// <summary>Health lost while no control was on the screen: in an introduction, a cutscene, a fade or a lesson's pause.</summary>
    public float HelplessDamage { get; private set; }

    /// <summary>Seconds in which he held a way to walk but stood still against a lamp, a tree, a bench or a stall.</summary>
    public float StoppedByFurniture { get; private set; }

    public Sightline Sightline { get; }

    /// <summary>Times the way from the moment a mission is offered, from where the hero then stands, until it begins.</summary>
    public void Reach(IMission mission, Action reach)
    {
        var (from, offered) = (_bot.HeroPosition, GameTime.Now);
        reach();
        var (seconds, straight) = (GameTime.Now - offered, Vectors.FlatDistance(from, mission.Position) / WalkingSpeed);
        WorstWay = MathF.Max(WorstWay, seconds / MathF.Max(straight, 1f));
        _ways.Add($"{mission.Id} {seconds:0} s (straight {straight:0} s)");
    }

    public override string ToString() =>
        $"{Deaths} deaths, {LowHealthOffers} low-health offers, {Rescues} rescues, "
        + $"{HelplessDamage:P0} of his health lost while he could not act, "
        + $"hero hidden in {Sightline.HiddenShare:P1} of {Sightline.Frames} frames ({Sightline.Losses}), "
        + $"stopped by street furniture for {StoppedByFurniture:0.0} s; "
        + $"offer to start: {string.Join(", ", _ways)}";

    private bool CanAct()
    {
        var input = _bot.Get<IInputService>();
        foreach (
            var button in (RectTransform[])[input.AttackButton, input.GrabButton, input.JumpButton, input.SprintButton]
        )
        {
            if (button.IsActive)
            {
                return true;
            }
        }

        return input.HitEachOtherButton.IsActive || input.GroundHitButton.IsActive;
    }

    private void Watch()
    {
        var isOffered = _bot.Sees("Death window");
        if (isOffered && !_wasOffered)
        {
            if (_health.IsAlive)
            {
                LowHealthOffers++;
            }
            else
            {
                Deaths++;
            }
        }

        if (!isOffered && !_wasOffered && _health.HealthNormalized - _lastHealth > 0.5f)
        {
            Rescues++;
        }

        if (!CanAct())
        {
            HelplessDamage += MathF.Max(0f, _lastHealth - _health.HealthNormalized);
        }

        if (IsStoppedByFurniture())
        {
            StoppedByFurniture += Engine.FrameSeconds;
        }

        (_wasOffered, _lastHealth, _lastPosition) = (isOffered, _health.HealthNormalized, _bot.HeroPosition);
    }

    private bool IsStoppedByFurniture()
    {
        var speed = Vectors.FlatDistance(_lastPosition, _bot.HeroPosition) * Engine.FramesPerSecond;
        if (_bot.Get<IInputService>().MoveDirection == Vector2.Zero || !_bot.IsOnGround || speed >= StoppedSpeed)
        {
            return false;
        }

        var reach = _bot.Hero.Transform.Get<CapsuleCollider>().Radius + FurnitureReach;
        _bot.Engine.Physics.OverlapSphere(_bot.HeroPosition, reach, Furniture, _pieces);
        return _pieces.Count > 0;
    }
}
