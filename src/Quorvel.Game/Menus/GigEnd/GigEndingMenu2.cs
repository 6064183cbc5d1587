/*
 * Opens the results screen, fills it from the gig's data and the career standing, and handles the
 * ways out of it. Both Show overloads call Open before they use Instance, then pass their figures
 * to SetupStats. That method stores the shared fields first, because the card setups, the rank
 * request and the timeline read them. The timeline starts only after the cards are filled.
 */
namespace Quorvel.Game.Menus;

/// <summary>The results of a gig: smileys, score, cash, fame, what they unlock, and the player's rank.</summary>
public sealed partial class GigEndingMenu2 : Menu<GigEndingMenu2>
{
    /// <summary>
    /// Indexed by the gig's stars, so the order matters and stars must lie between 0 and 5; 4 gives
    /// "Terms/Awesome".
    /// </summary>
    private static readonly string[] Verdicts = ["Terms/Bad", "Terms/Ok", "Terms/Good", "Terms/Great", "Terms/Awesome", "Terms/Perfect!"];
    /// <summary>
    /// Indexed by the standing's NextClub. An index outside this list means that no club is left to
    /// reach.
    /// </summary>
    private static readonly string[] ClubSprites = ["city/trainwreck-inn", "city/club-blackout", "city/wherehaus", "city/rooftop"];

    private bool _testing;
    private GigSetupDefinition _myGigsetup = null!;
    private CareerStanding _standing = null!;
    private int _cashFromGig;

    private static bool IsChallenge => GigSetupHandler.Instance.ChallengeMode;

    public static void Show(
        GigData gigData, int cashFromScore, int cashFromStars, int fame, int earlielSmileys, GigSetupDefinition gigSetup)
    {
        Open();
        Instance.SetupStats(gigData, cashFromScore, cashFromStars, earlielSmileys, gigSetup);
    }

    /// <summary>Opens the screen with made-up figures, for the testing menu.</summary>
    public static void Show(bool testing)
    {
        Open();
        // This must be set before SetupStats, which chooses the sample standing by it and starts
        // the rank request that it holds back.
        Instance._testing = testing;
        Instance.SetupStats(new GigData { Score = 9644, Stars = 4 }, 155, 1562, 8, new GigSetupDefinition());
    }

    public static void Hide() => Close();

    /// <summary>
    /// Back does nothing here, so the player leaves through the continue button.
    /// </summary>
    public override void OnBackPressed()
    {
    }

    public void OnContinuePressed()
    {
        if (_testing)
        {
            Hide();
            HombreAdMenu.Show(_cashFromGig);
        }
        else
        {
            ShowAdOfferDialog();
        }
    }

    /// <summary>
    /// The cast drops any fraction, so 8 of 20 reads "8/20".
    /// </summary>
    public void OnSliderValueChanged(float value) => _smileysAmountAndNeededText.Text = $"{(int)value}/{_standing.NeededSmileys}";

    public void ShowAdOfferDialog() => GigEndExit.OfferVideoOrLeave(_cashFromGig);

    public void ExitGig() => GigEndExit.Leave();

    private void SetupStats(GigData gigData, int cashFromScore, int cashFromStars, int earlielSmileys, GigSetupDefinition gigSetup)
    {
        _myGigsetup = gigSetup;
        _cashFromGig = cashFromScore + cashFromStars;
        // The setup methods below and the timeline read this standing, so it has to be chosen
        // before them.
        _standing = _testing ? CareerStanding.Sample : CareerStanding.After(gigSetup);
        _gigNameText.Text = gigSetup.GigName;
        _awesomeText.Text = Localize(Verdicts[gigData.Stars]);
        _scoreAmountText.Text = $"{gigData.Score}";
        _cashRewardText.Text = $"{cashFromStars}";
        SetupFame();
        SetupUnlock();
        SetupNextEvent(earlielSmileys);
        // The request is not awaited, so a slow answer does not hold up the results.
        SetCurrentRank().Forget();
        PlaySequence(gigData.Stars, cashFromScore);
        // This stops other effects, while the counter loops on the timeline pass false and so play
        // over the ambience.
        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_rewardscreen_gigend);
    }

    private void SetupFame()
    {
        // Gives null for an index outside the list, and that null drives the three choices below:
        // no club picture, the fame icon instead, and no caption.
        var nextClub = ClubSprites.ElementAtOrDefault(_standing.NextClub);
        _fameAmountText.Text = $"{_standing.Fame}";
        _nextClubImage.Sprite = nextClub;
        _allClubsImage.Active = nextClub is null;
        _newClubText.Text = nextClub is null ? "" : $"{Localize("Terms/NextClub")}: {_standing.FameRequired}";
    }

    private void SetupUnlock()
    {
        // This count only sets how many slots the row gets. The figure on the card is chosen apart
        // from it in the switch, whose last arm covers the difficulties other than Hard and
        // Normal.
        var smileys = _standing.Difficulty.MostSmileys();
        (_unlockedSmileysText.Text, _unlockedTopicText.Text, _unlockRequiredText.Text) = _standing.Difficulty switch
        {
            DifficultyLevel.Hard => ("5", Localize("Terms/DifficultiesUnlocked"), Localize("Terms/Awesome")),
            DifficultyLevel.Normal => ("5", Unlock("Terms/Superstar"), Localize("Terms/Require4Smileys")),
            _ => ("4", Unlock("Terms/Pro"), Localize("Terms/Require3Smileys")),
        };
        ShowSmileySlots(smileys);

        static string Unlock(string difficulty) => $"{Localize("Terms/UnlockDifficulty")}: {Localize(difficulty)}";
    }

    private void SetupNextEvent(int earlielSmileys)
    {
        // A need of 0 stands for no further event, which also keeps AddProgress from moving the
        // slider.
        var hasNextEvent = _standing.NeededSmileys > 0;
        _nextEventTopicText.Text = Localize(hasNextEvent ? "Terms/NextEvent" : "Terms/AllEventsUnlocked");
        // This text stays only without a next event; otherwise the call at the end of the method
        // replaces it with the count.
        _smileysAmountAndNeededText.Text = Localize("Terms/Completed");
        _smileysAmountAndNeededSlider.Active = hasNextEvent;

        // With every gig open there is nothing left to count: a tick says so, not a smiley over "Completed".
        (_nextEventAmount.Active, _allEventsCheckmark.Active) = (hasNextEvent, !hasNextEvent);
        // Max is assigned before Value, so the earlier count is set against the new range and not
        // the old one.
        if (hasNextEvent)
        {
            (_smileysAmountAndNeededSlider.Max, _smileysAmountAndNeededSlider.Value) = (_standing.NeededSmileys, earlielSmileys);

            // A slider that starts at 0 reports no change, which would leave "Completed" standing.
            OnSliderValueChanged(_smileysAmountAndNeededSlider.Value);
        }
    }
}
