/*
 * Compares the size of enemy figures with the reach of the hero's weapons. One test walks through
 * the kinds found by reflection and works from measurements alone, while the other lets a dagger
 * hero walk up to three big bosses and records where he strikes from. Both measure a figure by the
 * first frame of its idle picture, scaled and halved. Each test starts the arena itself, because
 * the hero's class varies.
 */
using System.Reflection;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

/// <summary>Whoever the hero fights, he strikes it from the edge of its picture, not from inside it.</summary>
public sealed class BodyTests : IDisposable
{
    // How far the hero may stand inside a figure's width and still be at its edge.
    const float EdgeSlack = 6;

    readonly GameHost host = new();

    /// <summary>Every kind there is: the ordinary, the named bosses and the wardens.</summary>
    public static IEnumerable<(string Name, EnemyKind Kind)> AllKinds()
    {
        foreach (var type in new[] { typeof(Bestiary), typeof(Bosses), typeof(Wardens) })
        {
            // Fields and properties are both read, and the switch below picks by the value's type,
            // so members of other types are passed over.
            var members = type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (f.Name, Value: f.GetValue(null)))
                .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(p => (p.Name, Value: p.GetValue(null))));
            foreach (var (name, value) in members)
            {
                switch (value)
                {
                    case EnemyKind kind:
                        yield return (name, kind);
                        // Champions are derived for the bestiary's kinds alone; bosses and wardens
                        // are checked as they stand.
                        if (type == typeof(Bestiary))
                        {
                            yield return (name + " champion", kind.Champion());
                        }

                        break;
                    case Warden warden:
                        yield return (name, warden.Kind);
                        break;
                    case Warden[] wardens:
                        foreach (var (warden, i) in wardens.Select((warden, i) => (warden, i)))
                        {
                            yield return ($"{name}{i}", warden.Kind);
                        }

                        break;
                }
            }
        }
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(PlayerClass.Sword)]
    [InlineData(PlayerClass.Axe)]
    [InlineData(PlayerClass.Dagger)]
    public void Every_body_fills_its_figure_and_a_hero_who_stops_to_strike_stands_at_its_edge(PlayerClass heroClass)
    {
        host.StartInArena(heroClass);
        // The seeking distance with a small margin stands for the place where the hero halts to
        // strike.
        var arrival = 0.95f * Play.Hero.mathAttackDistance(isSpecialAmp: false, isSeek: true);
        var heroRadius = Play.Hero.Object.Require<CircleCollider>().Radius;

        // Faults are collected rather than asserted one by one, so a single failure names them
        // all.
        var faults = new List<string>();
        foreach (var (name, kind) in AllKinds())
        {
            var halfWidth = HalfWidth(kind);
            // The collider must span 40 to 80 percent of the half width: for a figure 50 to a
            // side, a radius of 20 to 40.
            if (kind.Radius < 0.4f * halfWidth || kind.Radius > 0.8f * halfWidth)
            {
                faults.Add($"{name}'s feet, {kind.Radius}, do not fit its figure, {halfWidth} to a side");
            }

            // A wider figure would have the hero strike from deeper inside the picture than the
            // slack allows.
            if (halfWidth > arrival + EdgeSlack)
            {
                faults.Add($"{name} is {halfWidth} to a side, and the {heroClass} strikes from {arrival}");
            }

            // Two circles touch when their centres are the sum of their radii apart. If that is
            // more than the arrival distance, the bodies collide before he is near enough.
            if (kind.Radius + heroRadius > arrival)
            {
                faults.Add($"{name}'s feet keep the {heroClass} out of reach");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("Fatman", 0, 160)]
    [InlineData("Utal", 160, 0)]
    [InlineData("MorvaneUnbound", 0, -160)]
    public void A_dagger_walks_up_to_a_big_boss_and_strikes_it_from_the_edge_of_its_picture(string boss, float x, float y)
    {
        // Extra life, charged to the full, keeps the hero standing while he walks up to the boss.
        host.StartInArena(PlayerClass.Dagger);
        Play.Hero.stats.vitality.addBaseAdd(9000);
        Play.Hero.stats.vitality.setCharge(1);
        // The name must match a public field of the bosses, since a property would not be found
        // here.
        var kind = (EnemyKind)typeof(Bosses).GetField(boss)!.GetValue(null)!;
        var enemy = Arena.Place(kind.At(1), x, y).Require<EnemyController>();
        var struckFrom = new List<float>();
        // Blows against others, the hero included, add nothing, so the first entry is the distance
        // of his first blow on the boss.
        Judgement.OnJudgeEvent += (attacker, defender, _, _) =>
            struckFrom.AddRange(defender == enemy.stats ? [Vector2.Distance(Play.HeroPosition, enemy.Transform.PositionXY)] : []);

        host.TapStage(enemy.Object);
        host.RunUntil(() => struckFrom.Count > 0, seconds: 10);

        // The boss's own leaps and shoves may bring it a little closer than the hero would walk.
        Assert.InRange(struckFrom[0], HalfWidth(kind) - EdgeSlack - 2, 0.8f * Play.Hero.mathAttackDistance(false, false));
    }

    /// <summary>Half the width of the figure's body, as it stands.</summary>
    static float HalfWidth(EnemyKind kind) => Art.Sequence($"figures/{kind.Figure}/idle_down").Frames[0].Size.X * kind.Scale / 2;
}
