/*
 * Builds the effects of heroes from pictures, sounds and star particles. Heal, ItemInUse and Death
 * are templates made once and shared, while Special makes a new one for a class and tint, which is
 * how a dress gets its own colour. AddBlowFeedback equips a host with the effects of blows. Death
 * and Special both get their sparks from AddBurst.
 */
using static Morvane.Game.Universe;

namespace Morvane.Content;

/// <summary>What is seen and heard when a hero strikes, is struck, heals and falls.</summary>
public static class HeroEffects
{
    const float ChestHeight = 24;

    /// <summary>
    /// Static fields are set from top to bottom, so keep the colours above the templates whose
    /// builders read them.
    /// </summary>
    static readonly Color Life = Color.Hex("#e2ffd9");
    static readonly Color Ember = Color.Hex("#ffc457");
    static readonly Color Blood = Color.Hex("#ff4d4d");
    static readonly Color Spirit = Color.Hex("#d9c8ff");

    public static readonly Template Heal = Effects.Loop("heal", scale: 1.4f, lift: ChestHeight).Variant("Heal", root =>
    {
        Sound.AddSource(root, "heal");
        // Nine motes a second that live about 0.9 seconds keep some eight in the air at once.
        root.AddChild("Motes", new Vector3(0, 6, Effects.Above)).Add(new ParticleEmitter
        {
            Sprite = Art.Get("effects/star"),
            Loop = true,
            Rate = 9,
            ShapeSize = new Vector2(52, 14),
            Life = (0.7f, 1.1f),
            Direction = 90,
            Speed = (30, 55),
            Size = (9, 14),
            Color = Life,
        });
    });

    public static readonly Template ItemInUse = Effects.Loop("puppet_glow", lift: ChestHeight, depth: 0.01f);

    /// <summary>A puff, the spirit's sparks on their way up, and a gravestone that stays.</summary>
    public static readonly Template Death = new("Death", root =>
    {
        // The gravestone sits on the root itself and nothing here gives the root a lifetime, so it
        // outlasts the puff and the sparks, which are children.
        root.Add(new SpriteRenderer { Sprite = Art.Get("world/grave") });
        Effects.Once("enemy_death", scale: 1.4f, sound: "death_humanoid", tint: Spirit, lift: ChestHeight)
            .Instantiate(root.Transform);
        // Replaces the burst's short life and adds an upward pull, so the sparks rise and linger
        // instead of just scattering.
        var sparks = AddBurst(root, Spirit, count: 26, speed: 90);
        (sparks.Life, sparks.Gravity) = ((0.9f, 1.8f), new Vector2(0, 150));
    });

    /// <summary>A special's effect, at the size of the class's starting reach.</summary>
    public static Template Special(PlayerClass heroClass, Color? tint = null)
    {
        // One name serves as picture, sound and template, so all three must exist under it for
        // every class.
        var name = $"special_{Heroes.Key(heroClass)}";
        var (scale, lift, sparkSpeed) = heroClass switch
        {
            PlayerClass.Sword => (1.95f, 8, 420),
            PlayerClass.Axe => (1.6f, 8, 340),
            _ => (1.25f, 0, 260),
        };

        // The axe's eruption would hide its own hero.
        return Effects.Once(name, scale, sound: name, tint, lift, depth: heroClass == PlayerClass.Axe ? 0 : Effects.Above)
            .Variant(name, root => AddBurst(root, tint ?? Ember, count: 28, sparkSpeed));
    }

    /// <summary>
    /// A blow on the hero reuses the ordinary hit, smaller and red, to tell it from one that the
    /// hero lands.
    /// </summary>
    public static void AddBlowFeedback(SceneObject host) => host.Add(new BlowFeedback
    {
        onHero = new(Effects.Once("hit", scale: 0.8f, tint: Blood), Blood.WithAlpha(0.85f), "hurt"),
        onEnemy = new(Effects.Once("hit"), Color.White.WithAlpha(0.9f), "hit"),
        onEnemySpecial = new(Effects.Once("hit_critical"), Ember, "hit_heavy"),
    });

    /// <summary>
    /// Fires once, without looping. Speeds spread from half the given figure up to all of it, so
    /// 420 gives 210 to 420, and each star shrinks to half its size by the end. Callers may still
    /// change the returned emitter, as Death does.
    /// </summary>
    static ParticleEmitter AddBurst(SceneObject root, Color color, int count, float speed) =>
        root.AddChild("Sparks", new Vector3(0, 12, Effects.Above)).Add(new ParticleEmitter
        {
            Sprite = Art.Get("effects/star"),
            Bursts = [new(count)],
            Life = (0.3f, 0.55f),
            Speed = (speed / 2, speed),
            Drag = 3,
            Size = (7, 13),
            SizeOverLife = static t => 1 - t / 2,
            Spin = (-360, 360),
            Color = color,
        });
}
