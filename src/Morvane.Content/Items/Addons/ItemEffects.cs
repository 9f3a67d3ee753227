/*
 * Makes the visual effects tied to items: one-off bursts, looping rings for the three boosts, and
 * particle clouds for worn gear. The bursts are templates built once as static fields. The clouds
 * are registered as resources by the install step, so it must run before anything looks one up by
 * name. The rings are built afresh on each call, as a list for the hero's effect manager.
 */
namespace Morvane.Content;

/// <summary>What items show on the stage: particles around whoever wears them, rings under a boosted hero, and strikes.</summary>
public static class ItemEffects
{
    /// <summary>
    /// These three ids become each ring's effectID, so code that switches a boost's ring on has to
    /// use the same strings.
    /// </summary>
    public const string Rage = "rage";
    public const string Haste = "haste";
    public const string Guard = "guard";

    /// <summary>
    /// Height above the wearer's origin at which clouds are centred and most bursts are lifted.
    /// </summary>
    const float Waist = 22;

    public static readonly Template Lightning = Effects.Once("lightning", sound: "missile_spark", lift: 10);
    public static readonly Template Echo = Effects.Once("echo", sound: "swing_dagger", lift: Waist);
    public static readonly Template Ward = Effects.Once("ward", sound: "block", lift: Waist);
    public static readonly Template Charge = Effects.Once("splash", tint: Palette.Gold, lift: Waist);

    /// <summary>Registers what <c>effectPrefabName</c> may name.</summary>
    public static void Install()
    {
        Worn("Glitter", "star", "#fff0b0", rate: 5, size: 11, rise: 4);
        Worn("Stars", "star", "#a9d8ff", rate: 7, size: 12, rise: -14);
        Worn("Embers", "dot", "#ff9a3c", rate: 10, size: 7, rise: 30);
        // A short life makes it flicker: particles last 0.14 to 0.26 seconds, so at 9 a second
        // only about two show at once.
        Worn("Static", "spark", "#ffe94f", rate: 9, size: 13, rise: 0, life: 0.2f);
        Worn("Frost", "star", "#d8f6ff", rate: 6, size: 8, rise: -18);
        Worn("Leaves", "leaf", "#7fd86a", rate: 3, size: 8, rise: -12, life: 1.2f);
        Worn("Spirits", "dot", "#8fe0ff", rate: 3, size: 14, rise: 16, life: 1.3f);
        Worn("Gloom", "smoke", "#8a2f6a90", rate: 5, size: 20, rise: 14);
        Worn("Fumes", "smoke", "#9be05a80", rate: 3, size: 18, rise: 12, life: 1.3f);
        Worn("Wind", "dot", "#e4f6ffb0", rate: 16, size: 7, rise: 0, life: 0.45f);
        Worn("Bubbles", "bubble", "#bfeaff", rate: 3, size: 8, rise: 28, life: 1.2f);
        Worn("Lamplight", "dot", "#ffd87a50", rate: 3, size: 70, rise: 0, life: 1.2f);
    }

    /// <summary>For the hero's <see cref="ExclusiveEffectManager"/>.</summary>
    public static List<ExclusiveEffectController> BoostRings() =>
        [Ring(Rage, "#ff5a4c"), Ring(Haste, "#7ff0d8"), Ring(Guard, "#8fb8ff")];

    /// <summary>
    /// The ring is placed at the depth below, so that it lies under the hero, whereas worn clouds
    /// use the depth above.
    /// </summary>
    static ExclusiveEffectController Ring(string id, string color) =>
        new() { effectID = id, effectPrefab = Effects.Loop("sigil", tint: Color.Hex(color), depth: Effects.Below) };

    /// <param name="rise">Units a second; below 0 they sink.</param>
    static void Worn(string name, string picture, string color, float rate, float size, float rise, float life = 0.8f) =>
        Resources.Register(new Template(ItemController.effectResourcesPath + name, root =>
        {
            root.Add<ItemEffectController>();
            // The cloud is a child so that it can sit at waist height while the root stays at the
            // wearer's origin.
            var cloud = root.AddChild("Particles", new Vector3(0, Waist, Effects.Above));
            // Life and size are spread around the given figures: size 10 gives 7 to 12. A particle
            // grows from nothing to full size by age 0.2, then holds it, so none pops in. Since
            // the direction is fixed at 90, the sign of the speed alone decides between rising and
            // sinking.
            cloud.Add(new ParticleEmitter
            {
                Sprite = Art.Get($"effects/{picture}"),
                Colors = new Gradient(Color.Hex(color)),
                Loop = true,
                Rate = rate,
                ShapeSize = new Vector2(36, 44),
                Life = (life * 0.7f, life * 1.3f),
                Direction = 90,
                Speed = rise,
                Size = (size * 0.7f, size * 1.2f),
                SizeOverLife = static age => MathF.Min(age * 5, 1),
                Rotation = (0, 360),
                Spin = (-90, 90),
            });
            cloud.Add<ItemParticleSystemController>();
        }));
}
