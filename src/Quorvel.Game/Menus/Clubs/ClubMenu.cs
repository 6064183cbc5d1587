/*
 * Shows a club's gigs as a scrolling column of flyers, with a bar for the smileys owned. Show
 * opens the menu and then fills it: SetupButtons builds the flyer list, and ScrollToLatest picks
 * its target from that list by position. The tutorial narrows the screen through the Disable
 * methods, which need the flyers to exist already. Scrolling is put off to the end of a frame or
 * later, so it acts on what was set up in the meantime.
 */
namespace Quorvel.Game.Menus;

/// <summary>A club's wall, with a flyer for each of its gigs.</summary>
public sealed partial class ClubMenu : Menu<ClubMenu>
{
    private const float ScrollSeconds = 0.4f;
    private const int FramesBeforeScrollLock = 5;

    private readonly List<ClubGigSelectionButtonScript> _flyersList = [];
    private bool _exitDisabled;
    private ClubGigSelectionButtonScript? _tutorialFlyer;

    public static void Show(int club)
    {
        TextDataUpdater.Instance.SetLastOpenedClubId(club);
        Open();
        Instance.SetupSmileyBar(club);
        Instance.SetupButtons(club);
        // Waits for the end of the frame before it picks a flyer, so a listener to the event below
        // can still call DisableButtonForTutorial and have its flyer chosen.
        Instance.ScrollToLatest(club).Forget();
        EventManager.TriggerEvent(Events.ClubViewOpened);
    }

    public static void Hide() => Close();

    /// <summary>
    /// A number without a name in Clubs comes out as its digits.
    /// </summary>
    public static string NameOf(int club) => SupportClass.SpaceBeforeCapital($"{(Clubs)club}");

    public static string BackdropOf(int club) => $"backdrops/club-{club}";

    public override void OnBackPressed()
    {
        if (_exitDisabled)
        {
            Kit.Refuse(_page.BackButton);
        }
        else
        {
            EventManager.TriggerEvent(Events.ClubViewClosed);
            Close();
        }
    }

    /// <summary>
    /// The flag stops OnBackPressed however it is reached, while Interactable changes only the
    /// button.
    /// </summary>
    public void DisableExit() => (_exitDisabled, _page.BackButton.Interactable) = (true, false);

    public void DisableScrolling() => LockScrolling().Forget();

    /// <summary>Switches off every way to stray, which leaves only the flyer of the gig that the tutorial plays next.</summary>
    public void DisableButtonForTutorial()
    {
        int? levelId = Save.TutorialSavePoint.Chapter switch
        {
            <= TutorialChapters.Chapter_City01 => 1,
            TutorialChapters.Chapter_City02 => 2,
            TutorialChapters.Chapter_City03 => 3,
            _ => null,
        };
        // Stays null when the chapter has no level or this club has no such gig, and then the loop
        // below leaves each card open to taps.
        _tutorialFlyer = _flyersList.Find(flyer => flyer.Gig.LevelId == levelId);
        foreach (var flyer in _flyersList)
        {
            flyer.DisableLeaderboardButton();
            flyer.DisablePromoterButton();
            flyer.Card.Interactable = _tutorialFlyer is null || flyer == _tutorialFlyer;
        }
    }

    /// <summary>
    /// Scrolls only for the last flyer in the list; for others it does nothing.
    /// </summary>
    public void CheckIfBottomFlyer(ClubGigSelectionButtonScript flyer)
    {
        if (flyer == _flyersList.LastOrDefault())
        {
            ScrollToBottom().Forget();
        }
    }

    private void SetupSmileyBar(int club)
    {
        var (owned, max) = (Save.GetOwnedStarsForClubId(club), Save.GetMaxStarsForClubId(club));
        _fillamentText.Text = $"{owned}/{max}";
        _progressBar.Max = max;
        // The bar stops at its maximum while the label shows the true count: 20 owned of 18 fills
        // the bar and reads 20/18.
        _progressBar.Value = Math.Clamp(owned, 0, max);
    }

    /// <summary>
    /// Only adds: neither the list nor the column is emptied here, so it should run once for each
    /// opened menu.
    /// </summary>
    private void SetupButtons(int club)
    {
        _page.WithBackdrop(BackdropOf(club)).Title.Text = NameOf(club);
        foreach (var gig in GigSetupHandler.Instance.GetGigsByClubId(club))
        {
            var flyer = new ClubGigSelectionButtonScript();
            _flyersList.Add(flyer);
            _contentScrollRect.Content.AddChild(flyer.Card);
            // Counted after the flyer was added, so the first one gets the rolling id 1.
            flyer.SetupFlyer(gig, _flyersList.Count);
        }
    }

    private async Task ScrollToLatest(int club)
    {
        await After(Wait.EndOfFrame);
        var latest = Save.GetHighestUnlockedGigIdForClub(club);
        // The saved id is used as a position that starts at 1: 3 picks index 2. For 0 the index is
        // -1, ElementAtOrDefault gives null and nothing scrolls. A tutorial flyer comes first.
        if ((_tutorialFlyer ?? _flyersList.ElementAtOrDefault(latest - 1)) is { } flyer)
        {
            _contentScrollRect.ScrollTo(_contentScrollRect.OffsetOf(flyer.Card, FlyerRestingPlace), ScrollSeconds);
        }
    }

    private async Task ScrollToBottom()
    {
        await After(Wait.EndOfFrame);
        _contentScrollRect.NormalizedPosition = 0;
    }

    private async Task LockScrolling()
    {
        // A scroll requested in the same frame waits for one frame end only, so it has begun
        // before scrolling is locked.
        await After(Wait.EndOfFrames(FramesBeforeScrollLock));
        _contentScrollRect.ScrollingEnabled = false;
    }
}
