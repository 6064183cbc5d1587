/*
 * Holds the dancer's state and the events that change it. AffectDancer counts temptation until the
 * dancer walks to the floor, or calms an angry one, and raises the meter in either case. A drained
 * meter leads to SendDancerToWall, whose Rage routine ends in the walk back. A full meter leads to
 * MakeDancerPermanent, which ends the draining for good.
 */
namespace Quorvel.Game.Gig;

/// <summary>One clubber: waits by the wall, is tempted onto the floor by records of its colour, and storms off when they stop.</summary>
public sealed partial class Dancer : Component
{
    private const int LeastResistance = 30;
    private const int MostResistance = 69;
    private const float DancerRagingSeconds = 3f;

    private int _resistanceValue;
    private int _temptationHits;

    public DancerState DancerState
    {
        get;
        private set
        {
            // Each change reaches the figure and the controller from here, so SetupDancer must
            // have run before the state is first set.
            field = value;
            _figure.IsFuming = value == DancerState.Angry;
            DancerController.Instance.ReportState(this);
        }
    }

    public RecordAndDancerColors DancerColor { get; private set; }

    public bool PermanentDancer { get; private set; }

    public void SetupDancer(RecordAndDancerColors dancerColor, int danceOMeterTargetValue, Vector3 wallPosition, DancerModel dancerModel)
    {
        (DancerColor, _domTargetValue, _myWallPosition) = (dancerColor, danceOMeterTargetValue, wallPosition);
        _resistanceValue = Rng.Range(LeastResistance, MostResistance + 1);
        // Dress reads DancerColor, so the colour has to be assigned first.
        Dress(dancerModel);
    }

    /// <summary>A record has reached the dancer.</summary>
    public void AffectDancer(UpgradeableRecord recordData)
    {
        // A trail can still be in flight when the gig ends.
        if (_isCheering)
        {
            return;
        }

        if (DancerState is DancerState.Waiting or DancerState.WalkingToWall)
        {
            // With a resistance of 45 and records worth 20, the third one reaches 60 and sends the
            // dancer off. Hits on the way back to the wall count too.
            _temptationHits += recordData.Record.TemptationHit;
            if (_temptationHits >= _resistanceValue)
            {
                SendDancerToFloor();
            }
        }
        else if (DancerState == DancerState.Angry)
        {
            DancerState = DancerState.Dancing;
            CrossFade(DancerStateDancing, QuickFadeSeconds);
        }

        IncreaseDanceOMeter(recordData.ExactImpact());
        RunAffectionIndications();
    }

    /// <summary>Starts the angry spell, after which the dancer walks off.</summary>
    public void SendDancerToWall()
    {
        DancerState = DancerState.Angry;
        _uiDanceOMeter.Arrow.HideArrow();
        CrossFade(DancerStateAngry, QuickFadeSeconds);
        StartRoutine(Rage());
    }

    public void MakeDancerPermanent()
    {
        // Several rises can run at once and each may reach the target, but the reward and the
        // count must happen once.
        if (PermanentDancer)
        {
            return;
        }

        PermanentDancer = true;
        _figure.Gild();
        _uiDanceOMeter.Owner.Active = false;
        _dancerRewardTextScript.Animate(ScoreSystem.Instance.SuccessReward());

        var crowd = DancerController.Instance;
        var permanent = crowd.AddPermanentAndGetCount();
        GigUiHandler.Instance.GigProgressBar.OnPermanentDancerAmountUpdated(permanent, crowd.GetAmountOfClubbers());
        SoundEffectsHandler.PlaySound(SoundEffects.Club_GoldenBuzzer);
        EventManager.TriggerEvent(Events.DancerPermanent);
    }

    protected override void OnStart() => StartRoutine(SpacedUpdate());

    private IEnumerator<Wait> Rage()
    {
        // The rage lasts 2 to 4 seconds, or less if a record changes the state, which ends the
        // loop early.
        var left = Rng.Range(DancerRagingSeconds - 1, DancerRagingSeconds + 1);
        while (DancerState == DancerState.Angry && left > 0)
        {
            yield return Wait.NextFrame;
            left -= Time.Delta;
        }

        AngryAnimationEnded();
    }
}
