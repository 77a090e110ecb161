using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Interface.Loading;

/// <summary>The title screen that covers the start of the game, with a bar that works in tenths.</summary>
public sealed class LoadingScreenController(SimpleProgressBar? progressBar) : Widget
{
    private const float MinUploadProgressBarValue = 1f;
    private const float MaxProgressBarValue = 10f;

    public void Show() => Transform.SetActive(true);

    public void Hide() => Transform.Destroy();

    public void SetProgress(float value) => progressBar?.SetNormalized(value / MaxProgressBarValue);

    /// <summary>Fills the bar over some seconds of real time, counted from <paramref name="startTime"/>.</summary>
    /// <param name="startTime">A moment of <see cref="GameTime.UnscaledNow"/>.</param>
    public async Task PlayCompletionAnimation(float duration, float startTime)
    {
        while (Exists && (GameTime.UnscaledNow - startTime) / duration is < 1f and var share)
        {
            SetProgress(Scalars.Lerp(MinUploadProgressBarValue, MaxProgressBarValue, share));
            await Wait.NextFrame();
        }
    }
}
