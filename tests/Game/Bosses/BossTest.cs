using Content.City;
using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Game.Missions;

namespace Tests.Game.Bosses;

/// <summary>A test in the whole game, with a hero who cannot die facing one boss in an open square.</summary>
public abstract class BossTest : IDisposable
{
    protected static readonly Vector3 Arena = CityPlaces.BruteArena.Centre;

    protected Bot Bot { get; } = new Bot().Start();
    protected IEntity Boss { get; private set; } = null!;
    protected IHealth Health => Boss.GetComponent<IHealth>();
    protected string Move => Duels.MoveOf(Boss);

    public void Dispose()
    {
        Bot.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Face(EntityType type) => Boss = Bot.Challenge(type, Arena);

    protected void Remove() => Bot.Get<MissionsHelper>().DestroyBoss(Boss, () => { });

    /// <summary>Puts the hero some metres from the boss, towards the middle of the square, with his back to it.</summary>
    protected void StandOff(float metres)
    {
        var away = Boss.Transform.Position.X > Arena.X ? Vector3.Left : Vector3.Right;
        var place = Boss.Transform.Position.Flat() + away * metres + Vector3.Up * 2f;
        Bot.Get<MissionsHelper>().WrapOctopus(place, place + away);
    }

    /// <summary>Lets the boss drop from a point as if the hero had held it there.</summary>
    protected void LetGoAt(Vector3 point)
    {
        var (grabbable, hand) = (Boss.GetComponent<IGrabbable>(), Bot.Engine.Scene.Add(new Transform("Hand")));
        hand.Position = point + grabbable.PointToGrab.LocalPosition;
        grabbable.StartGrab(Bot.Hero);
        grabbable.StartFollowForTentacle(hand);
        grabbable.SetGrabbed();
        Bot.Frames(2);
        grabbable.Free();
        grabbable.EndGrab();
    }
}
