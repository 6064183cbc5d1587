namespace Quorvel.Playtest;

/// <summary>Finds the texts, and the words printed in pictures such as a sleeve's title, that another element is drawn over.</summary>
public static class Covering
{
    // A corner that grazes a word leaves it readable; a tenth of it hidden, a letter or two, does not.
    private const float HiddenShare = 0.1f;

    // A panel this large that lies over a word is a layer in front of it, such as a dialog: covering is what it is for.
    private const float LayerShare = 0.25f;

    // Glows and shades let what is under them show through.
    private const float SeeThrough = 0.5f;

    // A view that fills the screen and is this many times longer is a scene to pan over, such as the city, rather than a list:
    // the bars that stay over it are meant to be there.
    private const float PannedLength = 2;
    private const float PannedShare = 0.9f;

    /// <summary>One line for each covered word: what is covered, and by what. <paramref name="shown"/> runs back to front.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<Element> shown)
    {
        var order = shown.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        var layerArea = LayerShare * Area(Rect.Screen);
        var layers = shown.Where(element => IsLayer(element, layerArea)).ToList();
        var covers = shown.Where(element => IsOpaque(element) && !IsLayer(element, layerArea) && !IsEffect(element)).ToList();
        foreach (var (element, what, ink) in Words(shown))
        {
            if (ink.IsEmpty)
            {
                continue;
            }

            var front = layers.FirstOrDefault(layer => order[layer] > order[element] && !IsWithin(layer, element) && Contains(layer.VisibleRect, ink));
            var frontOrder = front is null ? int.MaxValue : order[front];
            var cover = covers.FirstOrDefault(other =>
                order[other] > order[element] && order[other] < frontOrder && CanvasOf(other) == CanvasOf(element)
                && !(element is Label && IsWithin(other, element))
                && Area(ink.Intersect(other.VisibleRect)) > HiddenShare * Area(ink)
                && !(element is Image && IsPile(element, other))
                && !PansUnder(element, other));
            if (cover is not null)
            {
                yield return $"{what} is covered by {Describe(cover)}";
            }
        }
    }

    /// <summary>What each text says and what each picture prints, where it shows.</summary>
    private static IEnumerable<(Element Element, string What, Rect Ink)> Words(IEnumerable<Element> shown)
    {
        foreach (var element in shown.Where(element => IsVisible(element)))
        {
            if (element is Label { Text.Length: > 0, VisibleLetters: > 0 } label)
            {
                yield return (label, $"\"{label.Text}\"", Letters(label).Intersect(label.VisibleRect));
            }
            else if (element is Image { Sprite: { } sprite } image)
            {
                foreach (var ink in image.ScreenLettering())
                {
                    yield return (image, $"the lettering of {sprite}", ink.Intersect(image.VisibleRect));
                }
            }
        }
    }

    /// <summary>A panel, scrim or backdrop large enough to stand for a layer of its own.</summary>
    private static bool IsLayer(Element element, float layerArea) =>
        (element is Graphic { Color.A: > 0 } || element.BlocksPointer) && Area(element.VisibleRect) >= layerArea;

    // Glows, rays and sparkles are light laid over things on purpose, and the city's clouds hide what is not open yet.
    private static bool IsEffect(Element element) =>
        element is Particles || (element is Image { Sprite: { } sprite }
            && (sprite.StartsWith("fx/", StringComparison.Ordinal) || sprite.StartsWith("city/cloud", StringComparison.Ordinal)));

    /// <summary>Whether the word lies in a scene that the player pans under a cover that stays put.</summary>
    private static bool PansUnder(Element word, Element cover)
    {
        for (var view = word.FindInParents<ScrollView>(); view is not null; view = view.Container?.FindInParents<ScrollView>())
        {
            var (content, shown) = (view.Content.Frame.Size, view.Frame.Size);
            var isScene = Area(view.VisibleRect) >= PannedShare * Area(Rect.Screen)
                && (content.Y > PannedLength * shown.Y || content.X > PannedLength * shown.X);
            if (isScene && !IsWithin(cover, view))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Contains(Rect outer, Rect inner) => outer.Intersect(inner) == inner;

    /// <summary>The lines of a label without the leading above and below them, which neighbours may share.</summary>
    private static Rect Letters(Label label)
    {
        var lines = label.TextRect;
        var leading = Math.Min(lines.Size.Y / 4, label.FittedFontSize * 0.15f * label.ScreenRect.Size.Y / Math.Max(label.Frame.Size.Y, 1));
        return new Rect(lines.Corner + new Vector2(0, leading), lines.Size - new Vector2(0, 2 * leading));
    }

    /// <summary>Whether two pictures are alike things laid in a pile or a fan, such as a stack of sleeves, each over the last on purpose.</summary>
    private static bool IsPile(Element picture, Element other)
    {
        if (IsWithin(other, picture))
        {
            return false;
        }

        var ours = picture.Container;
        while (ours is not null && !IsWithin(other, ours))
        {
            ours = ours.Container;
        }

        var (mine, theirs) = (BelowOf(picture, ours), BelowOf(other, ours));
        return mine is not null && theirs is not null && mine.GetType() == theirs.GetType() && theirs.FindAll<Image>().Any(image => image.Sprite is not null);
    }

    /// <summary>The child of <paramref name="outer"/> that holds the element.</summary>
    private static Element? BelowOf(Element element, Element? outer)
    {
        var below = element;
        while (below.Container is { } above && above != outer)
        {
            below = above;
        }

        return below.Container == outer ? below : null;
    }

    private static bool IsOpaque(Element element) =>
        element switch
        {
            Label label => label.Text.Length > 0 && label.Color.A >= SeeThrough,
            Image image => image.Sprite is not null && image.Color.A >= SeeThrough && image.FillAmount > 0,
            Box box => box.Color.A >= SeeThrough,
            _ => false,
        } && IsVisible(element);

    private static bool IsVisible(Element element)
    {
        var alpha = 1f;
        for (Element? above = element; above is not null; above = above.Container)
        {
            alpha *= Math.Min(above.Alpha, 1);
        }

        return alpha >= SeeThrough && !element.VisibleRect.IsEmpty;
    }

    private static bool IsWithin(Element element, Element outer)
    {
        for (var above = element.Container; above is not null; above = above.Container)
        {
            if (above == outer)
            {
                return true;
            }
        }

        return false;
    }

    private static Element CanvasOf(Element element)
    {
        var top = element;
        while (top.Container is { } above)
        {
            top = above;
        }

        return top;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Size.X * rect.Size.Y;

    private static string Describe(Element element) => element switch
    {
        Label label => $"the text \"{label.Text}\"",
        Image { Sprite: { } sprite } => $"the picture {sprite}",
        _ => element.Name is { Length: > 0 } name ? $"{element.GetType().Name} {name}" : $"a {element.GetType().Name} in {element.Container?.GetType().Name}",
    };
}
