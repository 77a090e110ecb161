using System.Security.Cryptography;
using System.Text.Json;
using Platform.Storage;

namespace Game.Foundation.Saving;

/// <summary>Keeps the save state in one encrypted file, and never destroys a text that it could not understand.</summary>
public sealed class LocalGameRepository : IGameRepository, IDisposable
{
    /// <summary>The preference in which old versions kept the save.</summary>
    private const string PrefsSaveKey = "save0";

    private const string SaveFolderName = "Saves";
    private const string FileName = "Save.data";

    private readonly AESHelper _aes;
    private readonly Preferences _preferences;
    private readonly string _filePath;
    private readonly BackgroundFileWriter _writer;
    private readonly CappedLogFile _brokenValues;
    private bool _isUnusableFileInPlace;

    public LocalGameRepository(DataFolder folder, AppSettings settings, Preferences preferences)
    {
        _aes = new AESHelper(settings);
        _preferences = preferences;
        _filePath = folder.PathOf(SaveFolderName, FileName);
        _writer = new BackgroundFileWriter(_filePath);
        _brokenValues = new CappedLogFile(folder.PathOf(SaveFolderName, "broken-values.jsonl"));
    }

    public Task<(bool Found, Dictionary<string, string> State)> GetState()
    {
        var state = MigrateLegacySave() ?? ReadFile();
        return Task.FromResult((state is not null, state ?? []));
    }

    public void SetState(IReadOnlyDictionary<string, string> state)
    {
        if (state.Count == 0 || (_isUnusableFileInPlace && !TrySetFileAside()))
        {
            return;
        }

        var text = _aes.Encrypt(CompactJson.Write(state));
        if (_preferences.HasKey(PrefsSaveKey))
        {
            // The migration failed at start-up; left in place, the old text would undo this progress at the next start.
            ReplaceLegacySave(text);
        }
        else
        {
            _writer.Write(text);
        }
    }

    public void SetAside(string key, string text, string reason)
    {
        Log.Warning($"The saved value of \"{key}\" is broken and starts afresh: {reason}");
        TryFileOperation(() => _brokenValues.Append(CompactJson.Write(new { key, text })));
    }

    public void Dispose()
    {
        _writer.Dispose();
        _aes.Dispose();
    }

    private static bool IsDecodingError(Exception error) =>
        error is FormatException or CryptographicException or JsonException;

    private Dictionary<string, string>? MigrateLegacySave()
    {
        var text = _preferences.GetString(PrefsSaveKey);
        try
        {
            if (text.Length > 0)
            {
                var state = Decode(text);
                ReplaceLegacySave(text);
                return state;
            }
        }
        catch (Exception error) when (IsDecodingError(error))
        {
            SetAside(PrefsSaveKey, text, error.Message);
        }

        _preferences.DeleteKey(PrefsSaveKey);
        return null;
    }

    private void ReplaceLegacySave(string text)
    {
        if (TryFileOperation(() => AtomicFile.Write(_filePath, text)))
        {
            _preferences.DeleteKey(PrefsSaveKey);
        }
    }

    private Dictionary<string, string>? ReadFile()
    {
        try
        {
            var text = File.Exists(_filePath) ? File.ReadAllText(_filePath) : "";
            return text.Length == 0 ? null : Decode(text);
        }
        catch (Exception error) when (error.IsFileError() || IsDecodingError(error))
        {
            Log.Warning($"{_filePath} cannot be used, so it is set aside and the game starts afresh: {error.Message}");
            TrySetFileAside();
            return null;
        }
    }

    private Dictionary<string, string> Decode(string text)
    {
        var members =
            CompactJson.Read<Dictionary<string, JsonElement>>(_aes.Decrypt(text))
            ?? throw new JsonException("The save holds no object.");
        var state = new Dictionary<string, string>();
        foreach (var (key, value) in members)
        {
            if (value.ValueKind == JsonValueKind.String)
            {
                state[key] = value.ToString();
            }
            else
            {
                SetAside(key, value.GetRawText(), "It is not a text.");
            }
        }

        return state;
    }

    private bool TrySetFileAside()
    {
        var freePath = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{_filePath}.broken-{number}")
            .First(path => !Path.Exists(path));
        _isUnusableFileInPlace = File.Exists(_filePath) && !TryFileOperation(() => File.Move(_filePath, freePath));
        return !_isUnusableFileInPlace;
    }

    private bool TryFileOperation(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
