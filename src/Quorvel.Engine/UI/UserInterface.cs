using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>The stage's canvases: it lays them out, hands them the pointer and the keys, and draws them.</summary>
public sealed class UserInterface : IInputHandler
{
    private readonly List<Canvas> _canvases = [];
    private readonly Painter _painter = new();
    private readonly PointerRouter _pointer;
    private readonly PictureRequests _wanted = new();
    private bool _hasChanged = true;

    internal UserInterface(StageOptions options)
    {
        _pointer = new PointerRouter(this);
        Art.Folder = Path.Combine(options.ContentFolder, "art");
        Stage.Current.ReleasingAssets += _painter.Rasters.ReleaseUnused;
        Stage.Current.Ended += _painter.Rasters.Clear;
    }

    /// <summary>The text field that has the keys.</summary>
    public TextInput? Focus
    {
        get;
        internal set
        {
            var previous = field;
            field = value;
            Stage.Current.Input.WantsText = value is not null;
            if (previous != value && previous is { IsDestroyed: false })
            {
                previous.EditEnded?.Invoke(previous.Text);
            }
        }
    }

    /// <summary>The frontmost canvas that keeps the back key to itself.</summary>
    public Canvas? Modal => _canvases.FindLast(canvas => canvas.ModalBack is not null);

    /// <summary>Draws every canvas into an area of that many pixels, which starts at the target's present origin.</summary>
    public void Draw(SKCanvas target, int width, int height)
    {
        LayOut();
        var saved = target.Save();
        _painter.BeginFrame(target, new Vector2(width, height));
        _painter.PushClip(Rect.Screen);
        if (_hasChanged)
        {
            RenderPicturesAhead();
        }

        foreach (var canvas in _canvases)
        {
            canvas.Draw(_painter);
        }

        target.RestoreToCount(saved);
    }

    /// <summary>The frontmost element that blocks the pointer at a screen point.</summary>
    public Element? HitTest(Vector2 point)
    {
        LayOut();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The control that would answer a press at a screen point right now.</summary>
    public Control? ControlAt(Vector2 point) =>
        !_pointer.IsGuarded(point) && PointerRouter.ControlOf(HitTest(point)) is { IsUsable: true } control ? control : null;

    /// <summary>Every active element that is not faded out, back to front. Some may be scrolled away or covered.</summary>
    public IEnumerable<Element> ShownElements()
    {
        LayOut();
        return [.. _canvases.SelectMany(Shown)];

        static IEnumerable<Element> Shown(Element element) => element.Alpha > 0 ? element.Elements.SelectMany(Shown).Prepend(element) : [];
    }

    /// <summary>Call when a click has changed what lies under the pointer: a quick second one on the same spot is dropped.</summary>
    public void GuardAgainstDoubleClick() => _pointer.GuardAgainstDoubleClick();

    bool IInputHandler.Handle(in InputEvent input, bool taken)
    {
        if (input.IsPointer)
        {
            return _pointer.Handle(input);
        }

        if (input is { Kind: InputKind.KeyDown, Key: Key.Escape } && Modal is { } modal)
        {
            modal.ModalBack!();
            return true;
        }

        if (Focus is not { IsUsable: true } field || input.Key == Key.Escape)
        {
            return false;
        }

        if (input.Kind == InputKind.Text)
        {
            field.Type(input.Text);
        }
        else
        {
            field.Press(input.Key);
        }

        return true;
    }

    internal void Show(Canvas canvas, bool isShown)
    {
        _hasChanged = true;
        _canvases.Remove(canvas);
        if (isShown)
        {
            _canvases.Add(canvas);
        }
    }

    internal void Advance(float realSeconds)
    {
        if (Focus is { IsUsable: false })
        {
            Focus = null;
        }

        for (var i = 0; i < _canvases.Count; i++)
        {
            _canvases[i].AdvanceTree(realSeconds);
        }
    }

    /// <summary>A screen that has just opened or changed may show many new pictures: this renders them together.</summary>
    private void RenderPicturesAhead()
    {
        _hasChanged = false;
        var state = _painter.State;
        foreach (var canvas in _canvases)
        {
            canvas.GatherPictures(_painter, _wanted);
        }

        _painter.State = state;
        _painter.Rasters.RenderAhead(_wanted);
        _wanted.Clear();
    }

    private void LayOut()
    {
        // An insertion sort: among equal orders, the canvas that was shown last stays in front.
        for (var i = 0; i < _canvases.Count; i++)
        {
            _hasChanged |= _canvases[i].NeedsArranging;
            _canvases[i].EnsureLayout();
            for (var j = i; j > 0 && _canvases[j - 1].SortingOrder > _canvases[j].SortingOrder; j--)
            {
                (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
            }
        }
    }
}
