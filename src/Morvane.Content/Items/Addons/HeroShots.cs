/*
 * Builds the homing projectiles that item addons fire, one shared template per look. Each field
 * hands a shot's name, colour and sound to one helper, which forces the flight and speed, then
 * tunes a variant on the player's missile layer.
 */
namespace Morvane.Content;

/// <summary>The missiles that addons launch. They are paler than the enemies' and never lose their mark.</summary>
public static class HeroShots
{
    public static readonly Template Ember = Homing(new("hero_ember", "#ffc23c", "missile_fire"));
    public static readonly Template Wisp = Homing(new("hero_wisp", "#8fe0ff", "missile_magic"));
    public static readonly Template Star = Homing(new("hero_star", "#bfe4ff", "missile_spark") { Spin = 540 });
    public static readonly Template Firefly = Homing(new("hero_firefly", "#e8ff6a", null));
    public static readonly Template Scarab = Homing(new("hero_scarab", "#35b5a5", "attack_insect"));
    public static readonly Template Banana = Homing(new("hero_banana", "#ffdc4f", "missile_boomerang") { Spin = 720 });

    /// <summary>
    /// Flight and speed are replaced before the template is read, so values given for them in a
    /// field above are lost, while a spin survives.
    /// </summary>
    static Template Homing(Shot shot) => (shot with { Flight = Flight.Homing, Speed = 8 }).Template.Variant(shot.Picture, root =>
    {
        root.Layer = Layers.PlayerMissile;
        var missile = root.Require<MissileController>();
        (missile.homingLimitTime, missile.rotationSmooth) = (3, 0.08f);
    });
}
