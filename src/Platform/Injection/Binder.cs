using System.Collections.Concurrent;
using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Platform.Injection;

/// <summary>
/// Collects a scope's bindings. Each is a single instance, made when the scope is built and found under its class and
/// its interfaces; the order of binding is the order of initialising and ticking.
/// </summary>
public sealed class Binder
{
    private static readonly ConcurrentDictionary<Type, Type[]> ContractsOfType = [];

    private static readonly Type[] LifeCycleContracts =
    [
        typeof(IInitializable),
        typeof(IFixedTickable),
        typeof(ITickable),
        typeof(ILateTickable),
        typeof(IDisposable),
        typeof(IPhysicsUpdate),
        typeof(IUpdate),
        typeof(ILateUpdate),
        typeof(IDrawUpdate),
        typeof(ISceneNode),
    ];

    private readonly ContainerBuilder _builder;
    private readonly Scope _scope;
    private readonly List<(Service Identity, Type[] Contracts)> _bindings = [];
    private readonly HashSet<Type> _contracts = [typeof(Scope)];

    internal Binder(ContainerBuilder builder, Scope scope, Transform root) =>
        (_builder, _scope, Root) = (builder, scope, root);

    /// <summary>The object that carries the scope.</summary>
    public Transform Root { get; }

    /// <summary>The scope around this one, which is built already.</summary>
    public Scope Parent => _scope.Parent ?? throw new InvalidOperationException("The project's scope has no parent.");

    /// <summary>Each binding under the types that it is found under, in the order of binding.</summary>
    internal IReadOnlyList<(Service Identity, Type[] Contracts)> Bindings => _bindings;

    /// <summary>Every type that the scope's bindings can be found under, and the scope itself.</summary>
    internal IReadOnlySet<Type> Contracts => _contracts;

    /// <summary>Each argument goes to the first free constructor parameter of its type; the scope supplies the rest.</summary>
    public void Bind<T>(params ReadOnlySpan<object> arguments)
        where T : class => Expose(_builder.RegisterType<T>().WithParameters(Match(typeof(T), arguments)), typeof(T));

    /// <summary>Binds what a function makes once the scope can resolve its needs.</summary>
    public void BindFactory<T>(Func<Scope, T> create)
        where T : class => Expose(_builder.Register(_ => create(_scope)), typeof(T));

    /// <summary>Binds a pool of a template's instances, and makes its first items when the scope is initialised.</summary>
    public void BindPool<TItem, TPool>(Template<TItem> template, int initialSize, Func<Func<TItem>, TPool> create)
        where TItem : class, ISceneNode
        where TPool : Pool<TItem>
    {
        BindFactory(scope => create(() => scope.Instantiate(template)));
        BindFactory(scope => new PoolFiller(() => scope.Resolve<TPool>().Fill(initialSize)));
    }

    /// <summary>Binds an existing object, such as a component of the template or a settings record, as a T.</summary>
    public void BindInstance<T>(T instance)
        where T : class => Expose(_builder.RegisterInstance(instance), typeof(T));

    /// <summary>Binds the first component of a type on the root or below it.</summary>
    public void BindComponent<T>()
        where T : class =>
        BindInstance(
            Root.FindAll<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{Root} has no {typeof(T).Name}.")
        );

    /// <summary>Runs some wiring, such as registering a machine's states, at this place in the order of initialising.</summary>
    public void WhenBuilt(Action<Scope> wire) => BindInstance(new Wiring(() => wire(_scope)));

    private static List<Parameter> Match(Type type, ReadOnlySpan<object> arguments)
    {
        List<Parameter> matched = [];
        var free = arguments.IsEmpty ? [] : type.GetConstructors().Single().GetParameters().ToList();
        foreach (var argument in arguments)
        {
            var parameter =
                free.Find(candidate => candidate.ParameterType.IsInstanceOfType(argument))
                ?? throw new ArgumentException($"{type.Name} takes no {argument.GetType().Name}.");
            free.Remove(parameter);
            matched.Add(new PositionalParameter(parameter.Position, argument));
        }

        return matched;
    }

    private void Expose<T, TActivator, TStyle>(IRegistrationBuilder<T, TActivator, TStyle> registration, Type type)
    {
        var identity = new UniqueService();
        var contracts = ContractsOfType.GetOrAdd(
            type,
            static type => [type, .. type.GetInterfaces().Except(LifeCycleContracts)]
        );
        registration.As(contracts).As(identity).SingleInstance().ExternallyOwned();
        _contracts.UnionWith(contracts);
        _bindings.Add((identity, contracts));
    }

    private sealed class PoolFiller(Action fill) : IInitializable
    {
        public void Initialize() => fill();
    }

    private sealed class Wiring(Action wire) : IInitializable
    {
        public void Initialize() => wire();
    }
}
