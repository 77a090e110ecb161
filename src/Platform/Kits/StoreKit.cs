namespace Platform.Kits;

/// <summary>Stands in for an application store's review dialog and install attribution, with a log line each.</summary>
public static class StoreKit
{
    public static void RequestReview() => Log.Info("Store: a review was requested.");

    public static void ConnectAttribution(string apiKey) =>
        Log.Info($"Store: attribution connected for the key ending in {apiKey[^4..]}.");
}
