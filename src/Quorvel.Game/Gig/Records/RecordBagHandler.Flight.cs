/*
 * Creates the record controllers and moves them between the bags and the two rows. SpawnRecords
 * has to run first, since InitRecordsBags does nothing while there are no controllers; it then
 * flies each record to its spot and makes the records draggable. CloseBags and CloseRecordBag
 * bring them back. Both directions go through HandOver, which changes a record's parent before the
 * new move begins.
 */
namespace Quorvel.Game.Gig;

// Into the bags, out of them and back.
public sealed partial class RecordBagHandler
{
    private const float FlownScale = 0.9f;

    /// <summary>
    /// One turn per bag. LayOutRow builds the organizers from these same values and from
    /// FlownScale, so that a landed record stands upright at the size of its spot.
    /// </summary>
    private static readonly Vector3[] FlownEulers = [new(-294f, -314f, -180f), new(64f, 46f, 180f)];
    private static readonly Vector3 StackedEuler = new(-180f, 180f, 180f);

    public void SpawnRecords() => SpawnSpecificRecords(RecordBagSetup.Instance.GetRecordBags());

    public void SpawnSpecificRecords(IReadOnlyList<RecordDefinition?[]> recordsInBags)
    {
        for (var bagIndex = 0; bagIndex < recordsInBags.Count; bagIndex++)
        {
            // The new list must land at bagIndex, so this expects _recordControllers to be empty
            // at the start.
            _recordControllers.Add([]);
            foreach (var definition in recordsInBags[bagIndex])
            {
                // An empty slot gets a controller too, which keeps a record's place in the list
                // equal to its slot.
                var record = RecordController.Create(UpgradeHandler.Instance.GetUpgradeableRecord(definition));
                record.InBag = true;
                _recordBags[bagIndex].SpawnPoint.AddChild(record.Owner);
                _recordControllers[bagIndex].Add(record);
            }

            OrganizeRecords(bagIndex);
        }
    }

    /// <summary>Stacks a bag's records one behind the other.</summary>
    public void OrganizeRecords(int bagIndex)
    {
        var records = _recordControllers[bagIndex];
        // A single record is set apart because the spacing below divides by the count less one.
        if (records is [var only])
        {
            only.Owner.LocalPosition = Vector3.Zero;
            return;
        }

        for (var i = 0; i < records.Count; i++)
        {
            // The stack is 0.011 deep for any count from two up: four records stand at about
            // -0.005, -0.0013, 0.0023 and 0.006.
            records[i].Owner.MoveLocalTo(new Vector3(0f, 0f, (0.011f / (records.Count - 1) * i) - 0.005f), MoveSeconds);
        }
    }

    /// <summary>Flies the records out of the bags, once.</summary>
    public void InitRecordsBags()
    {
        if (_bagsInitialized || _bagsForceDisabled || !GigIsOn || _recordControllers.Count == 0)
        {
            return;
        }

        StopFlashingBags();
        for (var bagIndex = 0; bagIndex < _recordControllers.Count; bagIndex++)
        {
            for (var slot = 0; slot < _recordControllers[bagIndex].Count; slot++)
            {
                FlyOut(bagIndex, slot);
            }
        }

        RestartHint();
        _bagsInitialized = BagsEnabled = true;
    }

    public void CloseBags()
    {
        for (var bagIndex = 0; bagIndex < _recordControllers.Count; bagIndex++)
        {
            CloseRecordBag(bagIndex);
        }
    }

    /// <summary>Collects the records of both bags, whichever one is named.</summary>
    public void CloseRecordBag(int bagIndex)
    {
        if (_bagsForceDisabled || GameController.Instance.GamePaused)
        {
            return;
        }

        for (var each = 0; each < _recordControllers.Count; each++)
        {
            CollectBackToBag(each);
        }

        StopHint();
    }

    public void CollectBackToBag(int bagIndex)
    {
        foreach (var record in _recordControllers[bagIndex])
        {
            HandOver(record, _recordBags[bagIndex].SpawnPoint, scale: 1f, StackedEuler);
            record.SlideVinylClosed();
            record.HideInfo();
            record.InBag = true;
        }

        OrganizeRecords(bagIndex);
    }

    private static void HandOver(RecordController record, SceneObject parent, float scale, Vector3 euler)
    {
        // A flight still under way would go on pulling the record to its old target.
        Tween.KillAll(record.Owner);
        // Keeping the world transform lets the next move start from where the record is seen now.
        record.Owner.SetParent(parent, keepWorldTransform: true);
        record.Owner.LocalScale = new Vector3(scale);
        record.RotateVinyl(euler, delay: 0f);
    }

    private void FlyOut(int bagIndex, int slot)
    {
        var record = _recordControllers[bagIndex][slot];
        record.InBag = false;
        record.ShowInfo();
        record.SlideVinylOpen();
        HandOver(record, _flyspotOrganizers[bagIndex], FlownScale, FlownEulers[bagIndex]);
        // The spots lie in one flat list, bag after bag: with four slots to a bag, slot 2 of bag 1
        // is spot 6.
        var flight = record.Owner.MoveTo(_flyInSpots[(bagIndex * BagData.SlotCount) + slot].Position, MoveSeconds);
        if (bagIndex == 0)
        {
            // Triggered for each record of the first bag that lands, so listeners may hear it
            // several times.
            flight.OnComplete(() => EventManager.TriggerEvent(Events.RecordsFlownIn));
        }
    }
}
