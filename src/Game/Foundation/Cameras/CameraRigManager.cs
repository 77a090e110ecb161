/*
 * Points the follow rig at a target and lets callers pin its heading for a while. Holds are
 * counted, so overlapping ones share the pin, and each HoldHeading needs one ReleaseHeading.
 */
using Platform.Cameras;

namespace Game.Foundation.Cameras;

/// <summary>The root of the follow rig.</summary>
public sealed class CameraRigManager(OrbitCamera rig) : Component
{
    private const float HeldPlay = 0.0001f;

    /// <summary>
    /// Read at construction, before a hold can narrow the range, so that the last release can
    /// restore it.
    /// </summary>
    private readonly (float Min, float Max) _freeRange = rig.Horizontal.Range;
    private int _holds;

    public OrbitCamera Rig => rig;

    public Transform? Target { get; private set; }

    public void SetTarget(Transform target)
    {
        Target = rig.LookAt = rig.Follow = target;
        rig.Horizontal.Value = 0f;
    }

    public void SetNoise(float value) => rig.NoiseGain = value;

    /// <summary>Turns the rig to a heading that nothing can move until every hold is released.</summary>
    public void HoldHeading(float degrees)
    {
        _holds++;
        rig.Binding = OrbitBinding.WorldSpace;
        // A hold at 90 leaves only 89.9999 to 90.0001 to turn in.
        rig.Horizontal.Range = (degrees - HeldPlay, degrees + HeldPlay);
        rig.Horizontal.Value = degrees;
        rig.ForceUpdate();
    }

    public void ReleaseHeading()
    {
        // With two holds the first release leaves 1 and changes nothing; the second frees the rig.
        if (--_holds == 0)
        {
            rig.ForceUpdate();
            rig.Binding = OrbitBinding.SimpleFollow;
            rig.Horizontal.Range = _freeRange;
            rig.Horizontal.Value = 0f;
        }
    }
}
