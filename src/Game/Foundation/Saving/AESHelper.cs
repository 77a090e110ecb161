/*
 * Turns the save's text into Base64 cipher text and back for SaveFileText, with one key and vector
 * read from the settings.
 */
using System.Security.Cryptography;
using System.Text;
using Platform.Storage;

namespace Game.Foundation.Saving;

/// <summary>The save file's cipher: AES-256 in CBC mode with PKCS#7 padding, as Base64 text.</summary>
public sealed class AESHelper : IDisposable
{
    private const char ByteOrderMark = '\uFEFF';

    private readonly Aes _aes = Aes.Create();
    private readonly byte[] _vector;

    public AESHelper(AppSettings settings)
    {
        // The text must come to 16, 24 or 32 bytes in UTF-8, or the setter throws; 32 gives
        // AES-256.
        _aes.Key = Encoding.UTF8.GetBytes(settings.SaveKey);
        _vector = Encoding.UTF8.GetBytes(settings.SaveIV);
    }

    public string Encrypt(string data) =>
        Convert.ToBase64String(_aes.EncryptCbc(Encoding.UTF8.GetBytes(data), _vector));

    /// <summary>
    /// A leading byte order mark would hide the checksum label from SaveFileText, so it is trimmed.
    /// </summary>
    public string Decrypt(string cipherText) =>
        Encoding
            .UTF8.GetString(_aes.DecryptCbc(Convert.FromBase64String(cipherText), _vector))
            .TrimStart(ByteOrderMark);

    public void Dispose() => _aes.Dispose();
}
