namespace Platform.Injection;

/// <summary>Binds one feature's services into a scope. Its constructor takes the designer's data and templates.</summary>
public interface IInstaller
{
    void InstallBindings(Binder binder);
}

/// <summary>An installer too small to deserve a class.</summary>
public sealed class InlineInstaller(Action<Binder> install) : IInstaller
{
    public void InstallBindings(Binder binder) => install(binder);
}
