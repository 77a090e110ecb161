using Game.Foundation.Views;
using Platform.Ui;
using Platform.Visuals;

namespace Game.World.Capsules;

/// <summary>
/// The panel beside a capsule, with its count and its reward. While the hero is near, it turns its +z side to the camera
/// that draws the screen, so that it reads the right way round from wherever the camera has followed him.
/// </summary>
public sealed class VacuumCapsuleGUI(Label progressText, SimpleProgressBar progressBar, Image rewardIcon)
    : Component,
        IUpdate
{
    private Transform? _target;

    public void UpdateProgress(string text, float fill)
    {
        progressBar.SetNormalized(fill);
        progressText.Text = text;
    }

    public void SetRewardIcon(Sprite icon) => rewardIcon.Sprite = icon;

    public void SetActive(bool active) => Transform.SetActive(active);

    public void LookTo(Transform target) => _target = target;

    public void Update()
    {
        if (_target is not null)
        {
            var viewer = Camera.Main?.Transform ?? _target;
            Transform.Forward = Vectors.FlatDirection(Transform.Position, viewer.Position);
        }
    }
}
