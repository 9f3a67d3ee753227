namespace Morvane.Game;

/// <summary>
/// The frame around the hero's target, with an enemy's name below it, or above it while the hero stands where the name would
/// cover him. It sits on a child of the target.
/// </summary>
public class UICharacterSelectorController : Component, IFixedUpdate
{
    // The frame reaches this much further down than the picture is tall.
    const float heightFactor = 1.05f;

    // Room over the picture for a life bar, between the picture and a name put above it.
    const float lifeBarClearance = 18;

    public required Transform pivot;
    public required SpriteRenderer selector;
    public required WorldText text;

    SystemLanguage? namedIn;

    public void FixedUpdate()
    {
        var (size, offset) = measure(Object.Parent);
        if (size == Vector2.Zero)
        {
            return;
        }

        // The frame's lines keep their width on a target that is scaled.
        var scale = Transform.Scale;
        var height = heightFactor * size.Y;
        selector.Transform.LocalScale = new Vector3(1 / scale.X, 1 / scale.Y, 1);
        selector.Size = new Vector2(size.X, height) * scale.XY;
        pivot.LocalPosition = new Vector3(offset.X, offset.Y - (height - size.Y), 0);
        text.Transform.LocalPosition = new Vector3(0, -height / 2, text.Transform.LocalPosition.Z);
        if (namedIn != Universe.Language)
        {
            namedIn = Universe.Language;
            text.Text = Object.Parent?.Get<EnemyController>() is { } enemy ? EnemyController.getDispName(enemy.stats) : "";
        }

        if (text.Text.Length > 0 && heroPicture() is { } hero && text.WorldBounds.Overlaps(hero))
        {
            var top = MathF.Max(selector.WorldBounds.Max.Y, Object.Parent!.Transform.PositionXY.Y + (offset.Y + size.Y / 2) * scale.Y);
            text.Transform.PositionXY = new Vector2(text.Transform.PositionXY.X, top + lifeBarClearance + text.WorldBounds.Height);
        }
    }

    static Rect? heroPicture() =>
        PlayerController.instance.OrNull()?.Get<CharacterAnimationController>()?.currentInstance.OrNull()?.Get<SpriteRenderer>()
            ?.WorldBounds;

    protected override void OnCreate()
    {
        text.Text = "";
        FixedUpdate();
    }

    static (Vector2 size, Vector2 offset) measure(SceneObject? character)
    {
        (Rect rect, Vector2 offset) = (default, default);
        if (character?.Get<CharacterAnimationController>() is { } figure)
        {
            figure.getSizeAndOffset(out rect, out offset);
        }
        else if (character?.Get<SpriteAnimation>() is { } animation)
        {
            (rect, offset) = (animation.sizeRect, animation.pivotOffset);
        }
        else if (character?.Get<SpriteRenderer>()?.Sprite is { } sprite)
        {
            SpriteAnimation.getSizeRectAndOffset(sprite, out rect, out offset);
        }

        return (rect.Size, offset);
    }
}
