/*
 * Runs two hints whose completion is kept in the saved progress. Update keeps an arrow over the
 * nearest car until FinishGetIn, and counts down the time set by StartInputs until it calls
 * FinishInputs. Both hints animate buttons of the provider's window, so that must exist before
 * they start or stop.
 */
using Game.World.Driving.Controls;
using Game.World.Waypoints;

namespace Game.World.Driving;

/// <summary>The two hints of driving, each shown until it has served once: an arrow over a car in reach, and pulsing drive buttons.</summary>
public sealed class CarsTutorial(
    CarsProgressController progress,
    CarWindowProvider windowProvider,
    IWaypointService waypointService
)
{
    private static readonly Vector3 MarkerOffset = Vector3.Up * 3f;

    private MissionWaypoint? _waypoint;
    private float _timeToFinishInputsTutorial;
    private bool _inputsStarted;

    private CarWindow Window => windowProvider.Window!;

    public void Update(IEntity? nearestCar, IEntity? previousCar)
    {
        if (!progress.Data.GetInTutorialPassed)
        {
            PointAt(nearestCar, hasChanged: nearestCar != previousCar);
        }

        // The time is reduced only while the hint runs, since the first operand is tested first; 5
        // seconds at 0.02 a frame last about 250 updates.
        if (_inputsStarted && (_timeToFinishInputsTutorial -= GameTime.Delta) <= 0f)
        {
            FinishInputs();
        }
    }

    public void FinishGetIn()
    {
        if (!progress.Data.GetInTutorialPassed)
        {
            StopPointing();
            progress.Data.GetInTutorialPassed = true;
            progress.Save();
        }
    }

    public void StartInputs()
    {
        // The second test keeps a repeated call from restarting the countdown.
        if (progress.Data.CarInputsTutorialPassed || _inputsStarted)
        {
            return;
        }

        _inputsStarted = true;
        _timeToFinishInputsTutorial = Window.CarInputsTutorialTime;
        foreach (var button in Window.HoldButtons)
        {
            button.Animator.Play();
        }
    }

    public void FinishInputs()
    {
        // Nothing here requires a started hint: called earlier, it marks the hint as passed and
        // StartInputs then returns at once.
        if (progress.Data.CarInputsTutorialPassed)
        {
            return;
        }

        _inputsStarted = false;
        progress.Data.CarInputsTutorialPassed = true;
        progress.Save();
        foreach (var button in Window.HoldButtons)
        {
            button.Animator.Stop();
        }
    }

    private void PointAt(IEntity? car, bool hasChanged)
    {
        if (hasChanged)
        {
            StopPointing();
        }

        if (car is null)
        {
            return;
        }

        // Created once for a car, then moved on each update so that it follows a car in motion.
        _waypoint ??= waypointService.CreateArrow(car.Transform.Position + MarkerOffset);
        _waypoint.Transform.Position = car.Transform.Position + MarkerOffset;
        Window.GetInAnimator.Play();
    }

    private void StopPointing()
    {
        waypointService.Destroy(_waypoint);
        _waypoint = null;
        Window.GetInAnimator.Stop();
    }
}
