namespace Morvane.Game;

/// <summary>The news of a charge notification, in stat units.</summary>
public sealed record FloatParameterSetOnChangeDataSet(FloatParameterSet paramSet, float newParam, float oldParam);

// "Charge" is the filled fraction, "charged" the filled amount in stat units. Every setter notifies, changed or not.
public sealed partial class FloatParameterSet
{
    public float getCharge() => mathTotal(false) > 0 ? charge.read() : chargedZeroCharge;

    public float getCharged(bool isNonClamp = false)
    {
        if (isInfinite)
        {
            return float.PositiveInfinity;
        }

        var charged = mathTotal(false) * charge.read();
        return isNonClamp ? charged : Math.Clamp(charged, chargedUnderLimit, float.MaxValue);
    }

    public float setCharge(float n_)
    {
        var old = getCharged();
        charge.write(n_);
        chargeOnChange(getCharged(), old);
        return n_;
    }

    public float setCharged(float n_)
    {
        if (isInfinite)
        {
            return setCharge(1);
        }

        var total = mathTotal();
        return setCharge(total > 0 ? Geometry.Clamp01(n_ / total) : 0);
    }

    public float diffCharge(float n_) => setCharge(Geometry.Clamp01(getCharge() + n_));

    /// <summary>Returns the amount that the change leaves; as a test it only works that out.</summary>
    public float diffCharged(float n_, bool isTest = false)
    {
        if (isInfinite)
        {
            return setCharge(1);
        }

        var total = mathTotal();
        var left = total > 0 ? Math.Clamp(getCharged(isNonClamp: true) + n_, 0, total) : 0;
        if (!isTest)
        {
            setCharge(total > 0 ? left / total : 0);
        }

        return left;
    }

    public void setChargedZeroCharge(float czc) => chargedZeroCharge = czc;

    public void setChargedUnderLimit(float limit) => chargedUnderLimit = limit;

    void chargeOnChange(float newParam, float oldParam) =>
        chargeOnChangeDispatcher.onDispatch(new FloatParameterSetOnChangeDataSet(this, newParam, oldParam));
}
