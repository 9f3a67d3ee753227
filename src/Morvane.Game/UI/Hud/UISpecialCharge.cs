namespace Morvane.Game;

/// <summary>The gauge on the special button; it shows only while the special recharges.</summary>
public class UISpecialCharge : Component, IFixedUpdate
{
    // A special without a recharge time reads as all but full during its short rest.
    const float noDelayFill = 0.999f;

    Image img = null!;

    public bool isOn { get; private set; }

    public void setDisp(bool isVisible) => (isOn, img.Alpha) = (isVisible, isVisible ? 1 : 0);

    public void updateGauge()
    {
        if (PlayerController.instance.OrNull() is not { initialized: true } player)
        {
            setDisp(false);
            return;
        }

        img.FillAmount = MathF.Max(player.internalSpecialCharge, player.stats.special.mathTotal() <= 0 ? noDelayFill : 0);
        setDisp(player.internalSpecialCharge < 1);
    }

    public void FixedUpdate() => updateGauge();

    protected override void OnCreate()
    {
        img = Require<Image>();
        updateGauge();
    }
}
