using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Platform.Storage;

namespace Game.Foundation.Saving;

/// <summary>
/// The save file's whole text: a line with the SHA-256 of the state's JSON, then that JSON, all of it encrypted, so
/// that a flipped bit which still decrypts to sense is caught. A text without the line was written before it existed.
/// </summary>
public sealed class SaveFileText(AESHelper aes)
{
    private const string ChecksumLabel = "sha256:";

    public string Encode(IReadOnlyDictionary<string, string> state)
    {
        var json = CompactJson.Write(state);
        return aes.Encrypt($"{ChecksumLabel}{Checksum(json)}\n{json}");
    }

    /// <exception cref="FormatException">Not Base64.</exception>
    /// <exception cref="CryptographicException">Not made with the build's key.</exception>
    /// <exception cref="InvalidDataException">Changed since it was written.</exception>
    /// <exception cref="JsonException">Not an object.</exception>
    public Dictionary<string, JsonElement> Decode(string text)
    {
        var plain = aes.Decrypt(text);
        var json = plain;
        if (plain.StartsWith(ChecksumLabel, StringComparison.Ordinal))
        {
            var lineEnd = plain.IndexOf('\n', StringComparison.Ordinal);
            json = lineEnd < 0 ? "" : plain[(lineEnd + 1)..];
            if (lineEnd < 0 || plain[ChecksumLabel.Length..lineEnd] != Checksum(json))
            {
                throw new InvalidDataException("Its checksum does not match what it holds.");
            }
        }

        return CompactJson.Read<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("The save holds no object.");
    }

    public static bool IsDecodingError(Exception error) =>
        error is FormatException or CryptographicException or InvalidDataException or JsonException;

    private static string Checksum(string json) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
}
