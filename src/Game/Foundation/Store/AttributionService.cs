using Platform.Kits;
using Platform.Storage;

namespace Game.Foundation.Store;

/// <summary>Starts the kit that tells where an installation came from.</summary>
public sealed class AttributionService(AppSettings settings) : IInitializable
{
    public void Initialize() => StoreKit.ConnectAttribution(settings.AttributionKey);
}
