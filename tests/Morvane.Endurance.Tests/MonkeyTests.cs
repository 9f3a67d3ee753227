/*
 * Lets a seeded random player loose on the game, from the title or straight on a floor, and then
 * checks that it is not stuck. Romp acts for a number of frames, notes the scenes it passes and
 * starts the game again whenever it quits. After each romp, AssertCanBeLeft waits for the game to
 * settle and tries the back key.
 */
using Xunit.Abstractions;
using static Morvane.Game.Tests.Play;

namespace Morvane.Endurance;

/// <summary>
/// Hours of random input. Any error in the log fails a run, and so does a state that a player cannot get out of.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>
    /// In frames, at 60 a second.
    /// </summary>
    const int Minute = 60 * 60;

    static readonly string[] Bag =
        [Items.Puppet, Items.Puppet, Items.Potion, Items.Poison, Items.ReturnTicket, Items.Ingot, Items.Ingot];

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 5000)]
    public void Half_an_hour_from_the_title_on(int seed, int gems)
    {
        using var host = new GameHost(seed);
        var (monkey, seen) = (new Monkey(host, seed), new HashSet<string>());
        Front.OpenAccount(gems);
        host.Boot();
        for (var minute = 0; minute < 30; minute++)
        {
            // Getting through the new hero's form takes luck.
            if (minute == 20 && !seen.Contains("System"))
            {
                // A ready-made hero goes straight to a floor, so that the last ten minutes can
                // still meet the scene that the final check demands.
                host.Restart();
                host.Continue(NewCharacter(Universe.PlayerClass.Axe, "floor00", Bag));
            }

            Romp(host, monkey, Minute, seen);
            AssertCanBeLeft(host);
        }

        output.WriteLine(string.Join(' ', seen));
        // The first set is the required one; other scenes may have been seen too.
        Assert.Superset(new HashSet<string> { "Title", "Load", "System" }, seen);
    }

    [Theory]
    [InlineData(Universe.PlayerClass.Sword)]
    [InlineData(Universe.PlayerClass.Axe)]
    [InlineData(Universe.PlayerClass.Dagger)]
    public void A_minute_on_every_floor(Universe.PlayerClass heroClass)
    {
        // Floors are dealt out by their index modulo 3, which is how the three classes share them
        // without overlap, as long as their numbers differ modulo 3. The index is also the seed.
        foreach (var (seed, floor) in FloorNameDefine.names.Keys.Index().Where(floor => floor.Index % 3 == (int)heroClass))
        {
            using var host = new GameHost(seed);
            output.WriteLine(floor);
            Front.OpenAccount(gems: 500);
            var hero = NewCharacter(heroClass, floor, Bag);
            hero.gold = 100_000;
            host.Continue(hero);

            // Or the upper floors would be over at the first blow.
            Hero.stats.vitality.addBaseAdd(4 * Balance.HeroLife(Math.Abs(FloorNameDefine.names[floor].number)));
            Hero.stats.damage.addBaseAdd(Balance.HeroBlow(30));

            Romp(host, new Monkey(host, seed), Minute, []);
            AssertCanBeLeft(host);
        }
    }

    static void Romp(GameHost host, Monkey monkey, int frames, HashSet<string> seen)
    {
        for (var end = Time.FrameCount + frames; Time.FrameCount < end;)
        {
            seen.Add(Scenes.Active.Name);
            monkey.Act();
            if (Engine.QuitRequested)
            {
                // Must come before the restart: it turns the end into the number of frames left,
                // for instance 5000 - 4200 = 800, and relies on the new game counting from 0.
                end -= Time.FrameCount;
                host.Restart();
                host.Boot();
            }
        }
    }

    // Whatever state the game is in, it must settle, and the back key must then lead out of the scene.
    static void AssertCanBeLeft(GameHost host)
    {
        host.Run(5);
        // During a wait cover, or on a floor while the player has no control, the keys below would
        // prove nothing.
        host.RunUntil(() => !UIWaitCoverController.checkIsOpen()
            && (Scenes.Active.Name != "System" || Universe.isUserControllEnabled), 40);
        var scene = Scenes.Active;
        if (scene.Name == "System")
        {
            host.PressKey(Key.Escape);
            host.Frames(2);
            // Escape has opened the exit dialog; cancelling it must bring back both the normal
            // speed and the normal interface.
            host.Tap(UIExitDialogController.instance!.cancelButton.RectTransform.WorldRect.Center);
            Assert.Equal((1, UIRoot.UIState.Normal), (Time.Scale, UIRoot.getUIState()));
            // The middle of the screen must belong to the main window again, except when the hero
            // is dead.
            Assert.True(Hero.stats.isDead
                || UIRoot.mainWindowContainsScreenPoint(Screen.Size / 2), "Something still covers the stage.");
        }
        else if (scene.Name != "Title")
        {
            host.PressKey(Key.Escape);
            // Any change of scene will do, but the title is left out above, as there is nothing
            // behind it to return to.
            host.RunUntil(() => Scenes.Active != scene);
        }
    }
}
