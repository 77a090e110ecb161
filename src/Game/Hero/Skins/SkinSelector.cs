namespace Game.Hero.Skins;

/// <summary>Dresses the hero, or a stand-in of him, in whatever the skin service says is worn.</summary>
public sealed class SkinSelector(
    ISkinService skinService,
    IReadOnlyList<CharacterObject> characterObjects,
    IReadOnlyList<SkinObject> skinObjects,
    IReadOnlyList<TentacleSkin> tentacleSkins
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        skinService.OnCharacterSelected += Changed;
        skinService.OnSkinSelected += Changed;
        skinService.OnSkinDeselected += Changed;
        skinService.OnTentacleSkinSelected += Changed;
        UpdateView();
    }

    public void Dispose()
    {
        skinService.OnCharacterSelected -= Changed;
        skinService.OnSkinSelected -= Changed;
        skinService.OnSkinDeselected -= Changed;
        skinService.OnTentacleSkinSelected -= Changed;
    }

    private void Changed(object config) => UpdateView();

    // Characters first: their parts are all shown, and the skins then hide what they cover.
    private void UpdateView()
    {
        var selected = skinService.SelectedCharacter;
        foreach (var character in characterObjects)
        {
            character.SetEnable(character.Config == selected);
        }

        foreach (var skin in skinObjects)
        {
            skin.SetEnabled(skin.Config.Character == selected && skinService.IsSelected(skin.Config));
        }

        if (skinService.SelectedTentacle is { } worn)
        {
            foreach (var tentacle in tentacleSkins)
            {
                tentacle.Change(worn);
            }
        }
    }
}

/// <summary>Binds a selector over everything wearable below the scope's root.</summary>
public sealed class SkinObjectInstaller : IInstaller
{
    public void InstallBindings(Binder binder) =>
        binder.Bind<SkinSelector>(
            binder.Root.FindAll<CharacterObject>(),
            binder.Root.FindAll<SkinObject>(),
            binder.Root.FindAll<TentacleSkin>()
        );
}
