namespace Quorvel.Engine.UI;

/// <summary>
/// A box of the interface, in units of a 1080 by 1920 screen with y down. By itself it is an invisible group whose children lie on top
/// of one another. Its local position, scale and rotation apply on top of the layout, so that motion never fights it.
/// </summary>
public partial class Element : SceneObject
{
    private readonly List<Element> _elements = [];
    private bool _elementsAreStale;

    public Element(params ReadOnlySpan<Element> children)
    {
        foreach (var child in children)
        {
            AddChild(child);
        }
    }

    /// <summary>Multiplies into the children. At 0 the element is neither drawn nor hit.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls from here down still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Draws everything from here down without colour.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Whether the pointer stops at this element. Controls do by default; pictures, boxes and labels do not.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through everything from here down.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether the children are cut off at this element's edges.</summary>
    public bool IsMask { get; set; }

    /// <summary>Whether this element and all above it are interactable.</summary>
    public bool IsInteractableInScene => Interactable && (Container?.IsInteractableInScene ?? true);

    /// <summary>The element that lays this one out and draws it.</summary>
    public Element? Container => this is Canvas ? null : Parent as Element;

    /// <summary>The active children that this element lays out and draws, back to front.</summary>
    internal List<Element> Elements
    {
        get
        {
            if (_elementsAreStale)
            {
                CollectElements();
            }

            return _elements;
        }
    }

    internal void AdvanceTree(float seconds)
    {
        Advance(seconds);
        for (var i = 0; i < Elements.Count; i++)
        {
            Elements[i].AdvanceTree(seconds);
        }
    }

    /// <summary>The frontmost element from here down that blocks the pointer at a point in the container's units.</summary>
    internal Element? HitTest(Vector2 point)
    {
        if (Alpha <= 0 || IgnoresPointer || !Matrix3x2.Invert(ToContainer(), out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(point, toLocal);
        var isInside = Bounds.Contains(local);
        for (var i = Elements.Count - 1; i >= 0 && (isInside || !IsMask); i--)
        {
            if (Elements[i].HitTest(local) is { } hit)
            {
                return hit;
            }
        }

        return isInside && BlocksPointer ? this : null;
    }

    protected override void OnChildrenChanged()
    {
        _elementsAreStale = true;
        InvalidateLayout();
    }

    protected override void OnActiveChanged() => Container?.OnChildrenChanged();

    /// <summary>Moves what moves by itself, once a frame and in real seconds.</summary>
    private protected virtual void Advance(float seconds)
    {
    }

    private void CollectElements()
    {
        _elementsAreStale = false;
        _elements.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true } child and not Canvas)
            {
                _elements.Add(child);
            }
        }
    }
}
