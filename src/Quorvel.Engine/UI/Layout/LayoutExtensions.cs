namespace Quorvel.Engine.UI;

/// <summary>Composes elements in one expression. Every method returns the element that it was called on.</summary>
public static class LayoutExtensions
{
    extension<T>(T element)
        where T : Element
    {
        public T Size(float width, float height) => element.Place(element.Placement with { Width = width, Height = height });

        public T Size(float side) => element.Size(side, side);

        public T Width(float width) => element.Place(element.Placement with { Width = width });

        public T Height(float height) => element.Place(element.Placement with { Height = height });

        /// <summary>Puts the element against that side or corner of its parent, then moves it right by x and down by y.</summary>
        public T Anchor(Align place, float x = 0, float y = 0) =>
            element.Place(element.Placement with { Anchor = Shares(place), Offset = new Vector2(x, y), IsCenteredOnAnchor = false });

        /// <summary>Puts the element's middle at a point, measured from the parent's top left.</summary>
        public T At(float x, float y) =>
            element.Place(element.Placement with { Anchor = Vector2.Zero, Offset = new Vector2(x, y), IsCenteredOnAnchor = true });

        /// <summary>Covers the parent without adding to its size, as a background does.</summary>
        public T Fill() => element.Place(element.Placement with { FillsWidth = true, FillsHeight = true, IsFloating = true });

        public T FillWidth() => element.Place(element.Placement with { FillsWidth = true, Width = null });

        public T FillHeight() => element.Place(element.Placement with { FillsHeight = true, Height = null });

        public T Grow(float share = 1) => element.Place(element.Placement with { Grow = share });

        public T Floating() => element.Place(element.Placement with { IsFloating = true });

        public T Margin(float all) => element.Margin(all, all, all, all);

        public T Margin(float sides, float ends) => element.Margin(sides, ends, sides, ends);

        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Place(element.Placement with { Margin = new Insets(left, top, right, bottom) });

        public T Padding(float all) => element.Padding(all, all, all, all);

        public T Padding(float sides, float ends) => element.Padding(sides, ends, sides, ends);

        public T Padding(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Set(self => self.Padding = new Insets(left, top, right, bottom));

        /// <summary>Sets the point about which the element turns and scales.</summary>
        public T Pivot(Align place) => element.Set(self => self.Pivot = Shares(place));

        /// <summary>Turns the element clockwise.</summary>
        public T Turned(float degrees) => element.Set(self => self.LocalEuler = new Vector3(0, 0, degrees));

        public T Scaled(float factor) => element.Set(self => self.LocalScale = new Vector3(factor));

        public T Faded(float alpha) => element.Set(self => self.Alpha = alpha);

        public T Hidden() => element.Set(self => self.Active = false);

        public T Named(string name) => element.Set(self => self.Name = name);

        /// <summary>Keeps the pointer from whatever lies behind the element.</summary>
        public T Blocking() => element.Set(self => self.BlocksPointer = true);

        /// <summary>Cuts the children off at the element's edges.</summary>
        public T Masked() => element.Set(self => self.IsMask = true);

        /// <summary>Sets any other property in the middle of an expression.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        private T Place(Placement placement)
        {
            element.Placement = placement;
            return element;
        }
    }

    public static T Gap<T>(this T stack, float gap)
        where T : Stack => stack.Set(self => self.Gap = gap);

    public static T Justify<T>(this T stack, Justify justify)
        where T : Stack => stack.Set(self => self.Justify = justify);

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(self => self.Color = color);

    private static Vector2 Shares(Align place) => new Vector2((int)place % 3, (int)place / 3) / 2;
}
