namespace Platform.Scenes;

/// <summary>
/// An object of the scene: a node of the tree that carries components. A new root stands outside the scene, and its
/// components sleep, until a scope instantiates it or the scene adds it.
/// </summary>
public partial class Transform : ISceneNode
{
    private readonly List<Transform> _children = [];
    private readonly List<Component> _components = [];
    private int _layer;

    /// <summary>A child starts at its parent's origin and on its parent's layer.</summary>
    public Transform(string name, Transform? parent = null)
    {
        Name = name;
        if (parent is not null)
        {
            _layer = parent.Layer;
            SetParent(parent, keepWorldPose: false);
        }
    }

    public string Name { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in the scene and switched on, along with all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False once it has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>On a root: it outlives the scene in which it was made.</summary>
    public bool KeepAcrossScenes { get; set; }

    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
            {
                return;
            }

            _layer = value;
            for (var i = 0; i < _components.Count; i++)
            {
                _components[i].WhenLayerChanged();
            }
        }
    }

    /// <summary>The place among its parent's children; a place beyond the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal SceneTree? Scene { get; private set; }

    Transform ISceneNode.Transform => this;

    /// <summary>Makes it its parent's last child, which the interface draws on top.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public Transform AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        Scene?.Admit(component, joins: true);
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The same, for a component that the object is known to carry.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks at this object, then up through its parents.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every component of a type on this object and below it, inactive ones included, parents first.</summary>
    public List<T> FindAll<T>(List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.FindAll(into);
        }

        return into;
    }

    /// <summary>The first object of a name at any depth below this one, or null.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public bool IsInside(Transform ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public void SetLayerOfAll(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerOfAll(layer);
        }
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes it the last child of another object, or with null a root of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (!Exists || parent == Parent)
        {
            return;
        }

        if (parent?.IsInside(this) == true)
        {
            throw new InvalidOperationException($"{this} cannot become a child of itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        WhenReparented(keepWorldPose);
        if ((parent?.Scene ?? Scene) is { } scene)
        {
            Enter(scene);
        }
    }

    /// <summary>Destroys it, with its children, at the end of the frame.</summary>
    public void Destroy() => (Scene ?? Engine.Current.Scene).DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Enter(SceneTree scene)
    {
        if (Parent is null)
        {
            scene.AddRoot(this);
        }

        SetScene(scene);
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (!Exists)
        {
            return;
        }

        SetActive(false);
        while (_children.Count > 0)
        {
            _children[^1].DestroyNow();
        }

        Exists = false;
        Detach();
        for (var i = _components.Count - 1; i >= 0; i--)
        {
            Scene?.Admit(_components[i], joins: false);
            _components[i].Expire();
        }
    }

    private protected virtual void WhenReparented(bool keptWorldPose) { }

    private void Detach()
    {
        if (Parent is null)
        {
            Scene?.RemoveRoot(this);
        }
        else
        {
            Parent._children.Remove(this);
        }
    }

    private void SetScene(SceneTree scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var component in _components)
        {
            scene.Admit(component, joins: true);
        }

        foreach (var child in _children)
        {
            child.SetScene(scene);
        }
    }

    // In three passes, so that any callback finds the whole tree switched, and every component created before one is enabled.
    private void RefreshActivity()
    {
        if (MarkActivity())
        {
            Visit(static component => component.Wake());
            Visit(static component => component.Refresh());
        }
    }

    private bool MarkActivity()
    {
        var active = IsActiveSelf && Exists && (Parent?.IsActive ?? Scene is not null);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in _children)
        {
            child.MarkActivity();
        }

        return true;
    }

    private void Visit(Action<Component> action)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            action(_components[i]);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.Visit(action);

            // A callback may have moved the child away, and its successor into this place.
            if (child.Parent != this)
            {
                i--;
            }
        }
    }
}
