/*
 * Turns the poses and clips of a data file into clips ready to play. The constructor copies the
 * basis library's tables, lays the file's poses over them, then takes the clips in order: Expand
 * writes mirrored or borrowed keys out in full, and Compile parses their pose text into keyframes.
 * The expanded text is kept beside the compiled clip, so that later clips can borrow it.
 */
using Platform.Animation;

namespace Content.Animations;

/// <summary>The humanoid clips of one data file, by name. A library can use the poses and clips of the one it builds on.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, string> _poses;
    /// <summary>
    /// Entries are already expanded, with Mirrored unset, so borrowing a mirrored clip does not
    /// mirror it twice.
    /// </summary>
    private readonly Dictionary<string, ClipData> _written;
    private readonly Dictionary<string, AnimationClip> _clips;

    public ClipLibrary(ClipFile file, ClipLibrary? basis = null)
    {
        _poses = new(basis?._poses ?? []);
        _written = new(basis?._written ?? []);
        _clips = new(basis?._clips ?? []);
        // Poses go in before any clip is compiled. Redefining one leaves inherited clips as they
        // were, since those are already compiled.
        foreach (var (name, pose) in file.Poses)
        {
            _poses[name] = pose;
        }

        foreach (var (name, data) in file.Clips)
        {
            try
            {
                // The name is assigned only after Expand returns, so a clip may be like its
                // namesake in the basis and then replace it.
                _written[name] = Expand(data);
                _clips[name] = Compile(name, _written[name]);
            }
            catch (FormatException error)
            {
                throw new InvalidDataException($"Clip \"{name}\": {error.Message}", error);
            }
        }
    }

    /// <summary>What any figure may do: stand, walk, run, chat, dance, struggle, get up, box, jump.</summary>
    public static ClipLibrary Common { get; } = new(GameData.Load<ClipFile>("Animations/common.json"));

    public IEnumerable<AnimationClip> All => _clips.Values;

    public AnimationClip this[string name] => _clips[name];

    /// <summary>Reads a data file that builds on the common library.</summary>
    public static ClipLibrary Load(string path) => new(GameData.Load<ClipFile>(path), Common);

    /// <summary>Writes out every key of a clip that is mirrored or like another.</summary>
    private ClipData Expand(ClipData data)
    {
        var source = data.Like is null
            ? data
            : _written.GetValueOrDefault(data.Like)
                ?? throw new FormatException($"no clip \"{data.Like}\" comes before it.");
        if (source.Length is not (> 0f and var length) || source.Keys is not [{ At: 0f }, ..])
        {
            throw new FormatException("it needs a length and a first key at 0.");
        }

        // A source of 1 s borrowed at 2 s gives a stretch of 2, moving a key from 0.5 to 1;
        // without a new length it is 1.
        var stretch = (data.Length ?? length) / length;
        var keys = source.Mirrored ? source.Keys.Concat(source.Keys.Select(key => Mirror(key, length))) : source.Keys;
        // The With terms follow "mirror", so they act on the same side in both halves. A null With
        // leaves an empty term, which PoseSketch drops.
        return new ClipData
        {
            Length = length * stretch,
            Loop = source.Loop,
            Keys = [.. keys.Select(key => key with { At = key.At * stretch, Pose = $"{key.Pose}, {data.With}" })],
        };
    }

    /// <summary>
    /// In a clip of 1 s, a key at 0.25 returns at 0.75, and "StepLeft" becomes "StepRight".
    /// </summary>
    private static KeyData Mirror(KeyData key, float length) =>
        key with
        {
            At = key.At + (length / 2f),
            Pose = $"{key.Pose}, mirror",
            Event =
                key.Event?.Contains("Left", StringComparison.Ordinal) == true
                    ? key.Event.Replace("Left", "Right", StringComparison.Ordinal)
                    : key.Event?.Replace("Right", "Left", StringComparison.Ordinal),
        };

    private AnimationClip Compile(string name, ClipData data) =>
        new(
            name,
            data.Length!.Value,
            data.Loop,
            [.. data.Keys.Select(key => new Keyframe(key.At, PoseSketch.Parse(key.Pose, _poses), key.Ease))],
            [.. data.Keys.Where(key => key.Event is not null).Select(key => new ClipEvent(key.At, key.Event!))]
        );
}
