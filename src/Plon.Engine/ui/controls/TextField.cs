/*
 * Edits a line of text as a string and a caret index in UTF-16 units. A press selects the field,
 * starts editing and places the caret. While editing, OnAfterFrame reads the keys first and then
 * updates the label, whose laid-out letters give the caret its place. Typing goes through the Text
 * setter, so it raises Changed just as code does. Whatever ends editing passes through
 * OnDeselected, which raises EditEnded.
 */
using System.Globalization;

namespace Plon.Engine;

/// <summary>One line of editable text. A press starts editing; Return, Escape or a press elsewhere ends it.</summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1;

    private int _caret;
    private float _caretMovedAt;
    private long _activatedOnFrame = -1;

    /// <summary>Raised on every change, by the user or by code.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>
    /// Shows the text, left-aligned and unwrapped, and slides within its masking parent to keep the caret in view.
    /// </summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public UiGraphic? Caret { get; set; }

    /// <summary>The most that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field != (value ?? ""))
            {
                field = value ?? "";
                // Set before the event, because a caret beyond the end of a shorter text would
                // make the slices in ReadKeys throw.
                _caret = field.Length;
                Changed?.Invoke(field);
            }
        }
    } = "";

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            UiSystem.Current.Select(this);
            IsEditing = true;
            _activatedOnFrame = pointer.IsSynthetic ? Clock.Frame : -1;
            MoveCaret(
                pointer.IsSynthetic ? Text.Length : IndexAt(Label.Area.ScreenToLocal(pointer.Position).X - Label.Area.Rect.X));
        }
    }

    public void ClearListeners() => Changed = EditEnded = null;

    internal override void OnDeselected()
    {
        if (IsEditing)
        {
            // Cleared before the event, so a handler that disables the field does not raise it
            // again.
            IsEditing = false;
            EditEnded?.Invoke(Text);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OnDeselected();
    }

    protected override void OnAfterFrame()
    {
        // The key with which a menu activated the field is not typed into it.
        if (IsEditing && Clock.Frame != _activatedOnFrame)
        {
            ReadKeys();
        }

        Label.Text = Text;
        Placeholder?.Active = Text.Length == 0;
        var caretX = IsEditing ? OffsetOf(_caret) : 0;
        var room = Label.Area.Width - (Caret?.Area.Width ?? 0);
        // The label slides left only when the caret would pass its right edge: with a width of
        // 200, a caret 2 wide and 250 along, the offset is -52.
        Label.Area.Offset = Label.Area.Offset with { X = Math.Min(0, room - caretX) };
        Caret?.Area.Offset = new Vector2(caretX, 0);
        // Timed from the last move, so the caret is visible for the half second after it.
        Caret?.Alpha = IsEditing && (Clock.RealTime - _caretMovedAt) % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;
    }

    private void ReadKeys()
    {
        // Steps back one code point, so a surrogate pair goes whole: at caret 3, behind a letter
        // and a pair, this gives 1.
        var before = _caret - (_caret > 1 && char.IsLowSurrogate(Text[_caret - 1]) ? 2 : Math.Min(_caret, 1));
        // Steps over a whole text element, combining marks included. At the end of the text the
        // length is 0, so Delete changes nothing.
        var after = _caret + StringInfo.GetNextTextElementLength(Text, _caret);
        if (Input.WasPressed(Key.Return) || Input.WasPressed(Key.Escape) || !IsInteractable)
        {
            OnDeselected();
        }
        else if (Input.TypedText.Length > 0)
        {
            Insert(Input.TypedText);
        }
        else if (Input.WasTyped(Key.Backspace))
        {
            Edit(Text[..before], Text[_caret..]);
        }
        else if (Input.WasTyped(Key.Delete))
        {
            Edit(Text[.._caret], Text[after..]);
        }
        else if (Input.WasTyped(Key.LeftArrow) || Input.WasTyped(Key.RightArrow))
        {
            MoveCaret(Input.WasTyped(Key.LeftArrow) ? before : after);
        }
        else if (Input.WasPressed(Key.Home) || Input.WasPressed(Key.End))
        {
            MoveCaret(Input.WasPressed(Key.Home) ? 0 : Text.Length);
        }
    }

    private void Insert(string typed)
    {
        var head = Text[.._caret];
        var tail = Text[_caret..];
        foreach (var character in typed.EnumerateRunes())
        {
            // With a limit of 5 and 4 units used, a surrogate pair is dropped, but a plain letter
            // typed after it still fits.
            if (MaxLength == 0 || head.Length + character.Utf16SequenceLength + tail.Length <= MaxLength)
            {
                head += character;
            }
        }

        Edit(head, tail);
    }

    private void Edit(string beforeCaret, string afterCaret)
    {
        Text = beforeCaret + afterCaret;
        // The setter moves the caret to the end when the text changes, so it is put back in front
        // of the tail.
        MoveCaret(Text.Length - afterCaret.Length);
    }

    private void MoveCaret(int index) => (_caret, _caretMovedAt) = (Math.Clamp(index, 0, Text.Length), Clock.RealTime);

    private float OffsetOf(int index)
    {
        var (block, x) = (Label.Block, 0f);
        foreach (ref var letter in block.Letters)
        {
            // A letter counts if it ends at or before the index: for index 2 in three plain
            // letters the remainder runs 1, 0, -1, which adds two advances.
            index -= letter.Character.Utf16SequenceLength;
            x += index >= 0 ? block.AdvanceOf(letter) : 0;
        }

        return x;
    }

    private int IndexAt(float x)
    {
        var (block, index) = (Label.Block, 0);
        foreach (ref var letter in block.Letters)
        {
            // A press beyond the middle of a letter puts the caret behind it.
            index += letter.X + block.AdvanceOf(letter) / 2 < x ? letter.Character.Utf16SequenceLength : 0;
        }

        return index;
    }
}
