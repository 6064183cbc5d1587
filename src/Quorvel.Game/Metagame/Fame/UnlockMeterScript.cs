/*
 * Decides whether the star rests, fills or wobbles. UpdateMeter with an amount must come first,
 * since the other overload does nothing without a requirement. Filling always starts from empty
 * and ends in the resting state, which is drawn from the fame at that moment.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The star on a cloud, which fills with fame and wobbles when it is full.</summary>
public sealed partial class UnlockMeterScript : ElementEffect
{
    private const float WobbleDegrees = 15;

    private readonly CounterTick _tick = new();
    private Tween? _filling;

    /// <summary>Negative until the meter has been given a requirement.</summary>
    public int FameReq { get; private set; } = -1;

    /// <summary>
    /// A requirement of 0 counts as full, which avoids a division by zero. The result can pass 1:
    /// fame of 150 against 100 gives 1.5.
    /// </summary>
    private float Fill => FameReq == 0 ? 1 : (float)Save.PlayerData.Fame / FameReq;

    public void UpdateMeter(int fameAmount)
    {
        FameReq = fameAmount;
        _meterText.Text = $"{fameAmount}";
        UpdateMeter(playTween: false);
    }

    public void UpdateMeter(bool playTween, Action? onTweenFinish = null)
    {
        // The map waits for the end of a filling, so nothing may cut one short.
        if (FameReq < 0 || (!playTween && _filling is { IsPlaying: true }))
        {
            // The callback is not called on this return, nor after an update without the tween.
            return;
        }

        if (playTween)
        {
            PlayFilling(onTweenFinish);
        }
        else
        {
            ShowRestingState();
        }
    }

    /// <summary>Bursts, and takes no further press.</summary>
    public void PlayParticles()
    {
        _myParticles.Play();
        MyButton.Interactable = false;
        _buttonParent.ScaleTo(0, 0.45f).Eased(Ease.InBack);
    }

    public void HideButton() => _buttonParent.Active = false;

    public void SetFillingText(float percentage)
    {
        ShowFill(percentage);
        _tick.Play(Target);
    }

    /// <summary>
    /// Redraws from the current fame, which may have changed while the meter was off.
    /// </summary>
    protected override void OnEnable() => UpdateMeter(playTween: false);

    private void PlayFilling(Action? onTweenFinish)
    {
        StopWobble();
        ShowFill(0);
        // The steps add up to 4.5 seconds, two of them for the filling itself. The target is
        // capped at 1, so surplus fame does not run the fill past full.
        _filling = new Sequence(this)
            .Pause(1)
            .Then(_buttonParent.ScaleTo(_buttonParent.LocalScale * 2, 0.5f))
            .Call(_unlockingEffect.Play)
            .Then(Tween.Of(this, () => 0, SetFillingText, Math.Min(Fill, 1), 2))
            .Call(_unlockingEffect.Stop)
            .Pause(0.5f)
            .Then(_buttonParent.ScaleTo(1, 0.5f))
            .OnComplete(() =>
            {
                // The callback runs before the resting state is drawn, so a full star is not
                // wobbling yet at that point.
                onTweenFinish?.Invoke();
                ShowRestingState();
            });
    }

    private void ShowRestingState()
    {
        ShowFill(Fill);
        if (Fill >= 1)
        {
            // Clears an earlier wobble, so repeated updates do not stack tweens and each starts
            // upright.
            StopWobble();
            _buttonParent.SpinTo(Clockwise(WobbleDegrees), 0.2f)
                .OnComplete(() => _buttonParent.SpinTo(Clockwise(-WobbleDegrees), 0.4f).Eased(Ease.InOutSine).BackAndForth());
        }
    }

    private void StopWobble()
    {
        // Only the rotation is killed; a scale tween on the same element goes on.
        Tween.KillAll(_buttonParent, TweenChannel.Rotation);
        _buttonParent.LocalEuler = Vector3.Zero;
    }
}
