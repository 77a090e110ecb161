/*
 * Checks bodies, scenery, triggers and queries by building small scenes on the road, stepping the
 * engine and comparing where things end up, what they report and what rays meet. Cubes have their
 * origin at the base, so a resting height equals the top of whatever holds them. Transforms are
 * changed between steps, and Frames or Seconds lets the simulation take them in. The tests on
 * allocation share one order: run a similar scene first so that one-time work is done, read the
 * thread's byte counter, act, and require that it has not grown.
 */
using Platform.Physics;

namespace Tests.Platform.Physics;

public sealed class RigidbodyTests : PhysicsTest
{
    [Fact]
    public void AForceActsForTheNextStepOnly()
    {
        var body = Cube(Vector3.Up * 10, body: new Rigidbody { Mass = 20, UseGravity = false });
        // 1200 N on 20 kg is 60 m/s², and one step of a sixtieth of a second makes that 1 m/s.
        // Were the force kept, the next ten steps would add 10 m/s more.
        body.AddForce(Vector3.Right * 1200);

        Frames();
        Assert.Equal(1f, body.Velocity.X, 0.001f);
        Frames(10);
        Assert.Equal(1f, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void AFallingBodyReportsItsLandingSleepsAndWakesWhenMoved()
    {
        var body = Cube(new Vector3(300, 5, 300));
        List<Collision> collisions = [];
        body.OnCollisionEnter += collisions.Add;

        Seconds(3);
        Assert.Same(Ground, collisions[0].Collider);
        // A fall of 5 m ends at about 9.9 m/s. The sign is positive because the velocity is that
        // of the other collider as seen from this body, to which the road seems to rise.
        Assert.Equal(9.9f, collisions[0].RelativeVelocity.Y, 0.3f);
        Assert.Equal(0f, collisions[0].Point.Y, 0.2f);
        Assert.True(body.IsSleeping);
        Assert.Equal(0f, body.Position.Y, 0.02f);

        // The body is asleep here, so setting its transform has to wake it, or it would hang at 3
        // m.
        body.Transform.Position = new Vector3(5, 3, 0);
        Seconds(3);
        Assert.Equal(0f, Vector3.Distance(new Vector3(5, 0, 0), body.Position), 0.1f);
    }

    [Fact]
    public void SceneryFallsAsleepAtOnceYetHoldsUpWhatFallsOnItWhereverItIsMoved()
    {
        var wall = Scenery(new Vector3(0, 2, 50), new Vector3(4, 4, 4));
        var landing = Cube(new Vector3(0, 8, 50));
        Frames(2);
        Assert.All([Ground, wall], scenery => Assert.False(scenery.Body!.Native!.IsActive));

        // The first cube has not yet come down when the wall leaves, so it must fall through to
        // the road at 0, while the second lands on the wall's top at 4.
        wall.Transform.Position = new Vector3(30, 2, 50);
        var moved = Cube(new Vector3(30, 8, 50));
        Seconds(3);
        Assert.Equal(0f, landing.Position.Y, 0.05f);
        Assert.Equal(4f, moved.Position.Y, 0.05f);
    }

    [Fact]
    public void SceneryIsFoundWhereverItOrWhatItHangsOnIsMoved()
    {
        var stand = Spawn(new Vector3(40, 0, 0));
        var shelf = stand.AddChild("Shelf", new Vector3(40, 2, 0));
        shelf.Add(new BoxCollider(new Vector3(2, 0.2f, 2)));
        Frames(2);

        // Moves the stand, then the shelf, then both in one step, and finally turns the stand; the
        // ray is cast after every move.
        foreach (
            var move in (Action[])
                [
                    () => stand.Position = new Vector3(60, 0, 0),
                    () => shelf.LocalPosition = new Vector3(0, 3, 5),
                    () =>
                    {
                        stand.Position = new Vector3(70, 0, 0);
                        shelf.LocalPosition = new Vector3(0, 1, 3);
                    },
                    // A turn of what it hangs on swings it round, though its pose was read after the first move.
                    () =>
                    {
                        stand.Position += Vector3.Zero;
                        _ = shelf.Position;
                        stand.Rotation = Rotations.Yaw(90);
                    },
                ]
        )
        {
            move();
            Frames();
            var above = shelf.Position + Vector3.Up * 5;
            // The shelf is 0.2 m thick, so its top is 0.1 m above its middle. Had its collider
            // stayed behind, the ray would go on to the road and read 0.
            Assert.Equal(shelf.Position.Y + 0.1f, World.Raycast(above, Vector3.Down, 10, LayerMask.All).Point.Y, 0.01f);
        }
    }

    [Fact]
    public void ContinuousCollisionStopsADiveOnAThinRoof()
    {
        var hero = HeroAboveARoof(
            new Rigidbody
            {
                ContinuousCollision = true,
                SweepsOnlyWhenFast = true,
                FreezeRotation = true,
            }
        );
        // At 115 m/s the body covers 1.9 m a step, more than its own metre and the roof's 0.2 m
        // together, so without a sweep it could pass the roof between two steps.
        hero.Velocity = Vector3.Down * 115;

        Seconds(1);
        Assert.Equal(20.1f, hero.Position.Y, 0.1f);
    }

    [Fact]
    public void TheFirstDiveSweptOntoARoofBuildsNothing()
    {
        var hero = HeroAboveARoof(new Rigidbody { ContinuousCollision = true, FreezeRotation = true });
        // A landing that is not swept, so that only the sweep is new.
        Cube(new Vector3(30, 1, 0));
        // The hero falls during this second too, but just about 5 m, which leaves him far above
        // the roof and his first swept landing still to come.
        Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        hero.Velocity = Vector3.Down * 115;
        Seconds(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(20.1f, hero.Position.Y, 0.1f);
    }

    [Fact]
    public void ABodyThatHasSleptIsSweptAgainOnceItMoves()
    {
        Scenery(Vector3.Up * 20, new Vector3(10, 0.2f, 10), Layers.Roof);
        var body = Cube(new Vector3(30, 1, 0), Layers.Hero, new Rigidbody { ContinuousCollision = true });
        Seconds(3);
        Assert.True(body.IsSleeping);

        // The cube slept on the road at x = 30, beside the roof, and is now put above it; the
        // sweep must work again though the body had been at rest.
        body.Transform.Position = Vector3.Up * 50;
        body.Velocity = Vector3.Down * 115;
        Seconds(1);
        Assert.Equal(20.1f, body.Position.Y, 0.1f);
    }

    [Fact]
    public void AChangeOfLayerDecidesAtOnceWhatHoldsABodyUp()
    {
        Cube(Vector3.Zero, Layers.Hero);
        var prop = Cube(Vector3.Up);
        Seconds(2);
        Assert.Equal(1f, prop.Position.Y, 0.05f);

        // The cubes are already touching, so the new layer has to end a contact that exists: the
        // hero's cube no longer holds the prop, but the road still does.
        prop.Transform.Layer = Layers.Default;
        Seconds(2);
        Assert.Equal(0f, prop.Position.Y, 0.05f);
    }

    [Fact]
    public void ACarPassesThroughAWalkerLosingWhatHisMassTakesAndBothHearOfItOnce()
    {
        var walker = Cube(Vector3.Zero, Layers.People, new Rigidbody { Mass = 70, IsKinematic = true });
        // Without friction the road takes no speed from the car, so whatever it loses comes from
        // the walker.
        var car = Cube(Vector3.Left * 3, Layers.Cars, new Rigidbody { Mass = 1500, Friction = 0 });
        List<Collision> heard = [];
        walker.OnCollisionEnter += heard.Add;
        car.OnCollisionEnter += heard.Add;
        car.Velocity = Vector3.Right * 10;

        Seconds(1);
        // The car keeps the share that two bodies moving on together would have: 10 × 1500 / 1570
        // is about 9.55 m/s. The walker is kinematic and is not pushed along.
        Assert.Equal(10f * 1500 / 1570, car.Velocity.X, 0.1f);
        // A report names the other body, so the one that names the car is the walker's.
        // Assert.Single also fails if a second report of the same kind was heard.
        Assert.Equal(10f, Assert.Single(heard, hit => hit.Rigidbody == car).RelativeVelocity.X, 0.1f);
        Assert.Single(heard, hit => hit.Rigidbody == walker);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void ACarsFirstPassThroughWalkersBuildsNothing(int walkers)
    {
        // A pair that has met before, so that only the fresh pair's first touch is new.
        var (seenWalker, seenCar) = (Walker(Vector3.Forward * 20), Cube(Vector3.Forward * 20, Layers.Cars));
        Frames(2);
        var crowd = Enumerable.Range(0, walkers).Select(_ => Walker(Vector3.Back * 20)).ToList();
        // Three metres aside, the car touches none of the walkers, who all stand on one spot. Its
        // body is made and stepped here, before anything is measured.
        var car = Cube(Vector3.Back * 20 + Vector3.Left * 3, Layers.Cars);
        Frames(2);
        seenWalker.Transform.Position = seenCar.Transform.Position = Vector3.Right * 40;
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Puts the car among the whole crowd at once, so one step has to make every new pair, nine
        // of them in the larger case.
        car.Transform.Position = crowd[0].Transform.Position;
        Frames();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(
            crowd,
            walker => Assert.Contains(walker.Transform.Get<BoxCollider>(), car.Transform.Get<BoxCollider>().Overlapping)
        );

        Rigidbody Walker(Vector3 at) => Cube(at, Layers.People, new Rigidbody { Mass = 70, IsKinematic = true });
    }

    [Theory]
    [InlineData(1, 0, 0.02f)]
    [InlineData(-1, 0, 0.3f)]
    [InlineData(0, 1, 0.07f)]
    [InlineData(-1, 0, 5.5f)]
    public void ABodyMovedByHandMeetsWhatItReachesOnThatStepAndIsFoundWhereItIs(int x, int z, float step)
    {
        var way = new Vector3(x, 0, z);
        var crate = Cube(Vector3.Zero, body: new Rigidbody { Mass = 20, UseGravity = false });
        var car = Cube(way * -6, Layers.Cars, new Rigidbody { Mass = 1500, IsKinematic = true });
        var heard = -1;
        var frame = 0;
        // Keeps the frame of the first report alone; -1 means that none has come. The lambda reads
        // the loop's own counter, so it sees the frame being stepped.
        crate.OnCollisionEnter += _ => heard = heard < 0 ? frame : heard;
        Frames();

        // Cubes a metre wide first overlap once the car's middle is less than a metre from the crate's.
        var meeting = (int)MathF.Floor(5 / step) + 1;
        for (frame = 1; frame <= meeting; frame++)
        {
            car.Transform.Position = way * (step * frame - 6);
            Frames();
            var above = car.Position + Vector3.Up * 3;
            // Looks from above on the cars' layer alone, so the crate cannot hide the car, and a
            // car found at its old place would be missed.
            Assert.Same(car, World.Raycast(above, Vector3.Down, 5, LayerMask.Of(Layers.Cars)).Collider?.Rigidbody);
        }

        Assert.Equal(meeting, heard);
    }

    [Fact]
    public void AParkedBodyLeavesTheSimulationUntilItIsMovedBack()
    {
        var body = Cube(Vector3.Zero);
        Frames();
        body.Position = GameConstants.DisablePosition;
        Seconds(1);
        // A second of gravity would have given it nearly 10 m/s, so a velocity of zero shows that
        // it was not simulated. The ray then shows that nothing of it is left at its old place.
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Same(Ground, World.Raycast(Vector3.Up * 5, Vector3.Down, 10, LayerMask.All).Collider);

        body.Position = Vector3.Up * 2;
        Seconds(2);
        Assert.Equal(0f, body.Position.Y, 0.05f);
    }

    [Fact]
    public void ATriggerReportsBodiesThatWereInsideLeaveOrAreSwitchedOff()
    {
        var walker = Cube(Vector3.Zero, Layers.People, new Rigidbody { IsKinematic = true });
        var trigger = Spawn().Add(new SphereCollider(3) { IsTrigger = true });
        var story = "";
        trigger.OnTriggerEnter += _ => story += "in ";
        trigger.OnTriggerExit += _ => story += "out ";

        Frames(2);
        // The sphere reaches to 3 and the cube half a metre to each side: at 4 it begins at 3.5
        // and is out, at 3 it begins at 2.5 and is in again.
        walker.Position = Vector3.Right * 4;
        Frames(2);
        walker.Position = Vector3.Right * 3;
        Frames(2);
        walker.Transform.SetActive(false);
        Frames(2);

        Assert.Equal("in out in out ", story);
    }

    [Fact]
    public void ATriggerTellsEachOfACrowdComingAndGoingInOneStep()
    {
        Rigidbody[] walkers =
        [
            .. "abcd".Select(_ => Cube(Vector3.Right * 9, Layers.People, new() { IsKinematic = true })),
        ];
        var trigger = Spawn().Add(new SphereCollider(3) { IsTrigger = true });
        var story = "";
        // Anything but a walker would give the index -1 and throw, so the road, which the sphere
        // dips into, must not be reported either.
        trigger.OnTriggerEnter += other => story += $"+{"abcd"[Array.IndexOf(walkers, other.Rigidbody)]}";
        trigger.OnTriggerExit += other => story += $"-{"abcd"[Array.IndexOf(walkers, other.Rigidbody)]}";

        // Each word names who is inside next. From "ac" to "bc" the story gains "-a+b", and c, who
        // stays, is not mentioned. Departures come before arrivals, and within each the walkers
        // keep the order of the array.
        foreach (var inside in (string[])["ac", "bc", "abd", "", "d"])
        {
            for (var i = 0; i < walkers.Length; i++)
            {
                walkers[i].Position = inside.Contains("abcd"[i]) ? Vector3.Zero : Vector3.Right * 9;
            }

            Frames(2);
            story += " ";
        }

        Assert.Equal("+a+c -a+b -c+a+d -a-b-d +d ", story);
    }

    /// <summary>One eye watches the hero's layer alone, the other every layer but the walkers'.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATriggerThatWatchesSomeLayersReportsOnlyTheirBodies(bool watchesAllButWalkers)
    {
        var walker = Cube(Vector3.Zero, Layers.People, new Rigidbody { IsKinematic = true });
        var hero = Cube(Vector3.Right * 6, Layers.Hero, new Rigidbody { UseGravity = false });
        var detects = watchesAllButWalkers ? ~LayerMask.Of(Layers.People) : LayerMask.Of(Layers.Hero);
        var eye = Spawn().Add(new SphereCollider(3) { IsTrigger = true, Detects = detects });
        // A null stands for a departure, so the expected list reads as the hero coming in and then
        // leaving, with no word of the walker who was inside from the start.
        List<Rigidbody?> seen = [];
        eye.OnTriggerEnter += other => seen.Add(other.Rigidbody);
        eye.OnTriggerExit += other => seen.Add(null);

        Frames(2);
        hero.Position = Vector3.Right * 2;
        Frames(2);
        walker.Position = Vector3.Right * 8;
        hero.Position = Vector3.Right * 8;
        Frames(2);

        Assert.Equal([hero, null], seen);
    }

    [Fact]
    public void ATriggerSeesEveryBodyOfItsLayersThatReachesIntoItHoweverFarAwayItsMiddle()
    {
        var eye = Spawn().Add(new SphereCollider(0.5f) { IsTrigger = true, Detects = LayerMask.Of(Layers.Cars) });
        List<Rigidbody?> seen = [];
        eye.OnTriggerEnter += other => seen.Add(other.Rigidbody);
        // Pairs of middle and length. The first spans -9.6 to 0.4, the third 0.4 to 1.4 and the
        // last 0.4 to 8.4, and these reach into the sphere of 0.5; the other two stop 2.5 m and
        // 4.5 m short of its middle.
        var cars = new[] { (-4.6f, 10f), (-3f, 1f), (0.9f, 1f), (5f, 1f), (4.4f, 8f) }
            .Select(car => Car(car.Item1, car.Item2))
            .ToArray();

        Frames(2);

        Assert.Equal([cars[0], cars[2], cars[4]], seen);

        Rigidbody Car(float x, float length)
        {
            var root = new Transform("Car") { Position = Vector3.Right * x, Layer = Layers.Cars };
            root.Add(new BoxCollider(new Vector3(length, 1, 1)));
            return Engine.Scene.Add(root.Add(new Rigidbody { IsKinematic = true }));
        }
    }

    /// <summary>Rays on the layers that only scenery lies on look among the scenery alone, until a body comes onto them.</summary>
    [Fact]
    public void ARayOnTheSceneryMeetsItWhereItWasMovedAndMeetsABodyThatComesAmongIt()
    {
        var wall = Scenery(new Vector3(6, 0, 30), new Vector3(2, 10, 10));
        var eye = Vector3.Up * 0.7f;
        // Gives the distance to what the ray meets, or null for a miss, which keeps a miss apart
        // from a hit at distance 0.
        float? Hit() =>
            World.Raycast(eye, Vector3.Right, 100, Layers.Scenery) is { IsHit: true } hit ? hit.Distance : null;

        Assert.Null(Hit());
        wall.Transform.Position = Vector3.Right * 6;
        Frames();
        Assert.Equal(5f, Hit());
        // The crate is found with no step in between. Its near face is at 2, in front of the
        // wall's at 5, so the ray must no longer look at scenery alone.
        var crate = Cube(new Vector3(2.5f, 0, 0), Layers.Buildings, new Rigidbody { IsKinematic = true });
        Assert.Equal(2f, Hit());
        crate.Transform.Destroy();
        Frames();
        Assert.Equal(5f, Hit());
        // Switching a collider off also counts at once, before any step.
        wall.IsEnabled = false;
        Assert.Null(Hit());
    }

    [Fact]
    public void QueriesSkipTriggersOtherLayersAndTheColliderTheyStartIn()
    {
        var own = Spawn().Add(new CapsuleCollider(0.5f, 2));
        Spawn(Vector3.Right * 3).Add(new SphereCollider(1) { IsTrigger = true });
        var prop = Cube(new Vector3(6, 0, 0));
        var wall = Scenery(Vector3.Right * 11, new Vector3(2, 10, 10));
        var eye = Vector3.Up * 0.7f;

        // The direction is seven units long, yet the prop is found as with a unit one. The ray
        // starts inside the capsule and crosses the trigger, and passes over both.
        Assert.Same(prop, World.Raycast(eye, Vector3.Right * 7, 100, LayerMask.All).Collider?.Rigidbody);
        Assert.Equal(
            new RaycastHit(wall, eye with { X = 10 }, Vector3.Left, 10),
            World.Raycast(eye, Vector3.Right, 100, Layers.Scenery)
        );
        // The wall's face is 10 m away, so 9.9 falls just short. A sphere of half a metre touches
        // it half a metre sooner, at 9.5.
        Assert.False(World.Raycast(eye, Vector3.Right, 9.9f, Layers.Scenery).IsHit);
        var cast = World.SphereCast(eye, 0.5f, Vector3.Right, 100, Layers.Scenery);
        Assert.Equal(9.5f, cast.Distance, 0.01f);
        Assert.Equal(-1f, cast.Normal.X, 0.01f);

        List<Collider> near = [];
        // The prop begins at 5.5, just out of reach, and the trigger is skipped. Unlike a ray, an
        // overlap does report the collider that its centre lies in.
        World.OverlapSphere(eye, 5.4f, ~Layers.Scenery, near);
        Assert.Equal([own], near);
    }

    [Fact]
    public void ATriggerWithRoomForACrowdGrowsNothingWhenItComesAmongThem()
    {
        for (var i = 0; i < 40; i++)
        {
            Cube(new Vector3(50 + i % 8, 0, i / 8), Layers.People, new Rigidbody { IsKinematic = true });
        }

        // One that it meets first, so that only the crowd is new.
        Cube(new Vector3(-50, 0, 0), Layers.People, new Rigidbody { IsKinematic = true });
        var eye = Cube(Vector3.Zero, Layers.People, new Rigidbody { IsKinematic = true });
        // Room for 64 is more than the forty that will be inside together, so the list of overlaps
        // need not grow.
        eye.Transform.Add(new SphereCollider(9) { IsTrigger = true, OverlapRoom = 64 });
        var seen = 0;
        eye.Transform.Get<SphereCollider>().OnTriggerEnter += _ => seen++;
        Frames(2);
        eye.Transform.Position = new Vector3(-50, 0, 0);
        Frames();
        eye.Transform.Position = Vector3.Zero;
        Frames(2);
        // Forgets the meeting with the single walker, so that the count below is the crowd's
        // alone.
        seen = 0;

        // The middle of the crowd: its farthest corner is about 4.5 m away, well within the radius
        // of 9, so all forty come in on one step.
        eye.Transform.Position = new Vector3(54, 0, 2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(40, seen);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AHeapBiggerThanAnyBeforeItGrowsNothingAsItGathers()
    {
        // A pair that meets first, so that only the heap's size is new.
        Cube(new Vector3(-100, 0, 0));
        Cube(new Vector3(-99.2f, 0, 0));
        var heap = Enumerable.Range(0, 60).Select(i => Cube(new Vector3(100 + 3 * i, 0, 0))).ToList();
        Frames(2);

        // Each cube overlaps the ones on either side, so that the row becomes one heap.
        for (var i = 0; i < heap.Count; i++)
        {
            // Cubes a metre wide at 0.9 m overlap by 0.1 m. The moves are made before the counter
            // is read, and the joining happens in the steps that are measured.
            heap[i].Transform.Position = new Vector3(i * 0.9f, 0, 0);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ABodyKeptHiddenSinceLoadingBuildsNothingOnItsFirstOuting()
    {
        // Two that have been out before, so that only the hidden ones' bodies are new.
        var shown = new[] { Cube(new Vector3(-100, 0, 0)), Cube(new Vector3(-97, 0, 0)) };
        var hidden = Enumerable.Range(0, 4).Select(i => Cube(new Vector3(100 + 3 * i, 0, 0))).ToList();
        // Hidden before any step has run, so these bodies have not yet taken part in the
        // simulation when they are shown.
        hidden.ForEach(body => body.Transform.SetActive(false));
        Frames(2);
        Array.ForEach(shown, body => body.Transform.SetActive(false));
        Frames();
        Array.ForEach(shown, body => body.Transform.SetActive(true));
        Frames();

        hidden.ForEach(body => body.Transform.SetActive(true));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a false pass: bodies that were shown but slept on would allocate nothing
        // either.
        Assert.All(hidden, body => Assert.False(body.IsSleeping));
    }

    [Fact]
    public void AHeapThatComesApartInABusyStreetBuildsNothing()
    {
        // A heap, and then a street's worth of things, each of which takes a group of touching bodies of its own.
        var (bottom, top) = (Cube(Vector3.Zero), Cube(Vector3.Up));
        Seconds(1);
        for (var i = 0; i < 100; i++)
        {
            // Three metres apart, the cubes touch nothing but the road and form no heap with one
            // another.
            Cube(new Vector3(-200 + 3 * (i % 10), 0, -200 + 3 * (i / 10)));
        }

        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Takes the upper cube off the lower one, so the two stop being one heap while the street
        // is full.
        top.Transform.Position = new Vector3(100, 0, 100);
        Frames(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0f, Vector3.Distance(new Vector3(100, 0, 100), top.Position), 0.1f);
        Assert.Equal(0f, bottom.Position.Length(), 0.1f);
    }

    [Fact]
    public void AHeapLandingOnACarAndTheStreetBuildsNothing()
    {
        var car = new Transform("Car") { Position = new Vector3(-50, 0, 0), Layer = Layers.Cars };
        car.Add(new BoxCollider(new Vector3(4, 1, 4)) { Center = Vector3.Up / 2 });
        Engine.Scene.Add(car.Add(new Rigidbody { Mass = 1500 }));
        // One landing on the car before, so that only the crowd of contacts is new.
        var first = Cube(new Vector3(-50, 3, 0));
        Seconds(1);
        // Clears the car's roof before the heap is dropped on it.
        first.Transform.Position = new Vector3(200, 0, 200);
        Frames();

        var heap = new List<Rigidbody>();
        for (var i = 0; i < 16; i++)
        {
            // A grid of four by four from -1.8 to 1.8: with 1.2 m between middles the cubes leave
            // gaps of 0.2 m, and every middle is over the car, which reaches 2 m each way.
            var (x, z) = (1.2f * (i % 4) - 1.8f, 1.2f * (i / 4) - 1.8f);
            heap.Add(Cube(new Vector3(-50 + x, 3, z)));
            heap.Add(Cube(new Vector3(-40 + x, 1, z)));
        }

        // One step takes in the new bodies before the counter is read, so what is measured is the
        // landing.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Half the cubes rest on the car's top at 1 and half on the road at 0, which shows that
        // both landings took place within the time measured.
        Assert.Equal(16, heap.Count(body => body.Position.Y is > 0.9f and < 1.1f));
        Assert.Equal(16, heap.Count(body => body.Position.Y is > -0.1f and < 0.1f));
    }

    [Fact]
    public void StepsAndQueriesAllocateNothing()
    {
        var car = Cube(Vector3.Zero, Layers.Cars);
        var walker = Cube(Vector3.Right * 5, Layers.People, new Rigidbody { IsKinematic = true });
        walker.Transform.Add(new SphereCollider(9) { IsTrigger = true });
        List<Collider> near = new(8);
        // The first run lets caches and lists reach their size, and the second, identical one is
        // measured.
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                // Speed is given anew and the walker moved on in each frame, so that neither comes
                // to rest and the steps have work to do.
                car.Velocity = Vector3.Forward;
                walker.Transform.Position += Vector3.Forward / 60;
                World.Raycast(Vector3.Up * 5, Vector3.Down, 10, LayerMask.All);
                World.SphereCast(Vector3.Up * 5, 1, Vector3.Down, 10, LayerMask.All);
                World.OverlapSphere(Vector3.Zero, 10, LayerMask.All, near);
                Frames();
            }
        }
    }

    /// <summary>The hero 30 m above a thin roof.</summary>
    private Rigidbody HeroAboveARoof(Rigidbody body)
    {
        // The roof's top is at 20.1, the height at which a stopped dive must end. Each test passes
        // its own body, which decides how the fall is swept.
        Scenery(Vector3.Up * 20, new Vector3(10, 0.2f, 10), Layers.Roof);
        return Cube(Vector3.Up * 50, Layers.Hero, body);
    }
}
