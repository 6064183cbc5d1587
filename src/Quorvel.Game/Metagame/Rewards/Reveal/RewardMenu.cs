namespace Quorvel.Game.Metagame;

/// <summary>Reveals rewards that have been granted already: one by one out of a container, and then all together.</summary>
public sealed partial class RewardMenu : Menu<RewardMenu>
{
    private const float PauseSeconds = 0.5f;

    private bool _skipToEnd;
    private bool _allowExit;

    public static void Show(IEnumerable<Reward> rewards, AnimationToUse anim)
    {
        // Made first: a bad argument must not leave the player on a screen that has no way out.
        Reward[] revealed = [.. rewards];
        var summaryItems = Array.ConvertAll(revealed, SummaryItem);
        var container = new LootContainer(anim);

        Open();
        Instance.SetStage(container, summaryItems);
        Instance.Reveal(revealed, summaryItems).Forget();
    }

    public static void Hide()
    {
        EventManager.TriggerEvent(Events.RewardAcquired);
        Close();
    }

    public void OnExitButtonPressed()
    {
        if (!_allowExit)
        {
            SkipToEnd();
            return;
        }

        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_city);
        Hide();
    }

    /// <summary>Cuts the present step short.</summary>
    public void SkipToEnd() => _skipToEnd = true;

    /// <summary>Lets the player leave.</summary>
    public void Exit()
    {
        _allowExit = true;
        ShowWayOut();
    }

    public override void OnBackPressed()
    {
    }

    private async Task Reveal(Reward[] rewards, Element[] summaryItems)
    {
        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_rewardscreen_gigend);
        foreach (var (index, reward) in rewards.Index())
        {
            _showcase.Conceal();
            SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Chest_Opening, SoundEffects.RewardAnimation_Currency_Spinning);
            await After(Skippable(FlyIn(reward, isFirst: index == 0), onSkip: _container.PlayLoop));

            _gemCashImage.Active = false;
            await After(Skippable(_showcase.Present(reward)));
            await After(Pause());
            _skipToEnd = false;
        }

        _showcase.Conceal();
        _container.PlayEnd();
        await After(Wait.EndOfFrame);
        await After(Skippable(MoveContainerAside()));

        _summaryText.Active = true;
        _container.ThrowConfetti();
        foreach (var item in summaryItems)
        {
            SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Your_Reward);
            await After(Skippable(Pop(item)));
            await After(Pause());
        }

        Exit();
    }

    /// <summary>Waits for a tween, or completes it on a skip. The request stands, so it also ends the tween that follows.</summary>
    private Wait Skippable(Tween tween, Action? onSkip = null) => tween.FinishedOrSkipped(() => _skipToEnd, onSkip);

    /// <summary>A moment to take things in, which only a new request cuts short.</summary>
    private Wait Pause()
    {
        _skipToEnd = false;
        return Skippable(new Sequence(this).Pause(PauseSeconds));
    }
}
