namespace Quorvel.Playtest;

/// <summary>Chooses a record by what anyone can see: who is still at the wall, and whose meter is running low.</summary>
public static class CrowdSense
{
    // Dancers whose colour is playing, or whose meter is well filled, can wait.
    private const float ContentShare = 0.7f;

    /// <summary>The record within reach that does the crowd the most good, if any is within reach.</summary>
    public static RecordController? BestRecord() =>
        RecordBagHandler.Instance.GetRecordControllers().SelectMany(bag => bag).Where(record => record.CanDrag).MaxBy(Worth);

    private static float Worth(RecordController record)
    {
        var owned = record.RecordData!;
        var colours = Enum.GetValues<RecordAndDancerColors>().Where(owned.Record.ContainsColor).ToList();
        return MathF.Sqrt(owned.Impact()) * colours.Sum(colour => Need(colour, owned.Reach() / colours.Count));
    }

    private static float Need(RecordAndDancerColors colour, int reach) =>
        DancerController.Instance.GetDancers(colour).Select(Need).OrderDescending().Take(reach).Sum()
        * (GameController.Instance.CompareToAudibleRecordColor(colour) ? ContentShare : 1);

    // A glance tells only whether a meter is more than half full.
    private static float Need(Dancer dancer) =>
        dancer.PermanentDancer ? 0
        : 2 * dancer.DanceOMeter > GigInitials.Instance.GigSetup.ClubSetup.DanceOMeterMaxValue ? ContentShare
        : 1;
}
