/*
 * Places arrows over the gig's decks, records and meter, on one canvas made in OnCreate. Each Show
 * method looks up its target's position at that moment and hands it to a Callout, which turns
 * itself on and does not follow the target afterwards. The reach arrow alone waits for an event
 * before it is placed. HideAllElements and HideDomAnimation split the hiding between them, so
 * clearing the whole screen takes both.
 */
namespace Quorvel.Game.Tutorial;

/// <summary>The arrows that the tutorial lays over a gig.</summary>
public sealed class TutorialScreensHandler : Singleton<TutorialScreensHandler>
{
    private const int PinkSlot = 1;
    private const int BlueSlot = 2;
    private const float DomArrowGap = 6;

    private readonly Callout _decksArrow = new("Tutorial/Arrows/Deck", Palette.Amber);
    private readonly Callout _recordsArrow = new("Tutorial/Arrows/Records", Palette.Amber);
    private readonly Callout _redColorArrow = new("Tutorial/Arrows/Pink", PinkColor);
    private readonly Callout _blueColorArrow = new("Tutorial/Arrows/Blue", BlueColor.Lighter(0.25f));
    private readonly Callout _reachArrow = new("Tutorial/Arrows/Reach", Palette.Amber);
    private readonly Callout _impactArrow = new("Tutorial/Arrows/Impact", Palette.Amber);
    private readonly Callout _domArrow = new("Tutorial/Arrows/DanceOMeter", Palette.Amber, pointsUp: true);
    private Canvas _tutorialScreensParent = null!;

    private static RecordBagHandler Bags => RecordBagHandler.Instance;

    public void InitializeTutorialScreens()
    {
        if (Save.IsPastTutorial)
        {
            // A player past the tutorial needs no arrows, so the canvas goes with all of them. The
            // Show methods are meant for the other branch.
            _tutorialScreensParent.Destroy();
        }
        else
        {
            // The dance-o-meter's arrow is left out of this call, but it is already hidden, as a
            // Callout hides itself when it is made.
            HideAllElements();
        }
    }

    /// <summary>Hides every arrow but the dance-o-meter's.</summary>
    public void HideAllElements() =>
        _decksArrow.Active = _recordsArrow.Active = _redColorArrow.Active =
            _blueColorArrow.Active = _reachArrow.Active = _impactArrow.Active = false;

    public void ShowDecksArrow() => _decksArrow.PointAt(TableHandler.Instance.RightVinylPlayer.FingerPointPoint.Position);

    /// <summary>
    /// The first spot serves the records arrow, and the next two serve the pink and blue ones. The
    /// list must therefore hold at least three spots before ShowColorsInfo runs.
    /// </summary>
    public void ShowRecordsArrow() => _recordsArrow.PointAt(Bags.GetFloatingFingerSpots()[0]);

    public void ShowColorsInfo()
    {
        _redColorArrow.PointAt(Bags.GetFloatingFingerSpots()[PinkSlot]);
        _blueColorArrow.PointAt(Bags.GetFloatingFingerSpots()[BlueSlot]);
    }

    /// <summary>
    /// The position is read only once, so the arrow waits until the records have flown in.
    /// </summary>
    public void ShowReachInfo() => EventManager.StartListening(Events.RecordsFlownIn, ShowReachArrow);

    public void ShowReachArrow()
    {
        _reachArrow.PointAt(Bags.GetRecordControllers()[0][PinkSlot].GetReachPosition());
        // Makes the wait a single one. Otherwise each later flight of records would bring the
        // arrow back.
        EventManager.StopListening(Events.RecordsFlownIn, ShowReachArrow);
    }

    public void ShowImpactInfo() => _impactArrow.PointAt(Bags.GetRecordControllers()[0][BlueSlot].GetImpactPosition());

    /// <summary>Points up at the dance-o-meter from just beneath it.</summary>
    public void ShowDomAnimation()
    {
        var meter = ((Element)GigUiHandler.Instance.GigProgressBar.Owner).ScreenRect;
        // Screen y grows downwards, so adding the gap puts the tip below the meter: a lower edge
        // at 200 gives a tip at 206.
        _domArrow.PointAt(new Vector2(meter.Center.X, meter.FarCorner.Y + DomArrowGap));
    }

    public void HideDomAnimation() => _domArrow.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        _tutorialScreensParent = Owner.AddChild(
            new Canvas(_decksArrow, _recordsArrow, _redColorArrow, _blueColorArrow, _reachArrow, _impactArrow, _domArrow)
            {
                SortingOrder = SortingOrders.TutorialOverlay,
            });
    }
}
