using System.Runtime.InteropServices;

namespace Platform.Scenes;

public partial class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private int _poseVersion;
    private bool _isPoseStale = true;
    private List<IPoseWatcher>? _watchers;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => Posed._position;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales from the root down; a turned child is never sheared.</summary>
    public Vector3 WorldScale => Posed._worldScale;

    /// <summary>Differs from an earlier reading when the object or a parent has been moved, turned or scaled since.</summary>
    public int PoseVersion => Posed._poseVersion;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(_rotation);
            matrix.Translation = _position;
            return matrix;
        }
    }

    /// <summary>Setting it turns the object upright to that direction; a zero direction leaves it as it was.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (!value.IsNearZero)
            {
                Rotation = Rotations.Look(value);
            }
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    private Transform Posed
    {
        get
        {
            if (_isPoseStale)
            {
                ComputePose();
            }

            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Has the watcher hear of every move from now on; the pose is read here, so that the first is heard too.</summary>
    internal void Watch(IPoseWatcher watcher)
    {
        _ = Posed;
        (_watchers ??= []).Add(watcher);
    }

    internal void Unwatch(IPoseWatcher watcher) => _watchers?.Remove(watcher);

    public Vector3 ToWorldPoint(Vector3 local) => Position + _rotation * (local * _worldScale);

    public Vector3 ToLocalPoint(Vector3 world) => Unscale(Rotation.Inverted * (world - _position), _worldScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    // Things are scaled to nothing as they appear and vanish, and must not come back as NaN.
    private static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        vector / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    // Most moves land on a pose that is stale already, such as each bone of a skeleton whose root was just moved: the
    // test is made where the move is, and the walk down the children only where it is not.
    private void InvalidatePose()
    {
        if (!_isPoseStale)
        {
            MarkStale();
        }
    }

    private void MarkStale()
    {
        _isPoseStale = true;
        if (_watchers is { } watchers)
        {
            foreach (var watcher in CollectionsMarshal.AsSpan(watchers))
            {
                watcher.WhenMoved();
            }
        }

        foreach (var child in CollectionsMarshal.AsSpan(_children))
        {
            if (!child._isPoseStale)
            {
                child.MarkStale();
            }
        }
    }

    private void ComputePose()
    {
        if (Parent is { } parent)
        {
            _position = parent.ToWorldPoint(_localPosition);
            _rotation = parent._rotation * _localRotation;
            _worldScale = parent._worldScale * _localScale;
        }
        else
        {
            (_position, _rotation, _worldScale) = (_localPosition, _localRotation, _localScale);
        }

        _isPoseStale = false;
        _poseVersion++;
    }
}
