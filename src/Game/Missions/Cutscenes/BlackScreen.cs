using Platform.Timeline;
using Platform.Ui;

namespace Game.Missions.Cutscenes;

/// <summary>A black layer over the whole screen, for a cutscene's own fades.</summary>
public sealed class BlackScreen(CanvasGroup canvasGroup) : Component
{
    /// <summary>1 is fully black.</summary>
    public void SetTransparency(float value) => canvasGroup.Alpha = value;
}

/// <summary>Blackens the screen as far as the clip has blended in.</summary>
public sealed class BlackScreenClip(float start, float duration, BlackScreen blackScreen)
    : TimelineClip(start, duration)
{
    protected override void Evaluate(float progress, float weight) => blackScreen.SetTransparency(weight);
}
