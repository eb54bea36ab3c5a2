using System.Globalization;

namespace Whiskerline.Engine;

/// <summary>
/// One line of text that the player can edit. A press starts the editing and places the caret; Enter or a press
/// elsewhere ends it, and the back key ends it with the text put back. The field makes its own parts when added.
/// </summary>
public class InputField : Selectable, ILayoutArranger
{
    /// <summary>Layout pixels.</summary>
    private const float CaretWidth = 3f;

    /// <summary>Seconds of real time, shown and hidden together.</summary>
    private const float BlinkPeriod = 1f;

    [Setting] private string _content = "";
    [Setting] private Text _label = null!;
    [Setting] private Text _placeholder = null!;
    [Setting] private Image _caret = null!;

    private string _contentBeforeEditing = "";
    private float _sinceCaretMoved;
    private float _scrolledBy;

    public string Content
    {
        get => _content;
        set => Change(value ?? "", CaretIndex);
    }

    public Color CaretColor { get; set; } = FieldLook.Ink;

    public Signal<string> ContentChanged { get; } = new();
    public Signal<string> EditingEnded { get; } = new();

    /// <summary>Shows the content.</summary>
    public Text Label => _label;

    /// <summary>Shown while the field is empty.</summary>
    public Text Placeholder => _placeholder;

    /// <summary>The index in <see cref="Content"/> at which typing goes in.</summary>
    public int CaretIndex { get; private set; }

    public bool IsEditing => Runtime.Current.Ui.EditedField == this;

    private protected virtual bool IsRich => false;

    /// <summary>Takes the typing from any other field, with the caret at the end.</summary>
    public void BeginEditing()
    {
        if (IsEditing || !IsRunning || !IsInteractable)
            return;

        Runtime.Current.Ui.EditedField?.EndEditing();
        Runtime.Current.Ui.EditedField = this;
        _contentBeforeEditing = _content;
        MoveCaret(_content.Length);
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;

        Runtime.Current.Ui.EditedField = null;
        EditingEnded.Invoke(_content);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        BeginEditing();
        if (IsEditing && _label.RectTransform.TryScreenToLocal(pointer.Position, out var local))
            MoveCaret(IndexNearest(local.X - _label.RectTransform.Rect.XMin));
    }

    public void Arrange(Axis axis)
    {
        if (axis != Axis.Horizontal)
            return;

        // Tags show as they are typed, or the caret would have places that cannot be seen.
        _label.ReadsTags = IsRich && !IsEditing;
        _label.Content = _content.Replace('\n', ' ');
        _placeholder.Enabled = _content.Length == 0;
        _caret.Enabled = IsEditing && _sinceCaretMoved % BlinkPeriod < BlinkPeriod / 2f;
        _caret.Color = CaretColor;

        var caretX = IsEditing ? WidthOf(_content.AsSpan(0, CaretIndex)) : 0f;
        _scrolledBy = IsEditing ? ScrollThatShows(caretX) : 0f;
        _label.RectTransform.AnchoredPosition = new Vector2(-_scrolledBy, 0f);
        _caret.RectTransform.Place(
            Alignment.Left,
            new Vector2(caretX + CaretWidth / 2f, 0f),
            new Vector2(CaretWidth, _label.FontSize * _label.LineSpacing));
    }

    protected override void OnAdded()
    {
        this.EnsureBackground(Color.White);
        var window = this.CreateRect("Window").Stretch(new Padding(FieldLook.Margin, 0f, FieldLook.Margin, 0f));
        window.Add<RectMask>();
        _placeholder = window.CreateRect("Placeholder").AddLine(IsRich);
        _placeholder.Color = FieldLook.Hint;
        _label = window.CreateRect("Label").AddLine(IsRich);
        _caret = _label.CreateRect("Caret").Add(new Image { CatchesPointer = false, Enabled = false });
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;

        _sinceCaretMoved += Time.UnscaledDelta;
        if (IsInteractable)
        {
            Type(Input.TypedText);
            ReadKeys();
        }

        if (!IsInteractable || (Input.WasPointerPressed && !IsPressed))
            EndEditing();
    }

    protected override void OnDisable()
    {
        EndEditing();
        base.OnDisable();
    }

    private void Type(string typed)
    {
        if (typed.Length > 0)
            Replace(CaretIndex, CaretIndex, string.Concat(typed.Where(static letter => !char.IsControl(letter))));
    }

    private void ReadKeys()
    {
        if (Input.WasPressed(Keys.Backspace))
            Replace(IndexBefore(CaretIndex), CaretIndex, "");
        if (Input.WasPressed(Keys.Delete))
            Replace(CaretIndex, IndexAfter(CaretIndex), "");
        if (Input.WasPressed(Keys.Left))
            MoveCaret(IndexBefore(CaretIndex));
        if (Input.WasPressed(Keys.Right))
            MoveCaret(IndexAfter(CaretIndex));
        if (Input.WasPressed(Keys.Home))
            MoveCaret(0);
        if (Input.WasPressed(Keys.End))
            MoveCaret(_content.Length);
        if (Input.WasPressed(Keys.Back))
            Content = _contentBeforeEditing;
        if (Input.WasPressed(Keys.Enter | Keys.Back))
            EndEditing();
    }

    private void Replace(int start, int end, string with) =>
        Change(_content[..start] + with + _content[end..], start + with.Length);

    private void Change(string content, int caretIndex)
    {
        if (content == _content)
            return;

        _content = content;
        MoveCaret(caretIndex);
        ContentChanged.Invoke(content);
    }

    /// <summary>The caret never rests inside a letter that takes several UTF-16 units.</summary>
    private void MoveCaret(int index)
    {
        CaretIndex = index <= 0 ? 0 : IndexAfter(IndexBefore(Math.Min(index, _content.Length)));
        _sinceCaretMoved = 0f;
    }

    private int IndexAfter(int index) => index + StringInfo.GetNextTextElementLength(_content.AsSpan(index));

    private int IndexBefore(int index)
    {
        var start = 0;
        while (IndexAfter(start) is var next && next < index)
            start = next;
        return start;
    }

    private int IndexNearest(float x)
    {
        var index = 0;
        while (index < _content.Length)
        {
            var next = IndexAfter(index);
            var width = WidthOf(_content.AsSpan(index..next));
            if (x < width / 2f)
                break;
            (index, x) = (next, x - width);
        }

        return index;
    }

    /// <summary>Moves as little as will show the caret, and leaves no gap after a text that overflows.</summary>
    private float ScrollThatShows(float caretX)
    {
        var room = MathF.Max(0f, _label.RectTransform.Rect.Width - CaretWidth);
        var overflow = MathF.Max(0f, WidthOf(_content) - room);
        return MathF.Min(Math.Clamp(_scrolledBy, caretX - room, caretX), overflow);
    }

    private float WidthOf(ReadOnlySpan<char> text)
    {
        var ems = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r')
                ems += _label.Style.Font.GetGlyph(rune.Value is '\n' or '\t' ? ' ' : rune.Value).Advance;
        }

        return ems * _label.FontSize;
    }
}
