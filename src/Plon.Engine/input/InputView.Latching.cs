/*
 * Events reach this view's state in two stages: Enqueue only stores them, and Advance or CatchUp
 * later applies them in arrival order. Advance clears the marks of the previous look, then applies
 * events from the head of the queue until MustWait reports one that would blur something already
 * shown in this look. That event stays at the head and holds back everything behind it, so order
 * survives. Held buttons, axes and the mouse position carry over between looks.
 */
namespace Plon.Engine;

public sealed partial class InputView
{
    private readonly Queue<InputEvent> _waiting = new();
    /// <summary>
    /// Counts the queued events whose IsEdge is true. Enqueue adds and Dequeue subtracts, so events
    /// must leave the queue through Dequeue alone.
    /// </summary>
    private int _waitingEdges;
    /// <summary>
    /// Makes later mouse moves wait, so MousePosition stays where the button changed during this
    /// look.
    /// </summary>
    private bool _mouseButtonChanged;
    private bool _textWasEdited;

    internal void Enqueue(in InputEvent e)
    {
        _waiting.Enqueue(e);
        _waitingEdges += e.IsEdge ? 1 : 0;
    }

    /// <summary>Takes events in order, up to the first that would hide an earlier one of the same look.</summary>
    /// <param name="maxBacklog">Edges beyond this many are taken even if they hide others, so the view never lags far.</param>
    internal void Advance(int maxBacklog = int.MaxValue)
    {
        ForgetChanges();
        // Press and Release of one key take two looks, since the press sets _changed and the
        // release must wait. With ten edges queued and a maxBacklog of 8, events are taken
        // unconditionally until eight edges remain; then MustWait decides again.
        while (_waiting.TryPeek(out InputEvent e) && (_waitingEdges > maxBacklog || !MustWait(e)))
        {
            Apply(Dequeue());
        }
    }

    /// <summary>Jumps to the present without showing what happened meanwhile.</summary>
    internal void CatchUp()
    {
        while (_waiting.Count > 0)
        {
            Apply(Dequeue());
        }

        // Clearing last keeps the skipped presses, text and wheel turns from showing, while held
        // keys and axes keep their latest values.
        ForgetChanges();
    }

    private InputEvent Dequeue()
    {
        InputEvent e = _waiting.Dequeue();
        _waitingEdges -= e.IsEdge ? 1 : 0;
        return e;
    }

    private void ForgetChanges()
    {
        Array.Clear(_changed);
        Array.Clear(_repeated);
        _mouseButtonChanged = _textWasEdited = false;
        Wheel = 0;
        TypedText = "";
        // A finished touch stays listed for one look so that its end can be seen, and goes here at
        // the next.
        _touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
    }

    /// <summary>
    /// A release ignores _repeated, as both marks can show together. Editing keys wait behind typed
    /// text and text waits behind editing keys, because a look cannot tell which came first. Moves
    /// of one finger merge unless it has just begun or ended.
    /// </summary>
    private bool MustWait(in InputEvent e) => e.Kind switch
    {
        InputEventKind.Press or InputEventKind.Repeat =>
            _changed[e.Code] || _repeated[e.Code] || (ButtonCodes.EditsText(e.Code) && TypedText.Length > 0),
        InputEventKind.Release => _changed[e.Code],
        InputEventKind.Text => _textWasEdited,
        InputEventKind.MouseMove => _mouseButtonChanged,
        InputEventKind.Wheel or InputEventKind.Axis => false,
        _ => TouchIndex(e.Code) is var i and >= 0 && (_touches[i].Phase == TouchPhase.Began || _touches[i].IsOver),
    };

    private void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Press or InputEventKind.Release:
                _held[e.Code] = e.Kind == InputEventKind.Press;
                _changed[e.Code] = true;
                _mouseButtonChanged |= e.Code >= ButtonCodes.FirstMouseButton;
                // Reads _held after its update above, so releasing an editing key does not hold
                // text back.
                _textWasEdited |= _held[e.Code] && ButtonCodes.EditsText(e.Code);
                break;
            case InputEventKind.Repeat:
                _repeated[e.Code] = true;
                _textWasEdited |= ButtonCodes.EditsText(e.Code);
                break;
            case InputEventKind.Text:
                TypedText += e.Text;
                break;
            case InputEventKind.MouseMove:
                MousePosition = e.Point;
                break;
            case InputEventKind.Wheel:
                Wheel += e.Value;
                break;
            case InputEventKind.Axis:
                _axes[e.Code] = e.Value;
                break;
            default:
                ApplyTouch(e);
                break;
        }
    }

    private void ApplyTouch(in InputEvent e)
    {
        int i = TouchIndex(e.Code);
        if (e.Kind == InputEventKind.TouchBegin)
        {
            // Replacing a finger that is still listed keeps each id unique, which TouchIndex
            // relies on.
            if (i >= 0)
            {
                _touches.RemoveAt(i);
            }

            _touches.Add(new Touch(e.Code, TouchPhase.Began, e.Point, default, e.Value));
        }
        else if (i >= 0)
        {
            Touch touch = _touches[i];
            // Delta adds up over merged moves: from x 10 to 13 to 18 it grows from 3 to 8. An end
            // event carries no position, so the touch keeps its last one.
            _touches[i] = e.Kind switch
            {
                InputEventKind.TouchEnd => touch with { Phase = TouchPhase.Ended },
                InputEventKind.TouchCancel => touch with { Phase = TouchPhase.Canceled },
                _ => new Touch(e.Code, TouchPhase.Moved, e.Point, touch.Delta + e.Point - touch.Position, e.Value),
            };
        }
    }

    private int TouchIndex(int fingerId)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == fingerId)
            {
                return i;
            }
        }

        return -1;
    }
}
