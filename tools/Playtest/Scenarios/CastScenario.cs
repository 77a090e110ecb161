/*
 * Photographs both enemy rosters, a row of tutorial bandits, bandits fitted with each kind of
 * equipment, and the props, all before one camera that stays where Play puts it. LineUp serves
 * every group: it creates a row through the callback it is given, turns it, lets it settle, takes
 * the picture and switches the row off, so that the stage is free for the next. Armed is the
 * callback that makes a bandit for each piece of equipment.
 */
using Content.City;
using Content.Models.Props;
using Content.Templates;
using Content.Templates.Enemies;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Presentation;
using Platform.Visuals;

namespace Playtest.Scenarios;

/// <summary>Line-ups of every kind of enemy, item and prop, with a camera of its own.</summary>
internal sealed class CastScenario() : Scenario("cast")
{
    private const int RowLength = 6;
    private const float Spacing = 1.8f;
    private const float Facing = -118f;
    private const float SideOn = -178f;

    private static readonly Vector3 Stage = CityPlaces.BruteArena.Centre;

    protected override void Play(Bot bot)
    {
        bot.Start().Seconds(5f);
        var eye = bot.Engine.Scene.Add(new Transform("Photographer")).Add(new Camera { FieldOfView = 32f }).Transform;
        eye.Position = Stage + new Vector3(-12f, 2.6f, 0f);
        eye.LookAt(Stage + Vector3.Up * 1.3f);

        LineUp(bot, "bandits", EnemyRoster.Bandits, (kind, place) => bot.SpawnEnemy(kind.Type, place));
        LineUp(bot, "police", EnemyRoster.Police, (kind, place) => bot.SpawnEnemy(kind.Type, place));
        LineUp(bot, "robbers", Enumerable.Repeat(EntityType.BanditTutorial, RowLength), bot.SpawnEnemy);
        LineUp(bot, "items", Enum.GetValues<EnemyEquipmentType>(), (item, place) => Armed(bot, item, place), SideOn);
        LineUp(
            bot,
            "props",
            Enum.GetValues<PropKind>(),
            (kind, place) => bot.Game.Scope.Instantiate(() => PropTemplates.Prop(kind, new Spot(place, Facing)))
        );
    }

    private static IEntity Armed(Bot bot, EnemyEquipmentType item, Vector3 place)
    {
        var isGun = item is EnemyEquipmentType.Pistol or EnemyEquipmentType.Uzi or EnemyEquipmentType.Ak;
        var bandit = bot.SpawnEnemy(isGun ? EntityType.BanditWithRifle : EntityType.BanditWeak, place);
        bandit.GetComponent<IEnemy>().SetActiveBrain(false);
        bandit.GetComponent<IEnemyEquipment>().SetActiveEquipment(item, true);
        bandit.GetComponent<IEnemyAnimator>().ToggleBattleMode(true);
        return bandit;
    }

    private static void LineUp<T>(
        Bot bot,
        string name,
        IEnumerable<T> cast,
        Func<T, Vector3, IEntity> create,
        float yaw = Facing
    )
    {
        // The last row may be short: 14 members make rows of 6, 6 and 2, with pictures numbered 1
        // to 3.
        foreach (var (number, row) in cast.Chunk(RowLength).Index())
        {
            // Centres the row on the stage: six members start 1.8 * 5 / 2 = 4.5 metres forward and
            // end 4.5 metres back, and a single one stands in the middle.
            var first = Stage + Vector3.Forward * Spacing * (row.Length - 1) / 2f;
            // The list is built at once, because a lazy query would create its entities anew each
            // time it was run through.
            var standing = row.Select((member, i) => create(member, first + Vector3.Back * Spacing * i)).ToList();
            standing.ForEach(entity => entity.Transform.Rotation = Rotations.Yaw(yaw));
            bot.Seconds(0.5f);
            bot.Shot($"{name}-{number + 1}");
            standing.ForEach(entity => entity.SetActive(false));
        }
    }
}
