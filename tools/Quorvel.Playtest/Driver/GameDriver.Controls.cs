namespace Quorvel.Playtest;

// The player's eyes: controls are found as they are on screen, and one that is covered or switched off cannot be pressed.
public sealed partial class GameDriver
{
    private const double PatienceSeconds = 10;

    // The middle first, then round it, for a control whose middle is covered.
    private static readonly Vector2[] Aims =
        [new(0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.1f), new(0.9f)];

    /// <summary>The shown elements of a kind, front to back. Some may be scrolled away or covered.</summary>
    public IEnumerable<T> Shown<T>()
        where T : Element => Stage.Interface.ShownElements().OfType<T>().Reverse();

    /// <summary>Whether a label on the screen holds this text, or this term's translation.</summary>
    public bool Reads(string textOrTerm) =>
        Shown<Label>().Any(label =>
            !label.VisibleRect.IsEmpty && label.Text.Contains(TextOf(textOrTerm), StringComparison.OrdinalIgnoreCase));

    /// <summary>Where a press would reach the element's control right now, if anywhere.</summary>
    public Vector2? PointToPress(Element element)
    {
        var (control, area) = (element.FindInParents<Control>() ?? element.FindAll<Control>().FirstOrDefault(), element.VisibleRect);
        return control is null or ScrollView || area.IsEmpty
            ? null
            : Aims.Select(aim => (Vector2?)(area.Corner + (aim * area.Size)))
                .FirstOrDefault(point => Stage.Interface.ControlAt(point!.Value) == control);
    }

    public bool CanPress(string nameOrText) => Matching(nameOrText).Any(element => PointToPress(element) is not null);

    /// <summary>The green button that can be pressed right now, if there is one.</summary>
    public LipButton? MainButton() =>
        Shown<LipButton>().FirstOrDefault(button => button.Color == Palette.Action && PointToPress(button) is not null);

    /// <summary>Presses the control with that name, text, term or picture, scrolling to it and waiting for it if need be.</summary>
    public void Press(string nameOrText) => Press(() => Matching(nameOrText), nameOrText);

    public void Press(Element element) => Press(() => [element], element.ToString());

    /// <summary>Taps through the characters' dialog, if one is up.</summary>
    public void FinishDialog()
    {
        while (DialogHandler.Instance.IsWaitingForTap)
        {
            Press("DialogForward");
            Run(0.4);
        }
    }

    /// <summary>Turns the wheel, or drags, until the element is inside the views that scroll it.</summary>
    public void ScrollTo(Element element)
    {
        for (var view = ViewAround(element); view is not null; view = ViewAround(view))
        {
            var lastSide = 0;
            for (var before = float.NaN; view is not PagedScrollView && before != view.Offset && !view.VisibleRect.IsEmpty;)
            {
                var (axis, area) = ((int)view.Axis, view.VisibleRect);
                var distance = (element.ScreenRect.Center - area.Center)[axis];

                // In a view little taller than a notch of the wheel, the element may pass the middle: once over it, it is as near as it gets.
                if (Math.Abs(distance) < area.Size[axis] / 5 || (lastSide != 0 && Math.Sign(distance) != lastSide))
                {
                    break;
                }

                (before, lastSide) = (view.Offset, Math.Sign(distance));
                Wheel(area.Center, -Math.Sign(distance));
                Run(0.3);
            }
        }
    }

    private static ScrollView? ViewAround(Element element) => element.Container?.FindInParents<ScrollView>();

    private static string TextOf(string textOrTerm) => Localizer.HasTerm(textOrTerm) ? Localize(textOrTerm) : textOrTerm;

    private IEnumerable<Element> Matching(string nameOrText)
    {
        var text = TextOf(nameOrText);
        return Shown<Element>().Where(element => element.Name == nameOrText
            || (element is Label label && label.Text.Equals(text, StringComparison.OrdinalIgnoreCase))
            || (element is Image image && image.Sprite == nameOrText));
    }

    private void Press(Func<IEnumerable<Element>> candidates, string what)
    {
        for (var end = Seconds + PatienceSeconds; Seconds < end; Run(0.1))
        {
            if (candidates().Select(PointToPress).FirstOrDefault(point => point is not null) is { } point)
            {
                Click(point);
                return;
            }

            if (candidates().FirstOrDefault(element => element.FindInParents<ScrollView>() is not null) is { } scrolledAway)
            {
                ScrollTo(scrolledAway);
            }
        }

        throw new PlaytestFailure($"\"{what}\" cannot be pressed: it is missing, covered or switched off.");
    }
}
