namespace Quorvel.Playtest;

/// <summary>
/// Chooses records by taking the crowd's colours in turn. It does not read the meters: which of them rise is a matter of luck, and
/// a choice that followed them would make one gig's scores differ widely.
/// </summary>
public sealed class CrowdSense
{
    private static readonly RecordAndDancerColors[] Colours = Enum.GetValues<RecordAndDancerColors>();

    // For how many records each colour has gone without its music.
    private readonly Dictionary<RecordAndDancerColors, int> _waited = Colours.ToDictionary(colour => colour, _ => Colours.Length - 1);

    /// <summary>The record within reach that does the crowd the most good, if any is within reach.</summary>
    public RecordController? BestRecord() =>
        RecordBagHandler.Instance.GetRecordControllers().SelectMany(bag => bag).Where(record => record.CanDrag).MaxBy(Worth);

    public void Remember(RecordController played)
    {
        foreach (var colour in Colours)
        {
            _waited[colour] = played.RecordData!.Record.ContainsColor(colour) ? 0 : _waited[colour] + 1;
        }
    }

    private static int StillToWin(RecordAndDancerColors colour) =>
        DancerController.Instance.GetDancers(colour).Count(dancer => !dancer.PermanentDancer);

    private float Worth(RecordController record)
    {
        var owned = record.RecordData!;
        var colours = Array.FindAll(Colours, owned.Record.ContainsColor);
        var reach = (float)owned.Reach() / colours.Length;
        return MathF.Sqrt(owned.Impact()) * colours.Sum(colour => Math.Min(reach, StillToWin(colour)) * (1 + _waited[colour]));
    }
}
