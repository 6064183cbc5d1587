/*
 * Walks the element tree from parent to child, either to paint it or to gather the pictures that
 * painting will need. Each element replaces the painter's state with its own, built on its
 * container's, and puts the old one back before returning, so siblings start from the same state.
 * Subclasses hook in through Paint, Restyle and the other virtual methods.
 */
namespace Quorvel.Engine.UI;

// Drawing the element and everything in it.
public partial class Element
{
    /// <summary>How far outside its box the element may paint; negative when it paints nothing.</summary>
    private protected virtual float PaintReach => -1;

    internal void Draw(Painter painter)
    {
        if (Alpha <= 0)
        {
            return;
        }

        var outer = painter.State;
        // The element's own matrix comes first, so points go to the container and then to the
        // screen. Alpha multiplies down the tree: 0.5 inside 0.5 draws at 0.25, and values above 1
        // count as 1.
        painter.State = Restyle(outer with
        {
            Matrix = ToContainer() * outer.Matrix,
            Alpha = outer.Alpha * Math.Min(Alpha, 1),
            IsGrey = outer.IsGrey || IsGrey,
        });
        if (PaintReach >= 0 && painter.Begin(Bounds.Expand(PaintReach)))
        {
            Paint(painter);
        }
        else
        {
            PrepareOutOfSight(painter);
        }

        // The clip covers the children only; the element's own paint, such as a glow, is already
        // drawn. Restore is called only after a successful PushClip, which keeps the canvas stack
        // balanced.
        if (!IsMask)
        {
            DrawChildren(painter);
        }
        else if (painter.PushClip(Bounds))
        {
            DrawChildren(painter);
            painter.Canvas.Restore();
        }

        painter.State = outer;
    }

    /// <summary>Walks the tree as drawing would, and notes the pictures that it would render for the first time.</summary>
    internal void GatherPictures(Painter painter, PictureRequests wanted)
    {
        if (Alpha <= 0)
        {
            return;
        }

        var outer = painter.State;
        painter.State = Restyle(outer with { Matrix = ToContainer() * outer.Matrix });
        if (PaintReach >= 0 && painter.CanSee(Bounds.Expand(PaintReach)))
        {
            GatherOwnPictures(painter, wanted);
        }

        if (!IsMask || painter.NarrowClip(Bounds))
        {
            // This goes to the children directly, so overrides of DrawChildren, such as the scroll
            // view's rounding to whole pixels, do not apply here.
            foreach (var child in Elements)
            {
                child.GatherPictures(painter, wanted);
            }
        }

        painter.State = outer;
    }

    private protected virtual void GatherOwnPictures(Painter painter, PictureRequests wanted)
    {
    }

    private protected virtual PaintState Restyle(PaintState state) => state;

    private protected virtual void Paint(Painter painter)
    {
    }

    private protected virtual void PrepareOutOfSight(Painter painter)
    {
    }

    private protected virtual void DrawChildren(Painter painter)
    {
        foreach (var child in Elements)
        {
            child.Draw(painter);
        }
    }
}
