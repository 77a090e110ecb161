using Game.Foundation.Saving;

namespace Game.World.Driving;

/// <summary>What is saved about driving: whether it is unlocked, and which of its hints have been seen.</summary>
public sealed class CarsProgressData
{
    public bool FeatureActivated { get; set; }
    public bool GetInTutorialPassed { get; set; }
    public bool CarInputsTutorialPassed { get; set; }
}

/// <summary>Loads and saves the <see cref="CarsProgressData"/>.</summary>
public sealed class CarsProgressController(ISaveLoadService saveLoadService) : IComponentSerializer, IInitializable
{
    private static readonly SaveKey<CarsProgressData> Key = new("CarsPlayerController");

    public CarsProgressData Data { get; private set; } = new();

    public void Initialize() => saveLoadService.Load(this);

    public void Save() => saveLoadService.Save(this);

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, Data);

    public void Deserialize(IDictionary<string, string> state) => Data = Key.Read(state) ?? new();
}
