namespace Platform.Ui;

/// <summary>A component that sizes its rectangle or places its children at the end of every frame.</summary>
public interface ILayout
{
    void Arrange();
}
