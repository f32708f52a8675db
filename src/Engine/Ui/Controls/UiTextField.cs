/*
 * Holds a string and a caret index, and edits both from the typed characters and edit keys in
 * Devices. Selection drives the focus: Focus, Escape, Enter and disabling only set
 * UiInput.Selected, while OnSelect and OnDeselect switch IsFocused and the shared TextFocus flag.
 * OnUpdateSelected hands input to Type and Edit, which change the text through Replace, and
 * LateTick shows the result in the label.
 */
using System.Globalization;
using System.Text;

namespace Engine.Ui;

/// <summary>One line of editable text. While it has the focus, the keys do not reach the game.</summary>
public sealed class UiTextField : UiControl, ISelectTarget
{
    private const float BlinkPeriod = 1;

    public UiText? Label;

    /// <summary>Shown while the field is empty.</summary>
    public Entity? Placeholder;

    public UiFieldKind Kind;
    public int MaxLength = 500;

    private float lastEditTime;

    public Signal<string> Changed { get; set; } = new();

    /// <summary>The focus left, for whatever reason.</summary>
    public Signal<string> EditEnded { get; set; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> Submitted { get; set; } = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        // Kind and MaxLength are not checked here, only in Type, so text set from code may break
        // both.
        set
        {
            if (field == value)
                return;

            field = value;
            if (Entity?.Scene != null)
                Changed.Raise(value);
        }
    } = "";

    /// <summary>The index in the text before which typing goes.</summary>
    public int Caret
    {
        get => Math.Min(field, Text.Length);
        set => field = Math.Max(0, value);
    }

    /// <summary>
    /// A whole text element, so a letter and its combining mark go together; 0 at the end of the
    /// text.
    /// </summary>
    private int StepAhead => StringInfo.GetNextTextElementLength(Text, Caret);
    /// <summary>
    /// One UTF-16 unit, or two for a surrogate pair, so that a pair is not split; 0 at the start.
    /// </summary>
    private int StepBack => Caret >= 2 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : Math.Min(Caret, 1);

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        UiInput.Selected = Entity;
        Caret = Text.Length;
    }

    public override void OnPointerClick(UiPointer pointer)
    {
        if (!IsUsable)
            return;

        Focus();
        Caret = Label?.IndexAt(pointer.Position) ?? Caret;
    }

    void ISelectTarget.OnSelect()
    {
        if (IsUsable)
            (IsFocused, Runtime.Get<Devices>().TextFocus, lastEditTime) = (true, true, Clock.UnscaledTime);
    }

    void ISelectTarget.OnDeselect()
    {
        if (!IsFocused)
            return;

        IsFocused = Runtime.Get<Devices>().TextFocus = false;
        EditEnded.Raise(Text);
    }

    void ISelectTarget.OnUpdateSelected()
    {
        var devices = Runtime.Get<Devices>();
        foreach (var rune in devices.TypedText.EnumerateRunes())
            Type(rune);
        // Focus is checked before each key, since Enter or Escape may end it with keys still
        // queued.
        for (var i = 0; i < devices.EditKeys.Count && IsFocused; i++)
            Edit(devices.EditKeys[i]);
    }

    protected override void LateTick()
    {
        base.LateTick();
        Placeholder?.Active = Text.Length == 0 && !IsFocused;
        // Counting from the last edit keeps the caret visible just after a key: shown at 0.3
        // seconds, hidden at 0.7, shown again at 1.2.
        Label?.ShowEditable(Text, IsFocused ? Caret : null, (Clock.UnscaledTime - lastEditTime) % BlinkPeriod < BlinkPeriod / 2);
    }

    protected override void Disabled()
    {
        base.Disabled();
        // Without the check, disabling this field would clear a selection held by something else.
        if (IsFocused)
            UiInput.Selected = null;
    }

    private void Type(Rune rune)
    {
        // The whole candidate text is judged, not the character alone: "-" passes before "12" but
        // not inside it.
        var typed = Text.Insert(Caret, rune.ToString());
        if (IsFocused && !Rune.IsControl(rune) && typed.Length <= MaxLength && Accepts(typed))
            Replace(typed, Caret + rune.Utf16SequenceLength);
    }

    /// <summary>Also what is not yet a number but may become one, such as "-" or "1.".</summary>
    private bool Accepts(string text)
    {
        var digits = text.AsSpan(text.StartsWith('-') ? 1 : 0);
        return Kind switch
        {
            UiFieldKind.Integer => !digits.ContainsAnyExceptInRange('0', '9'),
            UiFieldKind.Decimal => !digits.ContainsAnyExcept("0123456789.") && digits.Count('.') <= 1,
            _ => true,
        };
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Left: Replace(Text, Caret - StepBack); break;
            case Key.Right: Replace(Text, Caret + StepAhead); break;
            case Key.Home: Replace(Text, 0); break;
            case Key.End: Replace(Text, Text.Length); break;
            case Key.Backspace: Replace(Text.Remove(Caret - StepBack, StepBack), Caret - StepBack); break;
            case Key.Delete: Replace(Text.Remove(Caret, StepAhead), Caret); break;
            case Key.Escape: UiInput.Selected = null; break;
            case Key.Return or Key.KeypadEnter:
                UiInput.Selected = null;
                Submitted.Raise(Text);
                break;
        }
    }

    /// <summary>
    /// Assigned left to right: the caret comes before Text, whose setter raises Changed, so
    /// listeners see the new caret. It may pass the old text's end for a moment, which Caret's
    /// getter, not its setter, limits.
    /// </summary>
    private void Replace(string text, int caret) => (lastEditTime, Caret, Text) = (Clock.UnscaledTime, caret, text);
}
