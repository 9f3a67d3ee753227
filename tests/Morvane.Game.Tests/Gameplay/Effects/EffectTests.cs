/*
 * Runs visual effects in a live arena: camera shake, an effect shared by several askers,
 * fireworks, the spot around the hero and the shimmer of champions. Scenes are built in code and
 * the host is then advanced by frames or seconds, so timing is part of what is checked. The duel
 * base supplies the host and a hero who does not strike back. Shake sources are placed relative to
 * the camera, because their force depends on that distance.
 */
namespace Morvane.Game.Tests;

public sealed class EffectTests : Duel
{
    static CameraVibrationController Shaker => CameraVibrationController.instance!;

    [Fact]
    public void The_camera_shakes_by_the_mean_of_its_sources_and_comes_to_rest_without_them()
    {
        Host.Run(0.5);
        var rest = Shaker.Transform.LocalPosition;
        var near = Source(225, new VibrationForce { vibrato = 20 });
        Assert.Equal((5, 20), Shaker.mathShake());
        var far = Source(500, new VibrationForce());
        Assert.Equal((2.5f, 20), Shaker.mathShake());
        var everywhere = Source(5000, new VibrationForce { radius = float.PositiveInfinity, vibrato = 50 });
        // Strength is a plain mean, (5 + 0 + 10) / 3 = 5, while vibrato is weighted by strength,
        // (5 * 20 + 10 * 50) / 15 = 40. The source out of range adds nothing to the vibrato but
        // still lowers the mean strength.
        Assert.Equal((5, 40), Shaker.mathShake());
        Host.RunUntil(() => Shaker.Transform.LocalPosition != rest, seconds: 0.3);

        Shaker.doImpact(20, 30, 0.5f);
        // With the sources gone, just the half-second impact is left to shake the camera, and it
        // must run out within the second that follows.
        Array.ForEach([near, far, everywhere], source => source.Object.Destroy());
        Host.Run(1);

        Assert.Equal(rest, Shaker.Transform.LocalPosition);
    }

    [Fact]
    public void A_source_that_checks_its_movement_shakes_only_away_from_its_start()
    {
        var rock = Source(0, new VibrationForce { isCheckMove = true });
        var start = rock.Transform.PositionXY;

        // The moves run in order, one offset from the start at a time, so the last 0 shows that
        // coming back to the start withdraws the source again.
        bool[] shaken = [.. new[] { 0, 10, 0 }.Select(x =>
        {
            rock.Transform.PositionXY = start + new Vector2(x, 0);
            Host.Frames();
            return rock.isAdded;
        })];

        Assert.Equal([false, true, false], shaken);
    }

    [Fact]
    public void An_exclusive_effect_shows_once_for_as_long_as_anyone_asks()
    {
        var manager = new ExclusiveEffectManager { effects = [new() { effectID = "rage", effectPrefab = Effects.Loop("heal") }] };
        manager.init(Play.Hero);

        // Link 2 asks twice but withdraws once below, so repeated requests from one link count as
        // one. An unknown effect must be ignored, not fail.
        Array.ForEach([1, 2, 2], link => manager.effectAddRequest("rage", link));
        manager.effectAddRequest("unknown", 1);
        manager.effectRemoveRequest("rage", 1);
        Host.Frames();
        Assert.Single(Play.Hero.Transform.Children, child => child.Object.Name == "~rage");

        manager.effectRemoveRequest("rage", 2);
        Host.Frames();
        Assert.Null(Play.Hero.Transform.Find("~rage"));
    }

    [Fact]
    public void Fireworks_announce_their_first_spark_once_and_remove_themselves()
    {
        var announced = 0;
        var firework = new Template("Firework", root =>
        {
            root.Add(new ParticleEmitter { Bursts = [new(5, Time: 0.2f)], Duration = 0.3f, Life = 0.3f });
            root.Add<ParticleSystemOnEmit>().m_onEmit += () => announced++;
            root.Add<ParticleSystemAutoDestroy>();
        });
        // Equal bounds make the wait exactly 2 seconds.
        var launcher = new SceneObject("Launcher")
            .Add(new FireworkLauncher { fireworkPrefabs = [firework], nextWaitMin = 2, nextWaitMax = 2 });

        // At 2.1 seconds the first firework is up, but its burst is due 0.2 seconds after launch.
        // At 5.6 seconds two have sparked and gone, and a third is not yet due.
        Host.Run(2.1);
        Assert.Equal((1, 0), (launcher.Transform.Children.Count, announced));
        Host.Run(3.5);
        Assert.Equal((0, 2), (launcher.Transform.Children.Count, announced));
    }

    [Fact]
    public void The_spot_follows_the_hero_and_shrinks_when_the_last_lamp_leaves()
    {
        var slots = UIInventoryController.instance.slotItems;
        slots[0].load("ring01_100", false, false);
        slots[1].load("ring01_100", false, false);
        var root = new SceneObject("Spot");
        var spot = root.Add<SpriteRenderer>();
        root.Add(new PlayerSpotController { spot = spot, itemName = slots[0].itemName });
        Shift(50);

        // Unloading runs from slot 2, which is empty, to slot 0. The first two steps leave at
        // least one ring, so the spot keeps its 512, and the last leaves none.
        float[] sizes = [.. slots[..3].Reverse().Select(slot =>
        {
            slot.unload();
            Host.Frames(2);
            return spot.Size.X;
        })];

        Assert.Equal([512, 512, 128], sizes);
        Assert.Equal(Vector2.Zero, Offset(spot));
    }

    [Fact]
    public void A_champion_shimmers_in_every_pose_and_its_plain_kin_do_not()
    {
        var (champion, plain) = (Meet(Grunt.Champion(), 120), Meet(Grunt, -120));
        Host.Run(0.2);
        var walking = MaterialOf(champion).Color;

        Host.RunUntil(() => champion.isAttack);
        Host.Run(0.6);

        Assert.True(MaterialOf(champion).OutlineWidth > 0);
        Assert.NotEqual(walking, MaterialOf(champion).Color);
        Assert.Equal(0, MaterialOf(plain).OutlineWidth);

        static Material MaterialOf(EnemyController enemy) =>
            enemy.Require<CharacterAnimationController>().currentInstance!.Require<SpriteRenderer>().Material;
    }

    static VibrationForce Source(float distance, VibrationForce force)
    {
        var source = new SceneObject("Source");
        // The object is moved before the force is added, so the force starts out at its intended
        // distance.
        source.Transform.PositionXY = Shaker.Transform.PositionXY + new Vector2(distance, 0);
        return source.Add(force);
    }
}
