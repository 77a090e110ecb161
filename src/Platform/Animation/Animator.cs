namespace Platform.Animation;

/// <summary>
/// Plays a controller on a skeleton, seen or not. Switching the component off freezes it, and switching it on blends out of
/// whatever pose the bones were left in; deactivating its object rewinds it and clears its parameters.
/// </summary>
public sealed class Animator : Component
{
    private const float PlayFade = 0.1f;
    private const float ResumeFade = 0.25f;

    private readonly Transform[] _bones;
    private readonly Vector3[] _restPositions;
    private readonly Pose _pose;
    private readonly AnimatorParameters _parameters = new();
    private readonly Dictionary<string, Action?> _listeners = [];
    private AnimatorController _controller;
    private LayerPlayer[] _layers;
    private bool _isRewound = true;

    /// <param name="bones">In the order of the clips' poses. Only the first is shifted; all are turned.</param>
    public Animator(IReadOnlyList<Transform> bones, AnimatorController controller)
    {
        _bones = [.. bones];
        _restPositions = [.. bones.Select(bone => bone.LocalPosition)];
        _pose = Pose.Rest(bones.Count);
        _controller = controller;
        _layers = NewPlayers();
    }

    /// <summary>An override of the present controller takes over without leaving the states that are playing.</summary>
    public AnimatorController Controller
    {
        get => _controller;
        set
        {
            var keepsStates = value.Layers == _controller.Layers;
            _controller = value;
            _layers = keepsStates ? _layers : NewPlayers();
        }
    }

    /// <summary>The playback speed; 1 is as authored.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Scales the clips' shift of the first bone, for a body larger or smaller than the one they were made for.</summary>
    public float ShiftScale { get; init; } = 1f;

    /// <summary>Constraints applied on top of each pose.</summary>
    public Rig? Rig { get; set; }

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    public float GetFloat(string parameter) => _parameters[parameter];

    public void SetInteger(string parameter, int value) => _parameters[parameter] = value;

    /// <summary>Also takes back a trigger.</summary>
    public void SetBool(string parameter, bool value) => _parameters[parameter] = value ? 1f : 0f;

    public bool GetBool(string parameter) => _parameters[parameter] != 0f;

    /// <summary>A trigger that no transition takes in the next frame lapses, so it never goes off late.</summary>
    public void SetTrigger(string parameter) => _parameters.Fire(parameter);

    public AnimatorStateInfo CurrentState(int layer = 0) =>
        new(_layers[layer].State.Name, _layers[layer].NormalizedTime);

    /// <summary>Starts a state at once, with a short blend. Without a layer, the first one that has the state plays it.</summary>
    public void Play(string state, int? layer = null)
    {
        var player = _layers[layer ?? LayerOf(state)];
        var target = player.Layer[state];
        if (target.Motion is not null || !ReferenceEquals(target, player.State))
        {
            player.Enter(target, _isRewound ? 0f : MathF.Max(PlayFade, target.Fade));
        }
    }

    /// <summary>Cuts to a moment of a state, without a blend.</summary>
    public void Play(string state, int layer, float normalizedTime) =>
        _layers[layer].Enter(_layers[layer].Layer[state], 0f, normalizedTime);

    public void AddListener(string clipEvent, Action listener) =>
        _listeners[clipEvent] = _listeners.GetValueOrDefault(clipEvent) + listener;

    /// <summary>Moves on by some game time, poses the bones and raises the clip events passed. The loop calls it every frame.</summary>
    public void Advance(float seconds)
    {
        _isRewound = false;
        var layers = _layers;
        foreach (var layer in layers)
        {
            layer.Advance(seconds * Speed, _controller, _parameters);
        }

        _parameters.DropTriggers();
        Draw();
        foreach (var layer in layers)
        {
            layer.Announce(_listeners);
        }
    }

    protected override void WhenCreated() => Transform.Add(new Rewinder(this));

    protected override void WhenEnabled()
    {
        _pose.Shift = (_bones[0].LocalPosition - _restPositions[0]) / ShiftScale;
        for (var i = 0; i < _bones.Length; i++)
        {
            _pose.Rotations[i] = _bones[i].LocalRotation;
            _bones[i].LocalPosition = _restPositions[i];
        }

        foreach (var layer in _layers)
        {
            layer.FadeFromShownPose(_isRewound ? 0f : ResumeFade);
        }

        Draw();
    }

    private void Draw()
    {
        foreach (var layer in _layers)
        {
            layer.Draw(_controller, _parameters);
        }

        _bones[0].LocalPosition = _restPositions[0] + _pose.Shift * ShiftScale;
        for (var i = 0; i < _bones.Length; i++)
        {
            _bones[i].LocalRotation = _pose.Rotations[i];
        }

        Rig?.Solve();
    }

    private void Rewind()
    {
        _isRewound = true;
        _parameters.Clear();
        foreach (var layer in _layers)
        {
            layer.Enter(layer.Layer.Default, 0f);
        }
    }

    private int LayerOf(string state)
    {
        for (var i = 0; i < _layers.Length; i++)
        {
            if (_layers[i].Layer.Has(state))
            {
                return i;
            }
        }

        return 0;
    }

    private LayerPlayer[] NewPlayers() => [.. _controller.Layers.Select(layer => new LayerPlayer(layer, _pose))];

    /// <summary>Hears of the object's deactivation even while the animator itself is switched off.</summary>
    private sealed class Rewinder(Animator animator) : Component
    {
        protected override void WhenDisabled() => animator.Rewind();
    }
}
