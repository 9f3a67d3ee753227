namespace Morvane.Game;

/// <summary>Fades the image, or else the sprite, of its object to one of a list of colours.</summary>
public class UIDotweemColorFader : Component
{
    public UIDotweenAnchorPosDataSet[] tweenList = [];

    public void doPlay(int index)
    {
        if (Get<Image>() is { } image)
        {
            fade(image, image.Color, tweenList[index], color => image.Color = color);
        }
        else if (Get<SpriteRenderer>() is { } renderer)
        {
            fade(renderer, renderer.Color, tweenList[index], color => renderer.Color = color);
        }
    }

    static void fade(Entity target, Color from, UIDotweenAnchorPosDataSet entry, Action<Color> set)
    {
        target.KillTweens();
        Tweens.Between(target, from, entry.toColor, entry.duration, set).Eased(entry.ease);
    }

    public class UIDotweenAnchorPosDataSet
    {
        public Color toColor = Color.White;
        public float duration = 1;
        public Ease ease = Ease.Linear;
    }
}

/// <summary>Moves its rectangle to one of a list of anchored positions.</summary>
public class UIDotweenAnchorPos : Component
{
    public UIDotweenAnchorPosDataSet[] tweenList = [];

    public void doPlay(int index)
    {
        RectTransform.KillTweens();
        RectTransform.TweenAnchoredPosition(tweenList[index].toAnchorPos, tweenList[index].duration).Eased(tweenList[index].ease);
    }

    public class UIDotweenAnchorPosDataSet
    {
        public Vector2 toAnchorPos;
        public float duration;
        public Ease ease;
    }
}
