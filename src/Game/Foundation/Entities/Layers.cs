using Platform.Physics;

namespace Game.Foundation.Entities;

/// <summary>The layers of the game's objects, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Also whatever the hero holds, which must not push him.</summary>
    public const int Default = 0;
    public const int Road = 8;
    public const int Buildings = 9;
    public const int Roof = 10;

    /// <summary>The unseen wall round the island, and anything else that is solid but cannot be climbed.</summary>
    public const int Boundary = 11;
    public const int Hero = 12;

    /// <summary>The root bodies of enemies and pedestrians.</summary>
    public const int People = 13;
    public const int Ragdoll = 14;
    public const int Props = 15;
    public const int Cars = 16;

    /// <summary>What the hero throws to hit somebody: his grenade.</summary>
    public const int HeroMissile = 17;

    /// <summary>What is thrown at the hero.</summary>
    public const int EnemyMissile = 18;

    /// <summary>The scenes of the interface's previews, which only their own cameras see.</summary>
    public const int Studio = 19;

    /// <summary>Boxes round what is drawn out beyond the walls, such as awnings: only the camera keeps out of them.</summary>
    public const int Screens = 20;

    /// <summary>
    /// Lamps, trees, benches and the like: solid to what is thrown or driven, and to the hero's body, but neither climbed
    /// nor stood on, and unseen by the rays that find walls and ground. People keep out of them by the walkable ground.
    /// </summary>
    public const int Furniture = 21;

    /// <summary>The root bodies of bosses: big enough that the hero walks round them rather than into them.</summary>
    public const int Bosses = 22;

    /// <summary>All that is solid and never moves.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Road, Buildings, Roof, Boundary);

    /// <summary>What somebody may stand on: the scenery, and cars, props and street furniture.</summary>
    public static readonly LayerMask Footing = Scenery | LayerMask.Of(Cars, Props, Furniture);

    /// <summary>What a car of the traffic stops for.</summary>
    public static readonly LayerMask RoadUsers = LayerMask.Of(Hero, People, Bosses, Cars);

    public static LayerMatrix Matrix()
    {
        var matrix = new LayerMatrix()
            .Collide(Hero, Props, Cars, EnemyMissile)
            .Collide(Props, Props, Cars, Ragdoll)
            .Collide(Cars, Cars, Ragdoll)
            .Collide(HeroMissile, People, Bosses, Props, Cars)
            .Collide(EnemyMissile, Props, Cars, Ragdoll)
            // People are kinematic: a solid one would stop a car dead, and shove whatever he walked into.
            .Brush(People, Props, Cars)
            .Brush(Bosses, Props, Cars)
            // A shot leaves its shooter, whom it starts inside, at full speed.
            .Touch(People, EnemyMissile)
            .Touch(Bosses, EnemyMissile);
        foreach (var scenery in (ReadOnlySpan<int>)[Road, Buildings, Roof, Boundary])
        {
            matrix.Collide(scenery, Default, Hero, People, Bosses, Ragdoll, Props, Cars, HeroMissile, EnemyMissile);
        }

        matrix.Collide(Furniture, Default, Hero, Ragdoll, Props, Cars, HeroMissile, EnemyMissile);

        return matrix;
    }
}
