/*
 * Fills a flyer from a gig and the player's saved result, and answers its buttons. SetupFlyer has
 * to run before anything else, because it sets the gig and the saved data that the other methods
 * read. Both the suggested and the chosen difficulty pass through ShowDifficulty, which stores the
 * level that OpenPreGigScreen later hands to GigAccess.Prepare. The rank comes from the backend,
 * so it is filled in later and the rest of the flyer does not wait for it.
 */
namespace Quorvel.Game.Menus;

/// <summary>A gig's flyer: its poster, the player's best, what it pays, and the way in.</summary>
public sealed partial class ClubGigSelectionButtonScript : Component
{
    private GigData _myLoadedGigData = null!;
    private DifficultyLevel _selectedDifficultyLevel = DifficultyLevel.Easy;

    public GigSetupDefinition Gig { get; private set; } = null!;

    public void SetupFlyer(GigSetupDefinition gigSetup, int rollingId)
    {
        (Gig, _myLoadedGigData) = (gigSetup, Save.GetSavedGigData(gigSetup));
        ShowPoster(rollingId);
        SetupRank().Forget();
        _highscoreText.Text = Captioned("Terms/HighScore", $"{_myLoadedGigData.Score}");
        _highscoreSmileysHandler.SetupSmileys(_myLoadedGigData.Stars, SmileyLimits.MostOfAll);
        // Goes straight to ShowDifficulty, so the suggestion is not reported as a change by the
        // player. A best of 3 smileys suggests Normal.
        ShowDifficulty(GigAccess.SuggestedDifficulty(_myLoadedGigData.Stars));
        SetupLock();
        SetupTutorialTargets();
    }

    /// <summary>
    /// Called by a DifficultToggleScript that has been switched on.
    /// </summary>
    public void SetSelectedDifficulty(DifficultyLevel level)
    {
        ShowDifficulty(level);
        AnalyticsHandler.Instance.DifficultyChanged();
    }

    public void OpenPreGigScreen()
    {
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Click_Neutral);
        GigAccess.Prepare(Gig, _selectedDifficultyLevel);
        EventManager.TriggerEvent(Events.PlayClicked);
    }

    public void OnLeaderboardPressed() => LeaderboardMenu.Show(Gig, challenge: false);

    /// <summary>
    /// Needs a gig with a promoterSetup: the exclamation mark only quiets the compiler, and a null
    /// would throw here.
    /// </summary>
    public void OnPromoterFlyerPressed()
    {
        AnalyticsHandler.Instance.PromoterWindowOpened(Gig.promoterSetup!.title);
        PromoterMenu.Show(Gig.promoterSetup!);
    }

    public void DisableLeaderboardButton() => _leaderboardButton.Interactable = false;

    public void DisablePromoterButton() => _flyerPromoterButton.Interactable = false;

    private static string Captioned(string term, string value) => $"{Localize(term)}: {value}";

    private void ShowDifficulty(DifficultyLevel level)
    {
        _selectedDifficultyLevel = level;
        // The level's highest smiley count is also the index into both reward lists, so each list
        // needs an entry at that index. The amounts shown are those for a full result.
        var smileys = level.MostSmileys();
        _cashRewardText.Text = $"{Gig.CashFromStars[smileys]}";
        _fameRewardText.Text = $"{Gig.FameFromStars[smileys]}";
        // The best result may exceed what this level offers: with 4 saved stars and a maximum of
        // 3, three full smileys are shown.
        _smileysHandler.SetupSmileys(_myLoadedGigData.Stars, smileys);
        _difficultyText.Text = GigAccess.NameOf(level);
        Array.ForEach(_difficultyToggles, toggle => toggle.ShowSelected(level));
    }

    private async Task SetupRank()
    {
        _currentRankText.Text = Captioned("Terms/CurrentRank", "-");
        // Without a score there is no rank to ask for, so the dash stays and no request is sent.
        if (_myLoadedGigData.Score <= 0)
        {
            return;
        }

        try
        {
            var rank = await Standing.In(Gig).GetRanking();
            _currentRankText.Text = Captioned("Terms/CurrentRank", $"{rank}");
        }
        catch (BackendException failure)
        {
            // The dash set at the start stays on the flyer after a BackendException.
            Log.Error(failure.Message);
        }
    }

    private void SetupTutorialTargets()
    {
        // Marks what the tutorial can point at. Level 1 gets no unlock target because GigAccess
        // never gives it a seal, and levels above 3 get no targets.
        switch (Gig.LevelId)
        {
            case 1:
                _playButton.Add(new HighlightableUiObjectScript(HighlightableUiObjects.Flyer01Club01));
                break;
            case 2:
                _tapToUnlockParent.Add(new HighlightableUiObjectScript(HighlightableUiObjects.Flyer02Club01));
                _playButton.Add(new HighlightableUiObjectScript(HighlightableUiObjects.Flyer02Club01Play));
                break;
            case 3:
                _tapToUnlockParent.Add(new HighlightableUiObjectScript(HighlightableUiObjects.Flyer03Club01));
                _playButton.Add(new HighlightableUiObjectScript(HighlightableUiObjects.Flyer03Club01Play));
                break;
        }
    }
}
