/*
 * Asks a web service for the current UTC time and falls back to the device's clock when that
 * fails. GetUtcNowAsync asks only if an address is set, and AskAsync turns the expected failures
 * into null, which the ?? there replaces with GameTime.UtcNow.
 */
using System.Globalization;
using System.Text.Json;
using Platform.Storage;

namespace Game.Progression.Stipend;

/// <summary>The time by a world-time service, or by the device when none is set or it gives no usable answer in time.</summary>
public sealed class WorldClock(AppSettings settings)
{
    private const string TimePath = "/api/timezone/Etc/UTC";
    private const int LongestReplyBytes = 64 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public async Task<DateTime> GetUtcNowAsync() =>
        (settings.TimeServiceAddress is { } host ? await AskAsync(new Uri(host, TimePath)) : null) ?? GameTime.UtcNow;

    private static async Task<DateTime?> AskAsync(Uri address)
    {
        try
        {
            // A slow reply ends in OperationCanceledException and one over the 64 KB limit in
            // HttpRequestException, both caught below.
            using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LongestReplyBytes };
            using var reply = JsonDocument.Parse(await client.GetStringAsync(address));
            var text = reply.RootElement.GetProperty("utc_datetime").GetString();
            // A time without an offset is read as UTC; a null or unreadable text gives null and no
            // exception.
            return DateTimeOffset.TryParse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal,
                out var time
            )
                ? time.UtcDateTime
                : null;
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or OperationCanceledException
                        or JsonException
                        or KeyNotFoundException
                        or InvalidOperationException
            )
        {
            return null;
        }
    }
}
