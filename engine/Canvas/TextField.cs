/*
 * Lets the user edit one line of text held in an EditableLine, which also stores the caret and the
 * focus flag, so no second copy can drift apart. Assigning Text, typing through Insert and keys
 * through Edit all end in Change, which stores text and caret and then reports a difference. A
 * press only places the caret; focus is set separately through IsFocused.
 */
using Tolvane.Engine.Controls;

namespace Tolvane.Engine.Canvas;

/// <summary>A line to type in. A press gives it the keyboard, until Enter or a press elsewhere.</summary>
public sealed class TextField(EditableLine line) : Selectable
{
    /// <summary>Raised when the text has become a different one, whoever changed it.</summary>
    public event Action<string>? ValueChanged;

    public string Text
    {
        get => line.Text;
        set => Change(value ?? string.Empty, value?.Length ?? 0);
    }

    public bool IsFocused
    {
        get => line.ShowsCaret;
        internal set
        {
            line.ShowsCaret = value;
            Dress();
        }
    }

    /// <summary>
    /// Focus stands in for the held pointer, so an interactable field keeps its pressed look after
    /// the pointer is released.
    /// </summary>
    private protected override bool IsEngaged => IsFocused;

    public override void OnPointerDown(PointerEvent pointerEvent)
    {
        base.OnPointerDown(pointerEvent);
        line.Caret = line.IndexAt(pointerEvent.Position.X);
    }

    internal void Insert(string typed)
    {
        // Control characters such as tabs and line breaks are dropped; if nothing remains, the
        // text stays equal and no event is raised.
        var printable = string.Concat(typed.Where(character => !char.IsControl(character)));
        Change(Text.Insert(line.Caret, printable), line.Caret + printable.Length);
    }

    internal void Edit(Key key)
    {
        var caret = line.Caret;
        var (before, after) = (Characters.Before(Text, caret), Characters.After(Text, caret));
        // With "abc", the caret at 2 and before at 1, Backspace removes one char, giving "ac" with
        // the caret at 1. Other keys leave both as they are.
        var (text, newCaret) = key switch
        {
            Key.Backspace => (Text.Remove(before, caret - before), before),
            Key.Delete => (Text.Remove(caret, after - caret), caret),
            Key.Left => (Text, before),
            Key.Right => (Text, after),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, caret),
        };
        Change(text, newCaret);
    }

    private void Change(string text, int caret)
    {
        // Compared before the assignment, because afterwards the two would always be equal. Caret
        // moves thus raise nothing, and handlers find text and caret already updated.
        var changed = text != line.Text;
        line.Text = text;
        line.Caret = caret;
        if (changed)
        {
            ValueChanged?.Invoke(text);
        }
    }
}
