/*
 * Tick looks for the nearest car while the hero is on foot and feeds the window's direction to the
 * car while he drives. GetIn swaps the found car for a drivable one, hides the hero and turns the
 * camera and the player's location to the car. GetOut undoes this in turn, and Tick calls it too
 * when the car is no longer active. Car is the shared state: it is set only between the two.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Hero;
using Game.Hero.Attacks;
using Game.Hero.Cameras;
using Game.Hero.Tentacles;
using Game.World.Driving.Controls;

namespace Game.World.Driving;

/// <summary>Puts the hero into cars and out again, and passes the drive buttons on to the car that he is in.</summary>
public sealed class CarsController(
    IOctopusService octopusService,
    IInputService inputService,
    ICameraService cameraService,
    PlayerLocation player,
    CarWindowProvider windowProvider,
    CarsTutorial tutorial,
    CarFinder finder,
    CarExitFinder exitFinder,
    CarFactory factory,
    CarsProgressController progress,
    GameAnalytic analytic
) : ITickable
{
    private IEntity? _nearestCar;
    private Vector3 _octopusGetInOffset;

    /// <summary>The car being driven.</summary>
    public CarController? Car { get; private set; }

    public bool InCar => Car is not null;

    public bool CanGetIn =>
        _nearestCar is not null
        && !InCar
        && !Hero.GetComponent<ElectroshockController>().IsAttacking
        && !Hero.GetComponent<SuperAttackController>().IsAttacking;

    private IEntity Hero => octopusService.Get();

    public void Tick()
    {
        // Until driving is unlocked _nearestCar stays null, which keeps CanGetIn false as well.
        if (!progress.Data.FeatureActivated)
        {
            return;
        }

        // The car has blown up, or has been hidden along with the traffic.
        if (Car is { Transform.IsActive: false })
        {
            // This clears Car, so the Move below is skipped and the search for a near car resumes
            // in the same tick.
            GetOut();
        }

        Car?.Move(windowProvider.Window!.GetMoveDirection());
        var previous = _nearestCar;
        _nearestCar = InCar ? null : finder.FindNearestCar();
        tutorial.Update(_nearestCar, previous);
    }

    public void GetIn()
    {
        if (!CanGetIn)
        {
            return;
        }

        // The factory may return a new twin, so the controller must come from its result and not
        // from _nearestCar.
        Car = factory.CreateOrGet(_nearestCar!).GetComponent<CarController>();
        Car.GetIn();
        inputService.SetActiveAllButtons(false);
        // Has to be taken before HideHero moves him away. With the hero at x 3 and the car at 5 it
        // is 2, so he later comes out at 2 beyond the car. It is kept in world axes and does not
        // turn with the car.
        _octopusGetInOffset = Car.Transform.Position - Hero.Transform.Position;
        HideHero();
        player.EnterVehicle(Car.Transform);
        cameraService.SetTarget(Car.CameraFollowPoint);
        tutorial.FinishGetIn();
        tutorial.StartInputs();
        analytic.DriveStart();
    }

    /// <summary>He comes out on the far side from where he got in. Does nothing while he is on foot.</summary>
    public void GetOut()
    {
        if (Car is not { } car)
        {
            return;
        }

        car.GetOut();
        inputService.SetActiveAllButtons(true);
        // The search for a free place checks its line of sight from this point inside the car.
        var inside = car.Transform.Get<IEntity>().Center.Position;
        var height = Hero.GetComponent<CharacterConfig>().Height;
        Hero.Transform.Position = exitFinder.Find(car.Transform.Position + _octopusGetInOffset, inside, height);
        Hero.GetComponent<Octopus>().SetActive(true);
        player.LeaveVehicle();
        cameraService.SetTarget(Hero.GetComponent<CinematicCameraManager>().FollowPoint);
        Car = null;
        tutorial.FinishInputs();
        analytic.DriveEnd();
    }

    /// <summary>
    /// Lets go of grenades and grabbed things while the hero is still active, and only then
    /// switches him off and moves him away.
    /// </summary>
    private void HideHero()
    {
        var tentacles = Hero.GetComponent<TentaclesManager>();
        Hero.GetComponent<GrenadeController>().Clear();
        tentacles.EndGrabBoth();
        tentacles.ArmsToIdleState();
        Hero.GetComponent<Octopus>().SetActive(false);
        Hero.Transform.Position = GameConstants.DisablePosition;
    }
}
