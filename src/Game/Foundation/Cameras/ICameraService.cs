using Platform.Cameras;
using Platform.Visuals;

namespace Game.Foundation.Cameras;

/// <summary>The follow camera, and the temporary cameras of scripted shots. Fields of view are in degrees.</summary>
public interface ICameraService
{
    /// <summary>The follow rig's object, which carries its <see cref="CameraRigManager"/>.</summary>
    Transform CurrentCamera { get; }

    /// <summary>The camera that draws the screen. Its object carries the <see cref="CameraBrain"/>.</summary>
    Camera MainCamera { get; }

    /// <summary>
    /// Degrees about the vertical that the follow rig looks to, which the stick steers by. A scripted shot or a cut
    /// from another side leaves it as it was, so that a held key keeps its way through the shot.
    /// </summary>
    float PlayHeading { get; }

    float CurrentFOV { get; }

    /// <summary>Whether a cutscene or a mission's temporary camera holds the view, rather than the follow rig.</summary>
    bool IsScripted { get; }

    float NormalFOV { get; }

    /// <summary>The field of view at the hero's full speed.</summary>
    float MaxFOV { get; }

    void SetTarget(Transform target);

    /// <summary>Sets the field of view that punches are added to.</summary>
    void SetFOV(float value);

    /// <summary>Kicks the field of view out by some degrees and lets it settle.</summary>
    void Punch(float strength);

    /// <summary>Turns the rig to a heading in degrees and a height from 0 to 1, and holds the heading for a moment.</summary>
    Task FocusAsync(float xAxisValue, float yAxisValue);

    /// <summary>Turns the rig behind its target.</summary>
    void Focus();

    /// <summary>A camera that takes over the view until it is released.</summary>
    VirtualCamera CreateCamera(Vector3 at);

    void ReleaseCamera(VirtualCamera? camera);

    /// <summary>Shakes a temporary camera by up to <paramref name="intensity"/> metres.</summary>
    void Shake(VirtualCamera camera, float intensity, float duration, int vibrato = 1);

    /// <summary>Shakes the follow rig; 4 is a jolt and 7 a quake.</summary>
    void Shake(float intensity, float duration);
}
