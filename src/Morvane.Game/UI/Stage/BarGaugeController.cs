namespace Morvane.Game;

/// <summary>A bar on the stage, made of two sliced sprites: the filled part and its background.</summary>
public class BarGaugeController : Component
{
    public required SpriteRenderer bar, gauge;
    public float quantity = 1;
    public Vector2 barSize = new(60, 6);

    public void updateSettings() => (gauge.Size, bar.Size) = (barSize, barSize with { X = barSize.X * quantity });
}
