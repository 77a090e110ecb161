namespace Game.Foundation.Looks;

/// <summary>A body with interchangeable looks.</summary>
public interface ISkinTransfer
{
    /// <summary>Dresses another body, such as a ragdoll, in this one's look.</summary>
    void Transfer(ISkinTransfer target);

    void Select(int id);
}
