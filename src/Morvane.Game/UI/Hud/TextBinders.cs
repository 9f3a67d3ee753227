/*
 * Ties a label to a value: doUpdate compares the new value with the last one written and touches
 * the label only on a difference or when forced.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>A value shown in a text, which is only written anew when the value changes.</summary>
public abstract class UITextDataSet<T>
    where T : IEquatable<T>, IConvertible
{
    public readonly Label uiText;

    protected UITextDataSet(Label text, T initial)
    {
        (uiText, currentParam) = (text, initial);
        // Forced, because currentParam already equals the initial value and the label would
        // otherwise keep its old text.
        doUpdate(initial, forceUpdate: true);
    }

    public T currentParam { get; private set; }

    public void doUpdate(T value, bool forceUpdate = false)
    {
        if (forceUpdate || !value.Equals(currentParam))
        {
            currentParam = value;
            // The invariant culture keeps the number format the same on each device.
            uiText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}

public class UIIntTextDataSet(Label text, int initial = 0) : UITextDataSet<int>(text, initial);

public class UILongTextDataSet(Label text, long initial = 0) : UITextDataSet<long>(text, initial);

public class UIStringTextDataSet(Label text, string initial = "") : UITextDataSet<string>(text, initial)
{
    public string currentStr => currentParam;
}
