/*
 * Starts a Bot for each test and reads missions, services and templates out of the game it runs,
 * so new content is checked without being listed here. The mission tests compare that content with
 * the navmesh and with MissionsContent. The template test walks object graphs with Collect and
 * FieldsOf, then spawns what they find through the game's Scope. Dispose ends the Bot after each
 * test.
 */
using System.Collections;
using System.Reflection;
using Content.City;
using Content.Missions;
using Game.Foundation.Space;
using Game.Hero;
using Game.Missions;
using Platform.Ui;

namespace Tests.Content;

/// <summary>Checks that find their subjects in the running city, and so cover whatever is added to it.</summary>
public sealed class DesignerDataTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly matters because FieldsOf climbs the base types itself: without it, inherited
    /// fields would turn up again at each level.
    /// </summary>
    private const BindingFlags AllFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Bot _bot = new Bot().Start();

    private IEnumerable<IMission> Missions => _bot.Get<IEnumerable<IMission>>();

    public void Dispose() => _bot.Dispose();

    [Fact]
    public void TheChainsOfferEveryMissionOnceAndNothingElse()
    {
        List<string> offered = [];
        // A chain with Loop set is the last one read, after its missions are added, so a chain
        // that leads back to itself can't hold the walk for ever.
        for (var chain = MissionsContent.Chain; chain is not null; chain = chain.Loop ? null : chain.NextChain)
        {
            Assert.NotEmpty(chain.MissionIds);
            offered.AddRange(chain.MissionIds);
        }

        Assert.Distinct(offered);
        Assert.Equal(Missions.Select(mission => mission.Id).Order(), offered.Order());
    }

    [Fact]
    public void EveryMissionBeginsWhereTheHeroCanStand() =>
        Assert.All(
            Missions.Where(mission => mission.Id != MissionsContent.Tutorial.Id),
            mission =>
            {
                // The mission must lie within 0.1 of the navmesh on the flat, but may float up to
                // 3 above it.
                var ground = NavmeshHelper.GetClosestPointOnNavmesh(mission.Position);
                Assert.InRange(Vectors.FlatDistance(ground, mission.Position), 0f, 0.1f);
                Assert.InRange(mission.Position.Y - ground.Y, -0.1f, 3f);

                // A roof is climbed; anything in the street must be joined to the rest of it.
                if (ground.Y < 1f)
                {
                    AssertWalkable(CityPlaces.LandingPark.Centre, ground);
                }
            }
        );

    [Fact]
    public void TheTutorialsStageFitsItsLessons()
    {
        var tutorial = MissionsContent.Tutorial;
        var hero = tutorial.BankPoint with { X = -30f };
        var reach = _bot.Hero.GetComponent<CharacterConfig>().MaxDistToAttack;

        Assert.All(
            [CityPlaces.HeroStart, tutorial.BankPoint],
            point => Assert.True(Vector3.Distance(point, tutorial.StartPoint) < Mission.DefaultDistanceToCancel)
        );
        // Index pairs each stop with its place in the list, so [0, 1] means that the first two
        // stops, and no later one, are within the hero's reach.
        Assert.Equal(
            [0, 1],
            tutorial
                .FirstMovePositions.Index()
                .Where(stop => Vector3.Distance(stop.Item, hero) < reach)
                .Select(stop => stop.Index)
        );
        // Zip ends with the shorter list, so unequal counts would leave some walks unchecked.
        Assert.Equal(tutorial.FirstWavePositions.Count, tutorial.FirstMovePositions.Count);
        Assert.All(
            tutorial.FirstWavePositions.Zip(tutorial.FirstMovePositions),
            walk => AssertWalkable(walk.First, walk.Second)
        );
    }

    [Fact]
    public void EveryTemplateThatAServiceHoldsSpawnsAndTicks()
    {
        HashSet<Template<ISceneNode>> templates = [];
        // Compared by reference, so that equal but separate objects are both walked, while cycles
        // still end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var service in _bot.Game.Scope.Services)
        {
            Collect(service, templates, seen);
        }

        // Without a lower bound, a walk that found nothing would let the loop below pass.
        Assert.InRange(templates.Count, 40, int.MaxValue);
        foreach (var template in templates)
        {
            _bot.Step = $"spawning {template.Method.DeclaringType}.{template.Method.Name}";
            var instance = _bot.Game.Scope.Instantiate(template, CityPlaces.LandingPark.Centre, Quaternion.Identity);

            // A view makes sense only once its owner has filled it, which the scenarios see to.
            instance.Transform.SetActive(instance.Transform is not RectTransform);
            _bot.Frames(3);
            instance.Transform.Destroy();
            _bot.Frames();
        }
    }

    /// <summary>
    /// A path that stops short of its goal ends more than 0.1 away and fails.
    /// </summary>
    private static void AssertWalkable(Vector3 from, Vector3 to) =>
        Assert.InRange(Vector3.Distance(NavmeshHelper.GetLastPointOfPath(from, to, from), to), 0f, 0.1f);

    /// <summary>Follows the fields of the game's own objects, its collections and its closures, but not the scene.</summary>
    private static void Collect(object? holder, HashSet<Template<ISceneNode>> templates, HashSet<object> seen)
    {
        if (holder is null or string or ISceneNode or Scope || !seen.Add(holder))
        {
            return;
        }

        // Tested before the Delegate case below, which would follow the template's target and not
        // collect the template.
        if (holder is Template<ISceneNode> template)
        {
            templates.Add(template);
            return;
        }

        // Maps give their values only. A static callback has a null target, which ends the walk at
        // the next call.
        IEnumerable held = holder switch
        {
            Delegate callback => new[] { callback.Target },
            IDictionary map => map.Values,
            IList list => list,
            _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
        };
        foreach (var item in held)
        {
            Collect(item, templates, seen);
        }
    }

    /// <summary>
    /// Climbs from the type to its bases and stops at the first one outside the game's assembly or
    /// Scope's namespace, so framework objects yield no fields.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is not null && (type.Assembly == typeof(Entity).Assembly || type.Namespace == typeof(Scope).Namespace)
            ? type.GetFields(AllFields).Concat(FieldsOf(type.BaseType))
            : [];
}
