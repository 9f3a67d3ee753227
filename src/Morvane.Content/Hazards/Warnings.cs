namespace Morvane.Content;

/// <summary>The red marks on the ground that say where it is about to hurt.</summary>
public static class Warnings
{
    /// <summary>The radius at which all pictures of an area are drawn.</summary>
    public const float DrawnRadius = 32;

    /// <summary>The hero is hit by the edge of the feet, so marks are drawn this much wider than the trigger.</summary>
    public const float Margin = 6;

    /// <summary>Stays until whoever made it removes it.</summary>
    public static Template Ring(float radius) => new("Warning", root => root.AddArea("warning", radius));

    extension(SceneObject root)
    {
        /// <summary>A picture of the "hazards" atlas that lies on the ground and covers a circle.</summary>
        public SceneObject AddArea(string picture, float radius)
        {
            var scale = radius / DrawnRadius;
            var area = root.AddChild(picture,
                new Transform { LocalPosition = new(0, 0, Effects.Below), LocalScale = new(scale, scale, 1) });
            area.AddAnimation($"hazards/{picture}");
            return area;
        }

        /// <summary>A ring that fills up as the time runs out.</summary>
        public SceneObject AddCountdown(float radius, float seconds)
        {
            var ring = root.AddArea("warning", radius);
            var fill = ring.AddChild("Fill", new Transform { LocalScale = Vector3.UnitZ });
            fill.Add(new SpriteRenderer { Sprite = Art.Get("hazards/warning_fill") });
            fill.Add(new Swelling { Seconds = seconds });
            return ring;
        }
    }

    sealed class Swelling : Component
    {
        public float Seconds { get; init; }

        protected override void OnStart() => Transform.TweenScale(Vector2.One, Seconds).Eased(Ease.Linear);
    }
}
