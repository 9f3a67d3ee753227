/*
 * Lets bodies, triggers and queries meet on an empty stage and compares positions, velocities and
 * contact calls with worked values. The host's frames move the bodies and raise the contacts,
 * while queries on Physics are asked directly. Diary is added to the object under watch and turns
 * each contact call into a line of text, so a test can compare their order and number.
 */
namespace Morvane.Platform.Tests;

public sealed class PhysicsTests : PhysicsFixture
{
    [Fact]
    public void A_body_slides_along_a_wall_of_many_pieces_without_catching()
    {
        for (var i = 0; i < 10; i++)
        {
            Wall(i * 32, 0, 32, 32);
        }

        // The wall's face is at y 32 and the radius is 10, so contact comes at y 42, half a unit
        // below the start. Each move also pushes 2 into the wall, but the 100 moves along it must
        // add up in full, from x 20 to 220, across the seams between pieces.
        var walker = Walker(20, 42.5f);
        var diary = walker.Object.Add<Diary>();

        for (var step = 0; step < 100; step++)
        {
            walker.MoveTo(walker.Position + new Vector2(2, -2));
            Host.Frames();
        }

        Assert.Equal(220, walker.Position.X, 0.5f);
        Assert.Equal(42, walker.Position.Y, 0.1f);
        Assert.Contains("bump wall", diary.Entries);
        Assert.Contains("press wall", diary.Entries);

        // Without further moves the body only rests at the wall, and that must report nothing.
        diary.Entries.Clear();
        Host.Frames(3);
        Assert.Empty(diary.Entries);
    }

    [Fact]
    public void Neither_speed_nor_a_crowd_gets_a_body_through_a_thin_wall()
    {
        Wall(200, -1000, 4, 2000);
        var bullet = Walker(0, 500);
        // 9000 a second is 150 in each step, far more than the wall's thickness of 4. The front
        // face is at x 200, so a body of radius 10 must stop at 190.
        bullet.Velocity = new Vector2(9000, 0);
        // The walkers start 5 apart with a radius of 10, so they overlap and press on those in
        // front.
        var crowd = Enumerable.Range(0, 40).Select(i => Walker(100 - i * 5, i % 3)).ToList();

        for (var step = 0; step < 200; step++)
        {
            crowd.ForEach(body => body.MoveTo(Geometry.MoveTowards(body.Position, new Vector2(300, 0), 4)));
            Host.Frames();
        }

        Assert.All(crowd.Append(bullet), body => Assert.InRange(body.Position.X, 0, 190));
        Assert.Equal(Vector2.Zero, bullet.Velocity);
    }

    [Fact]
    public void The_lighter_body_gives_way_and_a_kinematic_one_never()
    {
        var (heavy, light) = (Walker(0, 0), Walker(10, 0));
        var (post, visitor) = (Walker(0, 100), Walker(10, 100));
        heavy.Mass = 20;
        post.IsKinematic = true;

        // Both pairs start 10 apart and need 20. The heavy body may yield at most 1, which leaves
        // the rest to the light one; the kinematic post yields nothing, so its visitor moves the
        // whole 10.
        Host.Run(1);

        Assert.InRange(heavy.Position.X, -1, 0);
        Assert.InRange(light.Position.X, 18.5f, 20.5f);
        Assert.Equal(0, post.Position.X);
        Assert.Equal(20, visitor.Position.X, 0.1f);
    }

    [Fact]
    public void A_trigger_reports_entry_stay_and_exit_of_solids_only_and_afresh_when_switched_off_and_on()
    {
        var zone = Wall(0, 0, 100, 100);
        zone.IsTrigger = true;
        var diary = zone.Object.Add<Diary>();
        var walker = Walker(50, 50);
        // This trigger overlaps the zone too, but two triggers do not report each other, so it
        // adds no entries.
        walker.Object.Add(new BoxCollider { IsTrigger = true });

        Host.Frames(2);
        // Off and on again between two frames must still end the old contact and begin a new one.
        zone.Enabled = false;
        zone.Enabled = true;
        Host.Frames();
        walker.Transform.PositionXY = new Vector2(500, 0);
        Host.Frames(2);

        // The first two frames give enter and stay, the switch gives exit and enter, and the move
        // away gives the last exit.
        Assert.Equal(["enter walker", "stay walker", "exit walker", "enter walker", "exit walker"], diary.Entries);
    }

    [Fact]
    public void A_handler_may_destroy_what_other_contacts_of_the_step_involve()
    {
        var shot = Walker(0, 0);
        shot.Require<CircleCollider>().IsTrigger = true;
        // The shot overlaps both walls in the same step. The first entry destroys it, so the
        // second contact must be dropped without a call.
        var diary = shot.Object.Add(new Diary { OnEnter = shot.Object.DestroyNow });
        Wall(-20, -5, 15, 10);
        Wall(5, -5, 15, 10);

        Host.Frames(2);

        Assert.Equal(["enter wall"], diary.Entries);
    }

    [Fact]
    public void Layers_that_are_no_pair_or_are_ignored_pass_through_each_other()
    {
        // Only walls and layer 0 are a pair. The first walker therefore stops at 50 - 10 = 40,
        // while the second, on layer 2, and the third, which ignores the wall layer, cover the
        // full 100.
        Physics.SetLayerPairs((WallLayer, 1 << 0));
        Wall(50, -200, 20, 400);
        Body[] walkers = [Walker(0, 0), Walker(0, 50), Walker(0, 100)];
        walkers[1].Object.Layer = 2;
        walkers[2].Require<Collider>().IgnoredLayers = Walls;
        Array.ForEach(walkers, walker => walker.Velocity = new Vector2(100, 0));

        Host.Run(1);

        Assert.Equal([40, 100, 100], walkers.Select(walker => MathF.Round(walker.Position.X)));
    }

    [Fact]
    public void Queries_see_moves_and_switches_at_once()
    {
        var parent = new SceneObject("parent");
        var wall = Wall(0, 0, 10, 10);
        wall.Transform.SetParent(parent.Transform);
        // The wall's corner is at (10, 10). From (13, 13) it is about 4.2 away, within the radius
        // of 5; from (14, 14) it is about 5.7 away.
        Assert.Same(wall, Physics.OverlapCircle(new Vector2(13, 13), 5, Walls));
        Assert.Null(Physics.OverlapCircle(new Vector2(14, 14), 5, Walls));
        Assert.Null(Physics.OverlapCircle(Vector2.Zero, 5, ~Walls));

        // No frame runs between the changes and the queries, so a move or switch of the parent
        // must reach the child's collider by itself.
        parent.Transform.PositionXY = new Vector2(-4096, 0);
        Assert.Null(Physics.OverlapCircle(Vector2.Zero, 5, Walls));
        Assert.Same(wall, Physics.OverlapCircle(new Vector2(-4096, 0), 5, Walls));

        parent.SetActive(false);
        Assert.Null(Physics.OverlapCircle(new Vector2(-4096, 0), 5, Walls));
    }

    /// <summary>
    /// The first row meets the face at x 100 after 90. In the second the centre passes 6 above the
    /// corner, so contact comes 8 before it (6, 8, 10), at 92. In the third it passes 11 above and
    /// misses. The last starts in contact but heads away, which is no hit.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 1, 90f, -1, 0)]
    [InlineData(0, 106, 1, 92f, -0.8f, 0.6f)]
    [InlineData(0, 111, 1, null, 0, 0)]
    [InlineData(95, 50, -1, null, 0, 0)]
    public void A_cast_circle_meets_faces_and_corners(
        float x, float y, float heading, float? distance, float normalX, float normalY)
    {
        // The farther wall is made first, so the hit must be chosen by distance and not by order
        // of creation.
        Wall(300, 0, 100, 100);
        Wall(100, 0, 100, 100);

        var hit = Physics.CircleCast(new Vector2(x, y), 10, new Vector2(heading, 0), 500, Walls);

        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.01f);
        Assert.True(Vector2.Distance(new Vector2(normalX, normalY), hit?.Normal ?? Vector2.Zero) < 0.01f);
    }

    [Fact]
    public void Impulses_and_forces_work_against_mass_and_drag()
    {
        var (kicked, pushed) = (Walker(0, 0), Walker(0, 100));
        (kicked.Mass, kicked.Drag, pushed.Mass) = (0.5f, 2, 2);
        // The impulse gives 100 / 0.5 = 200 a second, which a drag of 2 uses up over 200 / 2 = 100
        // units. The force acts for a single step: 1200 / 2 / 60 = 10 a second.
        kicked.AddImpulse(new Vector2(100, 0));
        pushed.AddForce(new Vector2(1200, 0));

        Host.Run(5);

        Assert.Equal(100, kicked.Position.X, 0.5f);
        Assert.Equal(10, pushed.Velocity.X, 0.001f);
    }

    sealed class Diary : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionStay
    {
        public List<string> Entries { get; } = [];

        public Action? OnEnter { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            Entries.Add($"enter {other.Object}");
            // Runs after the entry is written, so the entry remains even when the handler destroys
            // this object.
            OnEnter?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Entries.Add($"stay {other.Object}");

        public void OnTriggerExit(Collider other) => Entries.Add($"exit {other.Object}");

        public void OnCollisionEnter(Collider other) => Entries.Add($"bump {other.Object}");

        public void OnCollisionStay(Collider other) => Entries.Add($"press {other.Object}");
    }
}
