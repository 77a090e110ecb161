using Game.Foundation.Vitality;
using Platform.Ui;

namespace Game.Interface.HealthBars;

/// <summary>The bar of the boss being fought. Without a bar, all but <see cref="Create"/> does nothing.</summary>
public interface IBossHealthBarService
{
    void Create(IHealth health, Sprite icon);

    void Release();

    void Show();

    void Hide();
}
