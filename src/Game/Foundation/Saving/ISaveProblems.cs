namespace Game.Foundation.Saving;

/// <summary>Whether progress reaches the disk, and if not, why.</summary>
public interface ISaveProblems
{
    /// <summary>Raised on the loop's thread when saving starts to fail, and when it works again.</summary>
    event Action? OnProblemChanged;

    /// <summary>Null while saves succeed.</summary>
    SaveProblem? Problem { get; }
}

public enum SaveProblem
{
    DiskFull,

    /// <summary>The folder or the file may be read but not written.</summary>
    NotAllowed,

    /// <summary>Something else stands in the save file's place, or the disk fails.</summary>
    InTheWay,
}
