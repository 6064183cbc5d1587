namespace Quorvel.Game.Gig;

/// <summary>The values of <c>content/tuning/record-bags.json</c>.</summary>
/// <param name="RecordCooldownSeconds">How long a record rests after it was dropped on a deck.</param>
public sealed record RecordBagTuning(float RecordCooldownSeconds)
{
    public static RecordBagTuning Load() => Tuning.Load<RecordBagTuning>("record-bags");
}
