using Game.Foundation.Views;

namespace Game.Interface.Calendar;

/// <summary>Hands out the one calendar of daily rewards.</summary>
public interface IRetentionWindowScreen
{
    RetentionWindow GetView();
}

/// <summary>Spawns the calendar, hidden, for the first who asks.</summary>
public sealed class RetentionWindowScreen(CanvasExpanded canvasExpanded, Template<RetentionWindow> template)
    : IRetentionWindowScreen
{
    private RetentionWindow? _view;

    public RetentionWindow GetView()
    {
        if (_view is null)
        {
            _view = canvasExpanded.Spawn(template);
            _view.Hide();
        }

        return _view;
    }
}
