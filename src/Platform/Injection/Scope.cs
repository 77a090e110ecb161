using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Autofac;

namespace Platform.Injection;

/// <summary>
/// The services of the project, a scene or one object; what it lacks it asks of its parent. A service that makes
/// objects takes the scope in its constructor, and two that need each other take a <see cref="Lazy{T}"/>.
/// </summary>
public sealed class Scope
{
    private static readonly ConcurrentDictionary<Type, (MethodInfo Method, Type[] Needs)[]> ConstructMethods = [];

    private readonly ILifetimeScope _container;
    private readonly Dictionary<Type, object?> _resolved = [];
    private readonly IReadOnlySet<Type> _contracts;

    internal Scope(Scope? parent, Transform root, IEnumerable<IInstaller> installers)
    {
        Parent = parent;
        Binder binder = null!;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Install(builder);
            _container = builder.Build();
        }
        else
        {
            _container = parent._container.BeginLifetimeScope(Install);
        }

        _contracts = binder.Contracts;
        _resolved[typeof(Scope)] = this;
        var services = new List<object>(binder.Bindings.Count);
        foreach (var (identity, contracts) in binder.Bindings)
        {
            var service = _container.ResolveService(identity);
            services.Add(service);
            foreach (var contract in contracts)
            {
                _resolved[contract] = service;
            }
        }

        Services = [.. services.Distinct(ReferenceEqualityComparer.Instance)];

        void Install(ContainerBuilder builder)
        {
            builder.RegisterInstance(this);
            binder = new Binder(builder, this, root);
            foreach (var installer in installers)
            {
                installer.InstallBindings(binder);
            }
        }
    }

    public Scope? Parent { get; }

    /// <summary>Its own services, in binding order.</summary>
    public IReadOnlyList<object> Services { get; }

    /// <summary>Builds the outermost scope, which lasts as long as the engine.</summary>
    public static Scope CreateProject(params IInstaller[] installers)
    {
        var root = new Transform("Project") { KeepAcrossScenes = true };
        var holder = root.Add(new ObjectScope(installers));
        Launch(root, parentScope: null, parent: null);
        return holder.Scope;
    }

    public T Resolve<T>()
        where T : class => (T)Resolve(typeof(T));

    public bool TryResolve<T>([NotNullWhen(true)] out T? service)
        where T : class => (service = (T?)Find(typeof(T))) is not null;

    /// <summary>Builds a template, gives it its services and scopes, brings it into the scene and initialises it.</summary>
    public T Instantiate<T>(Template<T> template, Transform? parent = null)
        where T : ISceneNode
    {
        var instance = template();
        Launch(instance.Transform, this, parent);
        return instance;
    }

    public T Instantiate<T>(Template<T> template, Vector3 position, Quaternion rotation)
        where T : ISceneNode
    {
        var instance = template();
        instance.Transform.SetPose(position, rotation);
        Launch(instance.Transform, this, parent: null);
        return instance;
    }

    /// <summary>Calls the target's public <c>Construct</c> methods, its base classes' too, with services of this scope.</summary>
    public void Inject(object target)
    {
        foreach (var (method, needs) in ConstructMethods.GetOrAdd(target.GetType(), FindConstructs))
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Array.ConvertAll(needs, Resolve), null);
        }
    }

    /// <summary>Makes an object that is not bound, from one argument of its own and services of this scope.</summary>
    public object Create(Type type, object argument)
    {
        var constructor = type.GetConstructors().Single();
        var arguments = Array.ConvertAll(
            constructor.GetParameters(),
            need => need.ParameterType.IsInstanceOfType(argument) ? argument : Resolve(need.ParameterType)
        );
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    internal void Release() => _container.Dispose();

    private static (MethodInfo, Type[])[] FindConstructs(Type type) =>
        [
            .. type.GetMethods()
                .Where(method => method.Name == "Construct")
                .Select(method => (method, Array.ConvertAll(method.GetParameters(), need => need.ParameterType))),
        ];

    private static void Launch(Transform root, Scope? parentScope, Transform? parent)
    {
        List<ObjectScope> built = [];
        Wire(root, parentScope, built);
        if (parent is null)
        {
            Engine.Current.Scene.Add(root);
        }
        else
        {
            root.SetParent(parent, keepWorldPose: false);
        }

        foreach (var holder in built)
        {
            holder.InitializeIfLive();
        }
    }

    private static void Wire(Transform node, Scope? scope, List<ObjectScope> built)
    {
        if (node.Find<ObjectScope>() is { } holder)
        {
            scope = holder.Build(scope);
            built.Add(holder);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            scope!.Inject(node.Components[i]);
        }

        // Children that a Construct method instantiates here arrive wired.
        for (int i = 0, count = node.Children.Count; i < count; i++)
        {
            Wire(node.Children[i], scope, built);
        }
    }

    private object Resolve(Type type) =>
        Find(type) ?? throw new InvalidOperationException($"Nothing is bound as {type.Name}.");

    // Asking the container about a type for the first time allocates, and an object is often asked in a fight what it
    // is or is not, such as whether a blow came from an enemy. So each scope holds its own bindings from the start, and
    // asks its parent, which holds the same single instances, for the rest. Only while it is being built, or for the
    // lists, lazy services and the like that the container makes of what is bound, is the container asked.
    private object? Find(Type type)
    {
        if (_resolved.TryGetValue(type, out var service))
        {
            return service;
        }

        if (_contracts.Contains(type) || type.IsGenericType || type.IsArray)
        {
            return _resolved[type] = _container.ResolveOptional(type);
        }

        return Parent?.Find(type);
    }
}
