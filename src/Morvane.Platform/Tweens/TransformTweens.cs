namespace Morvane.Platform;

public static class TransformTweens
{
    extension(Transform transform)
    {
        /// <summary>Scales x and y.</summary>
        public Tween TweenScale(Vector2 to, float duration) => Tweens.Between(
            transform, transform.LocalScale.XY, to, duration, scale =>
                transform.LocalScale = scale.WithZ(transform.LocalScale.Z));

        /// <summary>Moves by a world offset.</summary>
        public Tween TweenBy(Vector2 offset, float duration) => Tweens.Between(
            transform, transform.PositionXY, transform.PositionXY + offset, duration, position =>
                transform.PositionXY = position);

        /// <summary>Moves by an offset in the parent's space.</summary>
        public Tween TweenLocalBy(Vector2 offset, float duration) => Tweens.Between(
            transform,
            transform.LocalPosition.XY,
            transform.LocalPosition.XY + offset,
            duration,
            position => transform.LocalPosition = position.WithZ(transform.LocalPosition.Z));

        /// <summary>
        /// Swings the local position from side to side and ends where it began. Shakes that overlap share that place.
        /// </summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">How many degrees a swing may stray from straight back.</param>
        public Tween Shake(float duration, float strength, int vibrato, float randomness = 90, bool fadeOut = true)
        {
            var origin = Tweens.RestPosition(transform);
            var swings = Math.Max((int)(vibrato * duration), 2);
            var stops = new Vector2[swings + 1];
            var angle = Rng.Range(0f, 360f);
            for (var i = 1; i < swings; i++)
            {
                stops[i] = Vector2.UnitX.Rotated(angle) * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
                angle += 180 + Rng.Range(-randomness, randomness);
            }

            var shake = Tweens.Start(transform, duration, t =>
            {
                var swing = Math.Min((int)(t * swings), swings - 1);
                transform.LocalPosition = origin + Vector2.Lerp(stops[swing], stops[swing + 1], t * swings - swing).WithZ(0);
            });
            shake.Origin = origin;
            return shake.Eased(Ease.Linear);
        }
    }

    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tweens.Between(rect, rect.AnchoredPosition, to, duration, position => rect.AnchoredPosition = position);

        public Tween TweenAnchorMin(Vector2 to, float duration) =>
            Tweens.Between(rect, rect.AnchorMin, to, duration, anchor => rect.AnchorMin = anchor);

        public Tween TweenAnchorMax(Vector2 to, float duration) =>
            Tweens.Between(rect, rect.AnchorMax, to, duration, anchor => rect.AnchorMax = anchor);
    }
}
