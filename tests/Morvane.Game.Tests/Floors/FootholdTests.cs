/*
 * Plays through the gardens and some nearby floors to check speech bubbles, gates, signs and
 * see-through trees. The tests visit a floor, place the hero by lettered marks, let time run and
 * then measure the picture or read the state. Time must run between a change and its check, since
 * bubbles, gates and the camera follow only as the game advances. The helpers at the end find the
 * sign or gate nearest a mark, and LearnToWield plays the lesson that several tests build on.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>The gardens at the tower's foot.</summary>
public sealed class FootholdTests : FloorBench
{
    [Fact]
    public void A_sign_at_the_edge_of_the_screen_keeps_its_whole_bubble_on_it_and_its_tail_on_the_sign()
    {
        Visit("floor00");
        StandAt('0');
        var speech = Speech('r');

        speech.setOpen(true);
        host.Run(1);

        var view = Camera.Main!.View;
        // Body is the plate that must fit the screen. Tail may move along it but has to stay over
        // the sign, to one decimal place.
        var (plate, tail) = (Plate(speech), speech.openView!.Transform.Find("Tail")!.Object.Require<SpriteRenderer>().WorldBounds);
        Assert.True(plate.X >= view.X && plate.Max.X <= view.Max.X, $"{plate} leaves {view}");
        Assert.InRange(tail.Center.X, plate.X, plate.Max.X);
        Assert.Equal(speech.Transform.PositionXY.X, tail.Center.X, 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(1280, 800)]
    public void A_bubble_gives_way_to_the_hero_who_walks_past_its_sign(int width, int height)
    {
        Visit("floor00");
        Screen.Resize(width, height);
        // With the foes gone, nothing disturbs the hero while he is set down in one spot after
        // another.
        Fell(Foes());
        var speech = Speech('d');
        speech.setOpen(true);
        speech.isExclude = false;

        // Offsets from the sign, to the right and upward, so a negative first number is to its
        // left.
        foreach (var (right, up) in ((float, float)[])[(0, 30), (0, 60), (-70, 20), (-70, 60), (60, 45), (-80, 30)])
        {
            Hero.Transform.PositionXY = Mark('d') + new Vector2(right, up);
            // His target is moved along with him, or he could walk off towards an earlier one
            // during the second that follows.
            Hero.forceSetMoveTo(Hero.Transform.Position);
            host.Run(1);

            var hero = Hero.Require<CharacterAnimationController>().currentInstance!.Get<SpriteRenderer>()!.WorldBounds;
            Assert.True(speech.openView!.ActiveInHierarchy, $"shut at {(right, up)}");
            Assert.False(Plate(speech).Overlaps(hero), $"{Plate(speech)} covers the hero at {(right, up)}, {hero}");
            // The intersection equals the plate only if the plate lies wholly inside; growing the
            // view by 1 forgives rounding.
            Assert.True(Camera.Main!.View.Grown(1).Intersection(Plate(speech)) == Plate(speech), $"{Plate(speech)} leaves the screen");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(1280, 800)]
    public void A_bubble_under_the_top_right_corner_keeps_clear_of_the_pause_button(int width, int height)
    {
        Visit("floor00");
        Screen.Resize(width, height);
        host.Frames(2);
        var speech = Speech('w');
        StandAt('w', up: -150);

        // The sign comes to stand under the button, with room for its bubble above it on the screen.
        var view = Camera.Main!.View;
        var pause = Widget("Pause");
        // The camera follows the hero, so moving him moves the button over the world. If the sign
        // is 100 left of the button, he goes 100 left and the button comes to stand above it.
        var shift = Mark('w') - new Vector2(pause.Center.X, view.Max.Y - 150);
        Hero.Transform.PositionXY += shift;
        Hero.forceSetMoveTo(Hero.Transform.Position);
        host.Run(1);
        speech.setOpen(true);
        host.Run(1);

        // Measured again, because its place in the world has changed with the camera.
        pause = Widget("Pause");
        // Guards the set-up: had the camera not followed, the overlap check below would pass
        // without proving anything.
        Assert.True(Math.Abs(Mark('w').X - pause.Center.X) < 100 && Camera.Main.View.Contains(Mark('w')), $"{Mark('w')} {pause}");
        Assert.False(Plate(speech).Overlaps(pause), $"{Plate(speech)} runs under the button at {pause}");
        Assert.True(Camera.Main.View.Grown(1).Intersection(Plate(speech)) == Plate(speech), $"{Plate(speech)} leaves {Camera.Main.View}");

        static Rect Widget(string name)
        {
            // The button's rectangle is in screen units, so both corners are converted before it
            // is compared with things in the world.
            var area = Scenes.FindAll<Button>().Single(button => button.Object.Name == name).RectTransform.WorldRect;
            return Rect.Between(Camera.Main!.ScreenToWorld(area.Min), Camera.Main.ScreenToWorld(area.Max));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_jellies_of_the_second_court_keep_to_it_while_the_hero_waits_or_leads_them_out(bool chased)
    {
        Visit("floor00");
        LearnToWield();
        // The gate must be open, or the jellies would be kept in by the door and the test would
        // show nothing.
        Assert.True(IsOpen('B'));

        // They outlast the hero's blows.
        var jellies = Foes(Bestiary.Slime);
        jellies.ForEach(jelly => jelly.stats.vitality.paramBase.write(100_000));
        if (chased)
        {
            // Backing away down the path, always just ahead of the nearest, and on through the gate.
            StandAt('m');
            host.Run(1);
            // At most 400 steps of a quarter second, 100 seconds in all. The hero yields 12 at a
            // time, and only when a jelly is closer than 110, so that they keep following.
            for (var step = 0; step < 400 && HeroPosition.Y > Mark('w').Y; step++)
            {
                if (jellies.Min(jelly => Vector2.Distance(jelly.Transform.PositionXY, HeroPosition)) < 110)
                {
                    Hero.Transform.PositionXY = new Vector2(Mark('B').X, HeroPosition.Y - 12);
                    Hero.forceSetMoveTo(Hero.Transform.Position);
                }

                host.Run(0.25);
            }
        }
        else
        {
            StandAt('a');
        }

        // Long enough for any that were led out to return between the two gates.
        host.Run(300);
        var (north, south) = (Mark('C').Y, Mark('B').Y);
        Assert.All(jellies, jelly => Assert.InRange(jelly.Transform.PositionXY.Y, south, north));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lesson_once_learnt_stays_learnt_after_a_trip_to_the_grasslands(bool crowdBeaten)
    {
        Visit("floor00");
        LearnToWield();
        if (crowdBeaten)
        {
            Fell(Foes(Bestiary.Slime));
        }

        Enter("grasslands01");
        Enter("floor00");

        // The lesson opens B and beating the crowd opens C, so only C depends on the case.
        Assert.Equal((true, crowdBeaten), (IsOpen('B'), IsOpen('C')));
        Fell(Foes());
        host.Run(2);
        // The sword must neither lie in a box again nor be carried twice.
        Assert.DoesNotContain(Items.FirstSword, Boxes);
        Assert.Single(Carried, Items.FirstSword);
        Assert.Equal((true, true), (IsOpen('B'), IsOpen('C')));
    }

    [Fact]
    public void The_west_sign_stops_sending_an_armed_hero_back()
    {
        Visit("floor00");
        Assert.EndsWith("when you are armed.", SignText('r'));

        LearnToWield();

        Assert.DoesNotContain("armed", SignText('r'));
    }

    [Theory]
    [InlineData("floor02", "The goblins have barred", "The lever has opened")]
    [InlineData("floor03", "Locked.", "The door stands open.")]
    public void A_sign_by_a_way_that_opens_reads_otherwise_once_it_is_open(string floor, string shut, string open)
    {
        Visit(floor);
        Assert.StartsWith(shut, SignText('a'));

        // The flag is set directly, without the lever or key, so this tests only that the sign
        // follows the flag.
        FlagController.setByIndex((floor == "floor02" ? Flags.ParadiseGateOpened : Flags.NestDoorOpened).Index, true);
        host.Run(0.5f);

        Assert.StartsWith(open, SignText('a'));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(30, true)]
    [InlineData(-40, false)]
    public void A_tree_thins_while_the_hero_stands_behind_it(float north, bool thinned)
    {
        Visit("floor01");
        Fell(Foes());
        var map = StageRoot.instance.Require<FloorMap>();
        // Ground is needed on both sides, as the hero is put to the north in two cases and to the
        // south in the third.
        var tree = map.CellsOf(FloorMap.LargeProp)
            .First(cell => map[cell.Step(0, 1)] == Terrain.Ground && map[cell.Step(0, -1)] == Terrain.Ground).Center;
        var picture = Scenes.FindAll<SpriteRenderer>().Single(renderer =>
            renderer.Object.Name == "Prop" && renderer.Transform.PositionXY == tree);

        Hero.Transform.PositionXY = tree + new Vector2(0, north);
        Hero.forceSetMoveTo(Hero.Transform.Position);
        host.Run(0.5);

        Assert.Equal(thinned, picture.Opacity < 1);
    }

    static FloorToggle Speech(char mark) =>
        Scenes.FindAll<FloorToggle>().MinBy(toggle => Vector2.Distance(toggle.Transform.PositionXY, Mark(mark)))!;

    static Rect Plate(FloorToggle speech) =>
        speech.openView!.Transform.Find("Body")!.Object.Require<SpriteRenderer>().WorldBounds;

    /// <summary>
    /// Exactly one active sign may stand within 60 of the mark, so an old and a new text showing
    /// together also fail.
    /// </summary>
    static string SignText(char mark) => Assert.Single(
        Scenes.FindAll<FloorToggle>(),
        toggle => toggle.Object.ActiveInHierarchy && Vector2.Distance(toggle.Transform.PositionXY, Mark(mark)) < 60)
        .openView!.GetAllInChildren<TextMeshChangeByLanguage>().Single().translations.current;

    /// <summary>
    /// A gate is open when the door object inside its controller is inactive.
    /// </summary>
    static bool IsOpen(char gate) => !Scenes.FindAll<DoorController>()
        .MinBy(door => Vector2.Distance(door.Transform.PositionXY, Mark(gate)))!.door.ActiveSelf;

    /// <summary>The first lesson: fell the jelly, take what it leaves and wield it.</summary>
    void LearnToWield()
    {
        // Only the jelly at the mark is felled, so the crowd in the second court is left for the
        // tests. The box is taken after a second's wait, and the sword's slot is looked up once it
        // is carried.
        Fell(Foes().Where(foe => Vector2.Distance(foe.Transform.PositionXY, Mark('s')) < 40));
        host.Run(1);
        TakeBoxAt('s');
        host.TapSlot(Array.IndexOf(Carried, Items.FirstSword));
        host.Run(1);
    }

    // In steps that stay on the screen.
    void WalkTo(char mark)
    {
        for (var step = 0; step < 10 && Vector2.Distance(HeroPosition, Mark(mark)) > 40; step++)
        {
            var way = Mark(mark) - HeroPosition;
            host.WalkTo(HeroPosition + (way.Length() > 160 ? way.Normalized * 160 : way));
        }
    }
}
