/*
 * Builds the timeline on which the results appear: smileys, verdict, score, cash, fame, then the
 * two progress cards outside challenges, and the buttons last. PlaySequence creates one Sequence
 * and hands it to the Add methods, which append to it, so the order of calls is the order on
 * screen. Then adds a step after the one before, With runs a tween beside it, and Call runs an
 * action at that point. The standing must be set beforehand, because its figures are read while
 * the timeline is being built.
 */
using static Quorvel.Game.Core.SoundEffectsHandler;

namespace Quorvel.Game.Menus;

// The results arrive one after another, on one timeline.
public sealed partial class GigEndingMenu2
{
    /// <summary>
    /// These are offsets from a panel's resting place at 0, 0, large enough to start it outside the
    /// view.
    /// </summary>
    private static readonly Vector3 TopSideOut = new(0, -900, 0);
    private static readonly Vector3 LeftSideOut = new(-Stage.Width, 0, 0);
    private static readonly Vector3 RightSideOut = new(Stage.Width, 0, 0);
    private static readonly Vector3 BottomSideOut = new(0, 900, 0);

    private static void Whoosh() => PlaySound(SoundEffects.RewardAnimation_Currency_Spinning);

    private static Tween SlideIn(Element panel, Vector3 from, float seconds)
    {
        // This runs while the timeline is being built, not when the panel's turn comes, so the
        // panel waits out of view from the start.
        panel.LocalPosition = from;
        return panel.SlideTo(0, 0, seconds).Eased(Ease.OutBack);
    }

    private void PlaySequence(int smileys, int cashFromScore)
    {
        var sequence = new Sequence(this).Pause(1);
        AddSmileys(sequence, smileys);
        // The shrink waits 0.2 s and lasts 0.2 s, so it ends together with the 0.4 s slide.
        sequence.Call(Whoosh).Then(SlideIn(_awesomeParent, TopSideOut, 0.4f))
            .With(_awesomeParent.Scaled(1.3f).ScaleTo(1, 0.2f).Delayed(0.2f).Eased(Ease.InExpo))
            .Call(() => Celebrate(smileys));
        sequence.Call(Whoosh).Then(SlideIn(_scoreParent, RightSideOut, 0.3f));
        AddCash(sequence, cashFromScore);
        AddFame(sequence);
        // A challenge hides the whole progress row, so its slides are not added and leave no gap
        // before the buttons.
        _progressRow.Active = !IsChallenge;
        if (!IsChallenge)
        {
            AddProgress(sequence, smileys);
        }

        sequence.Pause(0.2f).Call(Whoosh).Then(SlideIn(_buttonsParent, BottomSideOut, 0.3f));
    }

    private void AddSmileys(Sequence sequence, int earned)
    {
        // Take limits the steps to the smileys earned: 3 adds three pops, and 0 adds none.
        foreach (var (smiley, particles) in _smileys.Zip(_smileyParticles).Take(earned))
        {
            sequence.Call(Whoosh).Call(() => smiley.Alpha = 1).Then(smiley.ScaleTo(1, 0.3f).Eased(Ease.OutBack)).Call(() =>
            {
                particles.Play();
                PlaySound(SoundEffects.RewardAnimation_Your_Reward);
            });
        }
    }

    /// <summary>
    /// The bonus counts up from 0, then gets its plus sign as the total appears; 155 from the score
    /// and 1562 from the stars end as "+ 155" and "1717". The counter sound loops, so the last call
    /// has to stop it.
    /// </summary>
    private void AddCash(Sequence sequence, int cashFromScore) => sequence
        .Call(Whoosh).Then(SlideIn(_rewardParent, LeftSideOut, 0.3f))
        .Call(() => LoopSound(stopOtherEffects: false, SoundEffects.RewardAnimation_Reward_counter))
        .Then(Tween.Counter(this, 0, cashFromScore, 0.5f, cash =>
            _cashBonusRewardText.Text = cash.ToString("N0", CultureInfo.InvariantCulture)))
        .Call(() =>
        {
            _cashBonusRewardText.Text = $"+ {cashFromScore}";
            _cashTotalRewardText.Text = $"{_cashFromGig}";
            _cashTotalRewardText.PunchScale(new Vector3(0.4f), 0.3f);
            StopLoopSounds(SoundEffects.RewardAnimation_Reward_counter);
        });

    /// <summary>
    /// Ring and sparks use the same share and the same 0.5 s, which keeps the sparks at the tip of
    /// the fill. A share of 0.25 fills a quarter and turns the sparks by 90 degrees.
    /// </summary>
    private void AddFame(Sequence sequence) => sequence
        .Call(Whoosh).Then(SlideIn(_fameParent, RightSideOut, 0.2f))
        .Call(() => LoopSound(stopOtherEffects: false, SoundEffects.RewardAnimation_Fame_Scroller))
        .Then(_fameAmountImage.FillTo(_standing.FameShare, 0.5f))
        .With(_fameParticlesParent.SpinTo(new Vector3(0, 0, 360 * _standing.FameShare), 0.5f))
        .Call(() => StopLoopSounds(SoundEffects.RewardAnimation_Fame_Scroller));

    private void AddProgress(Sequence sequence, int smileys)
    {
        sequence.Call(Whoosh).Then(SlideIn(_unlockParent, LeftSideOut, 0.3f)).With(SlideIn(_nextEventParent, RightSideOut, 0.3f));
        // Normal asks for 4 smileys and the other difficulties for 3, so 3 earned raises the
        // checkmark on those but not on Normal.
        if (smileys >= (_standing.Difficulty == DifficultyLevel.Normal ? 4 : 3))
        {
            // RaiseCheckmark has to come before the tween, since the box is hidden and its shrink
            // from tenfold size would not be seen.
            sequence.Pause(0.1f).Call(RaiseCheckmark).Then(_unlockCheckmark.Scaled(10).ScaleTo(1, 0.2f).Eased(Ease.InExpo))
                .Call(CheerUnlock);
        }

        if (_standing.NeededSmileys > 0)
        {
            // The slider was set to the earlier count in SetupNextEvent, so this shows the smileys
            // gained by the gig.
            sequence.Pause(0.5f).Then(_smileysAmountAndNeededSlider.ValueTo(_standing.ClubSmileys, 0.5f));
        }
    }

    private void RaiseCheckmark()
    {
        _unlockCheckmark.Active = true;
        PlaySound(SoundEffects.RewardAnimation_Chest_Opening);
    }

    private void CheerUnlock()
    {
        _unlockRequiredText.Color = Palette.Action;
        _unlockParticleSystem.Play();
        PlaySound(SoundEffects.RewardAnimation_Your_Reward);
        if (_standing.ClubSmileys >= _standing.NeededSmileys)
        {
            _nextEventParticleSystem.Play();
        }
    }
}
