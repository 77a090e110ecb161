using System.Text.Json;
using Platform.Storage;

namespace Game.Foundation.Saving;

/// <summary>
/// Keeps the save state in one encrypted file with the previous good one beside it, and never destroys a text that
/// it could not understand.
/// </summary>
public sealed class LocalGameRepository : IGameRepository, ISaveProblems, IDisposable
{
    /// <summary>The preference in which old versions kept the save.</summary>
    private const string PrefsSaveKey = "save0";

    private const string SaveFolderName = "Saves";
    private const string FileName = "Save.data";
    private const string BackupFileName = "Save.data.backup";

    /// <summary>Where progress goes while something that cannot be moved sits in the save file's place.</summary>
    private const string BesideFileName = "Save2.data";

    private const int RetryFrames = 5 * Engine.FramesPerSecond;

    private readonly AESHelper _aes;
    private readonly SaveFileText _fileText;
    private readonly Preferences _preferences;
    private readonly CappedLogFile _brokenValues;
    private readonly string _filePath;
    private readonly string _backupPath;
    private readonly string _besidePath;

    // The state last handed over, copied on the loop's thread and encoded on the disk's, so that a save made in play
    // builds nothing on the loop's thread; it is its own lock, and the lock of the copied values' copies too.
    private readonly Dictionary<string, string> _latest = [];
    private readonly Dictionary<string, ICopiedSave> _latestCopied = [];
    private readonly Func<string> _encodeLatest;
    private BackgroundFileWriter _writer;

    public LocalGameRepository(DataFolder folder, AppSettings settings, Preferences preferences)
    {
        _aes = new AESHelper(settings);
        _fileText = new SaveFileText(_aes);
        _preferences = preferences;
        _filePath = folder.PathOf(SaveFolderName, FileName);
        _backupPath = folder.PathOf(SaveFolderName, BackupFileName);
        _besidePath = folder.PathOf(SaveFolderName, BesideFileName);
        _brokenValues = new CappedLogFile(folder.PathOf(SaveFolderName, "broken-values.jsonl"));
        _writer = NewWriter(_filePath);
        _encodeLatest = EncodeLatest;
    }

    public event Action? OnProblemChanged;

    public SaveProblem? Problem { get; private set; }

    public Task<(bool Found, Dictionary<string, string> State)> GetState()
    {
        var state = ReadFiles();
        state = MigrateLegacySave(hasFile: state is not null) ?? state;
        return Task.FromResult((state is not null, state ?? []));
    }

    public void SetState(Dictionary<string, string> state, Dictionary<string, ICopiedSave> copied)
    {
        if (state.Count == 0)
        {
            return;
        }

        lock (_latest)
        {
            _latest.Clear();
            foreach (var (key, value) in state)
            {
                _latest.Add(key, value);
            }

            _latestCopied.Clear();
            foreach (var (key, value) in copied)
            {
                value.Copy();
                _latestCopied.Add(key, value);
            }
        }

        if (_preferences.HasKey(PrefsSaveKey))
        {
            // The migration failed at start-up; left in place, the old text would undo this progress at the next start.
            ReplaceLegacySave(EncodeLatest());
        }
        else
        {
            _writer.Write(_encodeLatest);
        }
    }

    public void SetAside(string key, string text, string reason)
    {
        Log.Warning($"The saved value of \"{key}\" is broken and starts afresh: {reason}");
        TryFileOperation(() => _brokenValues.Append(CompactJson.Write(new { key, text })));
    }

    public void Dispose()
    {
        _writer.OnStatusChanged -= Report;
        _writer.Dispose();
        _aes.Dispose();
        _brokenValues.Dispose();
    }

    /// <summary>The newest save that can be read; whatever stands in the way is set aside.</summary>
    private Dictionary<string, string>? ReadFiles()
    {
        Dictionary<string, string>? state = null;
        var source = "";
        foreach (var path in (string[])[_besidePath, _filePath, _backupPath])
        {
            if (state is null && Path.Exists(path) && TryRead(path) is { } read)
            {
                (state, source) = (read, path);
            }
        }

        // What was saved beside the file is newer than anything in the file's place.
        if (source == _besidePath && Path.Exists(_filePath))
        {
            TrySetFileAside(_filePath);
        }

        if (source != _filePath && Path.Exists(_filePath))
        {
            Log.Warning($"{_filePath} can be neither read nor set aside, so progress is saved in {_besidePath}.");
            ChangeWriter(_besidePath);
        }
        else if (source == _besidePath && !TryFileOperation(() => File.Move(_besidePath, _filePath)))
        {
            ChangeWriter(_besidePath);
        }

        if (state is not null && source != _filePath)
        {
            Log.Warning($"Progress is taken from {source}.");
        }

        return state;
    }

    private Dictionary<string, string>? TryRead(string path)
    {
        try
        {
            return AtomicFile.HoldsText(path)
                ? Decode(File.ReadAllText(path))
                : throw new InvalidDataException("It is not a file with something in it.");
        }
        catch (Exception error) when (error.IsFileError() || SaveFileText.IsDecodingError(error))
        {
            Log.Warning($"{path} cannot be used, so it is set aside: {error.Message}");
            TrySetFileAside(path);
            return null;
        }
    }

    private Dictionary<string, string>? MigrateLegacySave(bool hasFile)
    {
        var text = _preferences.GetString(PrefsSaveKey);
        try
        {
            if (text.Length > 0 && hasFile)
            {
                SetAside(PrefsSaveKey, text, "A save file is there already, and it is newer.");
            }
            else if (text.Length > 0)
            {
                var state = Decode(text);
                ReplaceLegacySave(text);
                return state;
            }
        }
        catch (Exception error) when (SaveFileText.IsDecodingError(error))
        {
            SetAside(PrefsSaveKey, text, error.Message);
        }

        _preferences.DeleteKey(PrefsSaveKey);
        return null;
    }

    private void ReplaceLegacySave(string text)
    {
        if (TryFileOperation(() => AtomicFile.Write(_writer.Path, text, _backupPath)))
        {
            _preferences.DeleteKey(PrefsSaveKey);
        }
    }

    private Dictionary<string, string> Decode(string text)
    {
        var state = new Dictionary<string, string>();
        foreach (var (key, value) in _fileText.Decode(text))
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

    private void TrySetFileAside(string path)
    {
        var freePath = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.broken-{number}")
            .First(candidate => !Path.Exists(candidate));
        TryFileOperation(() =>
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, freePath);
            }
            else
            {
                File.Move(path, freePath);
            }
        });
    }

    private BackgroundFileWriter NewWriter(string path)
    {
        var writer = new BackgroundFileWriter(path, _backupPath);
        writer.OnStatusChanged += Report;
        return writer;
    }

    private void ChangeWriter(string path)
    {
        _writer.OnStatusChanged -= Report;
        _writer.Dispose();
        _writer = NewWriter(path);
    }

    private void Report(Exception? failure)
    {
        var wasFailing = Problem is not null;
        Problem = failure switch
        {
            null => null,
            _ when failure.IsDiskFull() => SaveProblem.DiskFull,
            UnauthorizedAccessException => SaveProblem.NotAllowed,
            _ => SaveProblem.InTheWay,
        };
        OnProblemChanged?.Invoke();
        if (!wasFailing && Problem is not null)
        {
            RetryAsync().Forget();
        }
    }

    /// <summary>Writes the latest state again now and then for as long as writing fails, whether or not it changes.</summary>
    private async Task RetryAsync()
    {
        while (Problem is not null)
        {
            await Wait.Frames(RetryFrames);
            if (Problem is not null && HasState)
            {
                _writer.Write(_encodeLatest);
            }
        }
    }

    private bool HasState
    {
        get
        {
            lock (_latest)
            {
                return _latest.Count > 0;
            }
        }
    }

    private string EncodeLatest()
    {
        lock (_latest)
        {
            if (_latestCopied.Count == 0)
            {
                return _fileText.Encode(_latest);
            }

            // Each copied value's text takes its key's place, so that the file reads as if it had been there all along.
            var state = new Dictionary<string, string>(_latest);
            foreach (var (key, value) in _latestCopied)
            {
                state[key] = value.CopyText();
            }

            return _fileText.Encode(state);
        }
    }

    private static bool TryFileOperation(Action operation)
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
