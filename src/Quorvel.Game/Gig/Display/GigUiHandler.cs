namespace Quorvel.Game.Gig;

/// <summary>The display along the top of the gig, and the one door through which the rest of the gig talks to it.</summary>
public sealed partial class GigUiHandler : Singleton<GigUiHandler>
{
    private string _tempScoreString = "";

    public GigProgressBarHandler GigProgressBar { get; } = new();

    public void SetScoreText(string score)
    {
        if (score != _tempScoreString)
        {
            _tempScoreString = score;
            _gigScoreText.Text = Monospaced(score);
        }
    }

    public void ClickOnPauseButton() => GigUiMenu.Instance.PauseClicked();

    public void PlayBeatmatchedEffect()
    {
        _beatmatchedParticle.Play();
        Tween.KillAll(_beatmatchedBanner);
        _beatmatchedBanner.Scaled(0.4f).Faded(1).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        _beatmatchedBanner.FadeTo(0, 0.3f).Delayed(1.2f);
    }

    /// <summary>The shower puts itself away once it has fallen, so that it costs nothing between smileys.</summary>
    public void PlaySmileyAnimation()
    {
        _smileyParticle.Active = true;
        _smileyParticle.Play();
    }

    public void ShowMissed() => _tappingRewardScript.ShowMissed();

    public void ShowPerformance(HittingPerformance performance) => _tappingRewardScript.ShowPerformance(performance);

    public void ShowMixingModeCounter(int seconds) => _tappingRewardScript.StartMixingModeCounter(seconds);

    public void ShowTappingRewardText(int amount) => _tappingRewardScript.ShowReward(amount);

    public void ShowHitsText(int hitsLeft, int hitsNeeded)
    {
        _tappingRewardScript.ShowHitsLeft(hitsLeft);
        UiBeatmatchBarScript.Instance.SetBeatmatchBar(hitsLeft, hitsNeeded);
    }

    public void ShowBeatmatchProgressBar() => UiBeatmatchBarScript.Instance.Show();

    public void HideScore() => _gigScoreText.Active = false;

    public void HideSmileys() => GigSmileysHandler.Instance.HideSmileys();

    public void HideTimer() => _gigTimeText.Active = false;

    public void HidePause() => _pauseButton.Active = false;

    public void HideHypeMeter() => GigProgressBar.Owner.Active = false;

    public void ShowSmileyAnimation() => EventManager.StartListening(Events.SmileyReached, PlaySmileyAnimation);

    public void HideSmileyAnimation() => EventManager.StopListening(Events.SmileyReached, PlaySmileyAnimation);

    /// <summary>Has nothing to do: a tutorial gig never shows this bar.</summary>
    public void HideBeatmatchBar()
    {
    }

    /// <summary>Has nothing to do: a tutorial gig never shows this bar.</summary>
    public void HidePhase2MixingBar()
    {
    }

    protected override void OnStart()
    {
        ShowSmileyAnimation();
        if (ScoreSystem.Exists)
        {
            ScoreSystem.Instance.Book.Shown += score => SetScoreText(score.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnDestroy() => HideSmileyAnimation();

    // Digits of one width keep a running number from trembling.
    private static string Monospaced(string digits) => $"<mspace=45>{digits.Replace(":", "<mspace=25>:</mspace>")}</mspace>";
}
