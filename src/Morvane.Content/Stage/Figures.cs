namespace Morvane.Content;

/// <summary>Turns baked figures and frame sequences into animations.</summary>
public static class Figures
{
    // An interface unit is about this much smaller than a stage unit on the screen.
    const float PreviewScale = 4.5f;

    static readonly Dictionary<(string Sequence, Color Tint), Template> Moves = [];

    extension(SceneObject target)
    {
        /// <summary>Plays a baked sequence on the object's image, or else on a sprite renderer that is added for it.</summary>
        /// <param name="passes">0 loops for ever.</param>
        public SpriteAnimation AddAnimation(string sequence, int passes = 0, bool hasKeyFrame = false)
        {
            if (target.Get<Image>() is null && target.Get<SpriteRenderer>() is null)
            {
                target.Add<SpriteRenderer>();
            }

            var (frames, frameTime, keyFrame) = Art.Sequence(sequence);
            return target.Add(new SpriteAnimation
            {
                spriteList = [.. frames.Select((sprite, i) =>
                    new SpriteAnimation.SpriteAnimationDataSetb { sprite = sprite, isKey = hasKeyFrame && i == keyFrame })],
                commonFrameTime = frameTime,
                loop = passes,
            });
        }

        /// <summary>Makes the object a fighter's figure, with every move that was baked for it, in four facings.</summary>
        public CharacterAnimationController AddFigure(string figure, Color? tint = null)
        {
            var anim = new CharacterAnimationController { UIIdleDown = Preview(figure) };
            (anim.idleUp, anim.idleRight, anim.idleDown, anim.idleLeft) = Facings(figure, "idle", tint);
            (anim.moveUp, anim.moveRight, anim.moveDown, anim.moveLeft) = Facings(figure, "walk", tint);
            (anim.attackUp, anim.attackRight, anim.attackDown, anim.attackLeft) = Facings(figure, "attack", tint);
            (anim.specialMoveUp, anim.specialMoveRight, anim.specialMoveDown, anim.specialMoveLeft) =
                Facings(figure, "special", tint);
            return target.Add(anim);
        }
    }

    /// <summary>A dress with the pictures of a baked figure, and nothing else yet.</summary>
    public static CharacterAnimationController.DressAnimationDataSet Dress(string figure)
    {
        var dress = new CharacterAnimationController.DressAnimationDataSet { UIIdleDown = Preview(figure) };
        (dress.idleUp, dress.idleRight, dress.idleDown, dress.idleLeft) = Facings(figure, "idle");
        (dress.moveUp, dress.moveRight, dress.moveDown, dress.moveLeft) = Facings(figure, "walk");
        (dress.attackUp, dress.attackRight, dress.attackDown, dress.attackLeft) = Facings(figure, "attack");
        return dress;
    }

    /// <summary>The figure standing at ease, for an interface. Its feet are at the middle of its parent.</summary>
    public static Template Preview(string figure) => new($"{figure}_preview", root =>
    {
        root.Transform.LocalScale = new Vector3(PreviewScale, PreviewScale, 1);
        root.Add<Image>();
        root.AddAnimation(Art.Has($"figures/{figure}/portrait") ? $"figures/{figure}/portrait" : $"figures/{figure}/idle_down");
    })
    { HasRect = true };

    static (Template? Up, Template? Right, Template? Down, Template? Left) Facings(string figure, string move, Color? tint = null)
    {
        return (Facing("up"), Facing("right"), Facing("down"), Facing("left"));

        Template? Facing(string facing)
        {
            var key = (Sequence: $"figures/{figure}/{move}_{facing}", Tint: tint ?? Color.White);
            if (!Moves.TryGetValue(key, out var template) && (move == "idle" || Art.Has(key.Sequence)))
            {
                Moves[key] = template = new Template(
                    $"{move}_{facing}", root => root.AddAnimation(key.Sequence, hasKeyFrame: move == "attack").color = key.Tint);
            }

            return template;
        }
    }
}
