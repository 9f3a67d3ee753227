/*
 * Places a motionless boss beside the hero and checks what the player would see: the boss's
 * opacity, the drawing order and the place of the target's name. The constructor starts a fresh
 * arena with automatic targeting off and ample life, so no fight disturbs the picture. The tests
 * place the boss first, then the hero where he matters, and let half a second pass before reading
 * any bounds.
 */
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

/// <summary>In a boss fight the hero is never lost in the boss's picture, nor under its name.</summary>
public sealed class BossViewTests : IDisposable
{
    readonly GameHost host = new();

    public BossViewTests()
    {
        host.StartInArena(PlayerClass.Sword);
        PlayerController.isAutoTarget = false;
        Play.Hero.stats.vitality.addBaseAdd(9000);
        Play.Hero.stats.vitality.setCharge(1);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 30, true)]
    [InlineData(20, 50, true)]
    [InlineData(0, -36, false)]
    public void A_boss_the_hero_stands_behind_thins_and_is_drawn_behind_him(float x, float north, bool thinned)
    {
        var boss = Arena.Place(Still(Bosses.Fatman), x: 0, y: 0).Require<EnemyController>();
        StandAt(boss, x, north);

        var picture = Picture(boss.Object);
        Assert.Equal(thinned, picture.Opacity < 1);
        // A greater depth lies further back, and this must hold on all sides, even where the boss
        // is not thinned.
        Assert.True(picture.Transform.Depth > Picture(Play.Hero.Object).Transform.Depth, "The boss is drawn over the hero.");
    }

    [Theory]
    [InlineData(0, -38)]
    [InlineData(-38, -10)]
    [InlineData(0, 36)]
    [InlineData(38, 20)]
    public void The_targets_name_never_covers_the_hero(float x, float y)
    {
        var boss = Arena.Place(Still(Bosses.Fatman), x: 0, y: 0).Require<EnemyController>();
        StandAt(boss, x, y);
        // The selector is attached by hand, because the boss is never chosen as a target here.
        Resources.Load<Template>("Selector")!.Instantiate(boss.Transform);
        host.Run(0.5);

        var name = Assert.Single(boss.Object.GetAllInChildren<UICharacterSelectorController>()).text;
        // Proves that the label is filled in; an empty one could pass the overlap check without
        // meaning anything.
        Assert.Equal("FATMAN ULTRA", name.Text);
        Assert.False(name.WorldBounds.Overlaps(Picture(Play.Hero.Object).WorldBounds), $"{name.WorldBounds} covers the hero.");
    }

    [Fact]
    public void Away_from_the_hero_the_name_stands_under_the_frame()
    {
        var boss = Arena.Place(Still(Bosses.Fatman), x: 0, y: 150).Require<EnemyController>();
        Resources.Load<Template>("Selector")!.Instantiate(boss.Transform);
        host.Run(0.5);

        var selector = Assert.Single(boss.Object.GetAllInChildren<UICharacterSelectorController>());
        var (name, frame) = (selector.text.WorldBounds, selector.selector.WorldBounds);
        // Y grows upwards, so the name's centre may lie at most 8 above the frame's lower edge.
        Assert.True(name.Center.Y < frame.Min.Y + 8, $"{name} is not under {frame}.");
    }

    void StandAt(EnemyController boss, float x, float y)
    {
        Play.Hero.Transform.PositionXY = boss.Transform.PositionXY + new Vector2(x, y);
        // Makes his present place his goal, so that an earlier walk cannot pull him away from the
        // offset.
        Play.Hero.forceSetMoveTo(Play.Hero.Transform.Position);
        host.Run(0.5);
    }

    /// <summary>
    /// Without speed, view or traits the boss neither moves, notices the hero nor uses tactics. The
    /// with expression makes a copy, so the shared kind is unchanged.
    /// </summary>
    static Template Still(EnemyKind kind) => (kind with { Speed = 0, View = 0, Traits = [] }).At(1);

    static SpriteRenderer Picture(SceneObject character) =>
        character.Require<CharacterAnimationController>().currentInstance!.Require<SpriteRenderer>();
}
