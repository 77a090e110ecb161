namespace Game.Foundation.Saving;

/// <summary>
/// A value of the save state that changes all through play, such as the minutes played. The loop's thread copies it
/// into room of its own, and the disk's thread writes its text from that copy, so that saving it builds nothing on
/// the loop's thread.
/// </summary>
public interface ICopiedSave
{
    /// <summary>The save key it is written under.</summary>
    string Key { get; }

    /// <summary>Copies the value as it is now, on the loop's thread.</summary>
    void Copy();

    /// <summary>The text of the last copy, on the disk's thread; never called while <see cref="Copy"/> runs.</summary>
    string CopyText();
}
