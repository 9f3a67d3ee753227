/*
 * Edits a string from the keyboard events of a frame while the field is the selected object.
 * Update hands the events to Apply, which passes changes of text to Replace and moves of the caret
 * to MoveCaret; Replace ends in MoveCaret too, which rewrites the label from text, composing and
 * caret. Update also compares the focus with wasFocused, places the caret while focus lasts, and
 * calls Blur once it is gone.
 */
using System.Globalization;

namespace Morvane.Platform;

/// <summary>
/// One line of text that the player edits. A text wider than the label's parent slides to keep the caret in view.
/// </summary>
public sealed class InputField : Control, IUpdate
{
    const float BlinkPeriod = 1;

    string text = "";
    string composing = "";
    /// <summary>
    /// An index into text in UTF-16 units, from 0 to its length. It does not count the composition,
    /// which is shown at this place but is not yet part of text.
    /// </summary>
    int caret;
    float lastEdit;
    /// <summary>
    /// Set by the first Update that finds the field focused and cleared by Blur, so that losing the
    /// focus is handled once.
    /// </summary>
    bool wasFocused;

    /// <summary>Raised by typing and by code alike.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard, by Enter or by a tap elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    /// <summary>Fills its parent, which clips it.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>In characters as a reader counts them; 0 for none.</summary>
    public int CharacterLimit { get; set; }

    public bool IsMasked { get; init; }

    public bool IsFocused => Pointers.Selected == Object && IsInteractable;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    public void Focus()
    {
        Pointers.Selected = Object;
        MoveCaret(text.Length);
    }

    /// <summary>
    /// An index in the label is an index in text only when the label shows text itself. With a mask
    /// or an open composition the caret goes to the end instead.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer) =>
        MoveCaret(IsMasked || composing != "" ? text.Length : Label.Layout.IndexAt(Label.Transform.ToLocal(pointer.Position)));

    public void Update()
    {
        // Focus is tested before each event because Enter, or a handler that an event calls, can
        // take it away; the remaining events are then left alone.
        for (var i = 0; i < Input.Keyboard.Count && IsFocused; i++)
        {
            Apply(Input.Keyboard[i]);
        }

        if (IsFocused)
        {
            wasFocused = true;
            Input.TextEntryArea = RectTransform.WorldRect;
            PlaceCaret();
        }
        else if (wasFocused)
        {
            // Blur comes first because it clears the selection if this field still holds it, which
            // would undo a call to Focus made by a handler of EditEnded.
            Blur();
            EditEnded?.Invoke(text);
        }

        // Counting from the last edit keeps the caret visible while typing: 0.3 after an edit it
        // shows, at 0.7 it is hidden, at 1.2 it shows again.
        Caret.Enabled = wasFocused && (Time.UnscaledNow - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
    }

    protected override void OnCreate()
    {
        (Label.Markup, Label.Wrap, Label.BestFit, Caret.Enabled) = (false, false, false, false);
        MoveCaret(caret);
    }

    /// <summary>
    /// Ends the editing without raising EditEnded.
    /// </summary>
    protected override void OnDisable()
    {
        if (wasFocused)
        {
            Blur();
        }
    }

    static int CountCharacters(string text) => new StringInfo(text).LengthInTextElements;

    void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.TextEntered entered:
                composing = "";
                Replace(caret, caret, entered.Text);
                break;
            case InputEvent.TextComposed composed:
                composing = composed.Text;
                MoveCaret(caret);
                break;
            // During a composition, keys such as Backspace must not change the text that is
            // already entered.
            case InputEvent.KeyPressed pressed when composing == "":
                Apply(pressed.Key);
                break;
        }
    }

    void Apply(Key key)
    {
        // Steps go by whole text elements: with the caret after an "e" and a combining accent,
        // previous lies two units back, so Backspace removes both. At either end of the text the
        // step is empty.
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case Key.Backspace:
                Replace(previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, next, "");
                break;
            case Key.Enter:
                // Deselecting first lets a handler of Submitted choose the next focus.
                Pointers.Selected = null;
                Submitted?.Invoke();
                break;
            default:
                MoveCaret(key switch
                {
                    Key.Left => previous,
                    Key.Right => next,
                    Key.Home => 0,
                    Key.End => text.Length,
                    _ => caret,
                });
                break;
        }
    }

    /// <summary>
    /// Replaces the units from one index up to another and puts the caret behind the insertion.
    /// Only the insertion is cut to the limit: with a limit of 5 and 4 characters kept, "abc"
    /// becomes "a".
    /// </summary>
    void Replace(int from, int to, string inserted)
    {
        var (before, kept) = (text, text.Remove(from, to - from));
        inserted = string.Concat(inserted.Where(character => !char.IsControl(character)));
        if (CharacterLimit > 0 && CharacterLimit - CountCharacters(kept) is var room && CountCharacters(inserted) > room)
        {
            inserted = room > 0 ? new StringInfo(inserted).SubstringByTextElements(0, room) : "";
        }

        text = kept.Insert(from, inserted);
        MoveCaret(from + inserted.Length);
        if (text != before)
        {
            // Raised last, so that handlers find text, caret and label in agreement.
            Changed?.Invoke(text);
        }
    }

    /// <summary>
    /// Also called with an unchanged index, to show a new composition and restart the blinking.
    /// </summary>
    void MoveCaret(int to)
    {
        (caret, lastEdit) = (to, Time.UnscaledNow);
        var shown = text.Insert(caret, composing);
        // One dot per UTF-16 unit keeps the caret's index valid in the masked label.
        Label.Text = IsMasked ? new string('•', shown.Length) : shown;
        Placeholder?.Enabled = shown == "";
    }

    void PlaceCaret()
    {
        var area = Label.RectTransform;
        var x = Label.Layout.CaretAt(caret + composing.Length).X - area.Rect.X;
        var room = area.Size.X - Caret.RectTransform.Size.X;
        // Limits the present slide so that no gap opens behind a shortened text. With room 190 and
        // a slide of 110, a text that shrinks from 300 to 250 slides only 60.
        var slid = MathF.Min(-area.AnchoredPosition.X, MathF.Max(Label.Layout.Extent.X - room, 0));
        Caret.RectTransform.AnchoredPosition = new Vector2(x, 0);
        // The slide must lie between x - room and x to show the caret. The inner Max keeps these
        // bounds in order, as Math.Clamp throws otherwise.
        area.AnchoredPosition = new Vector2(-MathF.Max(Math.Clamp(slid, x - MathF.Max(room, 0), x), 0), 0);
    }

    void Blur()
    {
        (wasFocused, composing, Label.RectTransform.AnchoredPosition) = (false, "", Vector2.Zero);
        MoveCaret(caret);
        if (Pointers.Selected == Object)
        {
            Pointers.Selected = null;
        }

        // Another field that has taken the keyboard keeps the input method running.
        if (Pointers.Selected?.Get<InputField>() is null)
        {
            Input.TextEntryArea = null;
        }
    }
}
