namespace Quorvel.Engine.UI;

// Between the element's own units and the screen's.
public partial class Element
{
    /// <summary>The point about which the element turns and scales, 0 to 1 on each axis.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Where the pivot is on the screen. Setting it moves the element there by way of its local position.</summary>
    public override Vector3 Position
    {
        get => new(ScreenPosition, 0);
        set => ScreenPosition = value.AsVector2();
    }

    /// <inheritdoc cref="Position"/>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Pivot * Frame.Size);
        set => LocalPosition = LocalPositionAt(value);
    }

    /// <summary>The upright box around the element on the screen.</summary>
    public Rect ScreenRect => new Rect(Vector2.Zero, Frame.Size).Transform(ToScreenMatrix());

    /// <summary>What the screen's edges and the masks above the element leave of <see cref="ScreenRect"/>.</summary>
    public Rect VisibleRect
    {
        get
        {
            var visible = ScreenRect.Intersect(Rect.Screen);
            for (var above = Container; above is not null; above = above.Container)
            {
                visible = above.IsMask ? visible.Intersect(above.ScreenRect) : visible;
            }

            return visible;
        }
    }

    /// <summary>A shift that a control gives one of its parts: a scrolled content, a sunken button face.</summary>
    internal Vector2 Shift { get; set; }

    /// <summary>The screen point of a point that is measured from the element's top left.</summary>
    public Vector2 ToScreen(Vector2 localPoint)
    {
        EnsureLayout();
        return Vector2.Transform(localPoint, ToScreenMatrix());
    }

    /// <summary>A screen point, measured from the element's top left in its own units.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        EnsureLayout();
        return Matrix3x2.Invert(ToScreenMatrix(), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;
    }

    /// <summary>The local position that would put the pivot on a screen point.</summary>
    public Vector3 LocalPositionAt(Vector2 screenPoint) =>
        new((Container?.FromScreen(screenPoint) ?? screenPoint) - Frame.Corner - Shift - (Pivot * Bounds.Size), 0);

    private protected Matrix3x2 ToScreenMatrix() => Container is null ? ToContainer() : ToContainer() * Container.ToScreenMatrix();

    private Matrix3x2 ToContainer()
    {
        var place = Corner + Shift + LocalPosition.AsVector2();
        var (scale, degrees) = (LocalScale.AsVector2(), LocalEuler);
        if (scale == Vector2.One && degrees == Vector3.Zero)
        {
            return Matrix3x2.CreateTranslation(place);
        }

        // Turned about an axis that lies in the screen, a flat thing narrows and then shows mirrored.
        var radians = Vector3.DegreesToRadians(degrees);
        scale *= new Vector2(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        var pivot = Pivot * Bounds.Size;
        return Matrix3x2.CreateScale(scale, pivot) * Matrix3x2.CreateRotation(radians.Z, pivot) * Matrix3x2.CreateTranslation(place);
    }
}
