/*
 * Wraps a number in an object, so that all holders of the reference see the same value. EncedLong
 * also notifies a Dispatcher, which exists only once someone has asked for it.
 */
namespace Morvane.Game;

public sealed class EncedFloat(float n = 0)
{
    float value = n;

    public float read() => value;

    public float write(float n) => value = n;
}

/// <summary>A counter that can be shared by reference, and watched.</summary>
public sealed class EncedLong(long n = 0)
{
    long value = n;
    Dispatcher? chargeOnChangeDispatcher;

    public long read() => value;

    public long write(long n)
    {
        if (value != n)
        {
            // Stored before the notification, so that a receiver calling read gets the new value.
            value = n;
            onChange();
        }

        return n;
    }

    public void add(long n) => write(value + n);

    public void sub(long n) => write(value - n);

    public void inc() => add(1);

    public void onChange() => chargeOnChangeDispatcher?.onDispatch();

    public Dispatcher getOnChangeDispatcher() => chargeOnChangeDispatcher ??= new Dispatcher("onChangeEncedLong");
}
