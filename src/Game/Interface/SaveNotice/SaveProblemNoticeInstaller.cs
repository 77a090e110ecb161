namespace Game.Interface.SaveNotice;

/// <summary>Binds the notice that saving fails; after the task view, on whose strip it is shown.</summary>
public sealed class SaveProblemNoticeInstaller(SaveProblemTexts texts) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<SaveProblemNotice>(texts);
}
