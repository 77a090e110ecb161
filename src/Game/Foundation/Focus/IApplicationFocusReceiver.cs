namespace Game.Foundation.Focus;

/// <summary>A service that hears the game going to the background and coming back.</summary>
public interface IApplicationFocusReceiver
{
    void OnApplicationFocusChanged(bool hasFocus);
}
