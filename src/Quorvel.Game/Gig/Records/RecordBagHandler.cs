namespace Quorvel.Game.Gig;

/// <summary>The player's records in a gig: stacked in two bags, flown out into two rows within reach, and collected at the end.</summary>
public sealed partial class RecordBagHandler : Singleton<RecordBagHandler>
{
    private const float MoveSeconds = 0.25f;

    private readonly List<List<RecordController>> _recordControllers = [];
    private bool _bagsInitialized;
    private bool _bagsForceDisabled;

    public float RecordCooldownSeconds { get; } = RecordBagTuning.Load().RecordCooldownSeconds;

    /// <summary>Whether records may be dragged.</summary>
    public bool BagsEnabled { get; private set; }

    internal static bool GigIsOn => GameController.Instance is { GamePaused: false, GigEnded: false };

    /// <summary>The records by bag and slot, empty slots included.</summary>
    public IReadOnlyList<IReadOnlyList<RecordController>> GetRecordControllers() => _recordControllers;

    public List<Vector3> GetFloatingRecordSpots() => _flyInSpots.ConvertAll(spot => spot.Position);

    /// <summary>Where a hand takes hold of each slot's record, in the world: the first bag's four, then the second's.</summary>
    public List<Vector3> GetFloatingFingerSpots() => _flyInFingerSpots.ConvertAll(spot => spot.Position);

    /// <summary>For each of the eight slots, whether it holds a record that is not resting.</summary>
    public List<bool> GetOccupiedSlotsForBag() =>
    [
        .. RecordBagSetup.Instance.GetRecordBags().SelectMany((bag, bagIndex) => bag.Select((record, slot) =>
            record is not null && _recordControllers.ElementAtOrDefault(bagIndex)?.ElementAtOrDefault(slot) is not { OnCooldown: true })),
    ];

    public void HideRecordStats() => _recordControllers.ForEach(bag => bag.ForEach(record => record.HideStats()));

    /// <summary>Raises the rows again after a mix.</summary>
    public void EnableBags()
    {
        MoveRows(isLowered: false, delay: 0.3f);
        BagsEnabled = !_bagsForceDisabled;
        RestartHint();
    }

    /// <summary>Lowers the rows out of the way of a mix.</summary>
    public void DisableBags()
    {
        MoveRows(isLowered: true, delay: 0f);
        BagsEnabled = false;
        StopHint();
    }

    /// <summary>Locks the bags for the tutorial: records neither fly out, nor back, nor can they be dragged.</summary>
    public void DisableClickOnBags() => (_bagsForceDisabled, BagsEnabled) = (true, false);

    /// <summary>Lifts the lock. If the records have yet to fly out they do so now, and only a second call lets them be dragged.</summary>
    public void EnableClickOnBags()
    {
        var hadFlownOut = _bagsInitialized;
        _bagsForceDisabled = false;
        InitRecordsBags();
        BagsEnabled = hadFlownOut;
    }

    public void FlashRecordBags() => Owner.FindAll<ObjectFlasherScript>().ForEach(flasher => flasher.FlashUntilStopped(Color.Clear));

    public void StopFlashingBags() => Owner.FindAll<ObjectFlasherScript>().ForEach(flasher => flasher.StopFlashing());

    /// <summary>A press on a bag changes nothing: both stay open all through a gig.</summary>
    public void ToggleRecordBag(int bagIndex)
    {
    }

    private void MoveRows(bool isLowered, float delay)
    {
        _recordControllers.ForEach(bag => bag.ForEach(record => record.SetLowered(isLowered)));
        foreach (var row in _rows)
        {
            Tween.KillAll(row);
            row.MoveLocalTo(isLowered ? LoweredRow : Vector3.Zero, MoveSeconds).Delayed(delay);
        }
    }
}
