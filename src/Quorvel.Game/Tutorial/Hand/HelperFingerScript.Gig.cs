namespace Quorvel.Game.Tutorial;

// The hints in a gig. Their screen points are projected afresh each time, so they hold in every club.
public sealed partial class HelperFingerScript
{
    private const int GigSortingOrder = 5000;
    private const float DragArcHeight = 200;

    /// <summary>Drags a ready record to the empty deck, again and again until it is stopped.</summary>
    public void PlayRecordToDeckAnimation(bool random)
    {
        StopAnimations();
        if (!RecordBagHandler.Exists || GameController.Instance.GetEmptyPlayerSide() is not { } emptySide)
        {
            return;
        }

        var bags = RecordBagHandler.Instance;
        var ready = bags.GetOccupiedSlotsForBag();
        var spots = bags.GetFloatingFingerSpots().Where((_, slot) => ready[slot] && !IsOnADeck(bags, slot)).ToList();
        if (spots.Count == 0)
        {
            return;
        }

        UpdateSortOrder(GigSortingOrder);
        Reveal(Camera.OnScreen(random ? Rng.Pick(spots) : spots[^1]), FingerDragAnimString);
        if (!bags.BagsEnabled)
        {
            // While the tutorial holds the bags, the hint keeps time unseen rather than ask for the impossible.
            Conceal();
        }

        var deck = TableHandler.Instance.Turntable(emptySide);
        _hand.JumpTo(new Vector3(Camera.OnScreen(deck.FingerPointPoint.Position), 0), -DragArcHeight, 1)
            .Delayed(1)
            .OnComplete(() => PlayRecordToDeckAnimation(random));
    }

    public void StopRecordToDeckAnimation()
    {
        _fingerAnimator.Enabled = false;
        StopAnimations();
    }

    /// <summary>From now on the hand taps a lane whenever a marker nears its line.</summary>
    public void EnableClickOnDeckAnimation()
    {
        DisableClickOnDeckAnimation();
        UpdateSortOrder(GigSortingOrder);
        EventManager.StartListening(Events.MarkerComingTheMiddleLeft, PlayClickOnLeftDeckAnimation);
        EventManager.StartListening(Events.MarkerComingTheMiddleCross, PlayClickOnMixerAnimation);
        EventManager.StartListening(Events.MarkerComingTheMiddleRight, PlayClickOnRightDeckAnimation);
    }

    public void DisableClickOnDeckAnimation()
    {
        EventManager.StopListening(Events.MarkerComingTheMiddleLeft, PlayClickOnLeftDeckAnimation);
        EventManager.StopListening(Events.MarkerComingTheMiddleCross, PlayClickOnMixerAnimation);
        EventManager.StopListening(Events.MarkerComingTheMiddleRight, PlayClickOnRightDeckAnimation);
    }

    public void PlayClickOnLeftDeckAnimation() => TapAt(TableHandler.Instance.LeftVinylPlayer.FingerPointPoint);

    public void PlayClickOnMixerAnimation() => TapAt(TableHandler.Instance.Mixer.FingerPointPoint);

    public void PlayClickOnRightDeckAnimation() => TapAt(TableHandler.Instance.RightVinylPlayer.FingerPointPoint);

    protected override void OnDisable() => DisableClickOnDeckAnimation();

    // A record that has just been dropped on a deck starts its rest only after the deck has taken it, and so looks ready to those
    // who are told of the drop.
    private static bool IsOnADeck(RecordBagHandler bags, int slot)
    {
        var record = bags.GetRecordControllers().SelectMany(bag => bag).ElementAtOrDefault(slot)?.RecordData;
        var music = MusicController.Instance;
        return record is not null && (record == music.LeftVinylPlayerRecordData || record == music.RightVinylPlayerRecordData);
    }

    private void TapAt(SceneObject anchor) => Reveal(Camera.OnScreen(anchor.Position), FingerTapOnDeckAnimString);
}
