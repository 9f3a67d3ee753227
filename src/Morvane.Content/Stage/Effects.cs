namespace Morvane.Content;

/// <summary>Effect templates from the baked "effects" sequences. Variants add particles and other layers to them.</summary>
public static class Effects
{
    /// <summary>The depth of an effect that lies over every figure.</summary>
    public const float Above = -2;

    /// <summary>The depth of an effect that lies on the ground, below every figure.</summary>
    public const float Below = 5;

    /// <summary>Plays once, with a world sound if one is named, and removes itself when both are over.</summary>
    /// <param name="lift">How far above the root the picture's middle is.</param>
    public static Template Once(
        string effect, float scale = 1, string? sound = null, Color? tint = null, float lift = 0, float depth = Above) =>
        new(effect, root =>
        {
            var animation = AddPicture(root, effect, scale, tint, lift, depth);
            (animation.loop, animation.isSelfDestroy) = (1, true);
            var lifetime = animation.mathAnimationTotalTime();
            if (sound is not null)
            {
                lifetime = MathF.Max(lifetime, Sound.AddSource(root, sound).Clip?.Length ?? 0);
            }

            root.Add(new Lifetime { Seconds = lifetime + 0.1f });
        });

    /// <summary>Repeats until whoever made it removes it.</summary>
    public static Template Loop(string effect, float scale = 1, Color? tint = null, float lift = 0, float depth = Above) =>
        new(effect, root => AddPicture(root, effect, scale, tint, lift, depth));

    static SpriteAnimation AddPicture(SceneObject root, string effect, float scale, Color? tint, float lift, float depth)
    {
        var picture =
            root.AddChild("Picture", new Transform { LocalPosition = new(0, lift, depth), LocalScale = new(scale, scale, 1) });
        var animation = picture.AddAnimation($"effects/{effect}");
        animation.color = tint ?? Color.White;
        return animation;
    }
}
