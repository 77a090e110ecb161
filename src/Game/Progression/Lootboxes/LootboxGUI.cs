using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Progression.Lootboxes;

/// <summary>The button that floats over a chest.</summary>
public sealed class LootboxGUI(SimpleButton simpleButton) : Widget
{
    public IButton Button => simpleButton;
}
