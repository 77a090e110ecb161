using Platform.Ui;

namespace Game.Interface;

/// <summary>Keeps as many instances of a template under a layout group as are asked for.</summary>
public sealed class EasyLayout<T>(Scope scope, Template<T> template, LayoutGroup layout)
    where T : ISceneNode
{
    private readonly List<T> _instances = [];

    public T GetOrCreate(int index)
    {
        while (_instances.Count <= index)
        {
            _instances.Add(scope.Instantiate(template, layout.Transform));
        }

        return _instances[index];
    }

    public void SetActiveCount(int count)
    {
        for (var i = 0; i < Math.Max(count, _instances.Count); i++)
        {
            GetOrCreate(i).Transform.SetActive(i < count);
        }
    }
}
