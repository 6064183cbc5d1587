/*
 * Picks the dancers that a record reaches and sends trail effects to them. AffectDancers turns the
 * record's reach into one count, or two for a crossover, and GetDancersToAffect draws up to that
 * many from the dancers of the matching colour. Shuffled puts each group in random order first, so
 * taking from the front of a queue gives a random choice without repeats.
 */
namespace Quorvel.Game.Gig;

// Which dancers a record reaches.
public sealed partial class DancerController
{
    /// <summary>Half go to dancers on the floor and half to the others; either group makes up for a shortfall of the other.</summary>
    public static List<Dancer> GetDancersToAffect(int reach, IReadOnlyList<Dancer> dancers)
    {
        List<Dancer> chosen = [];
        // A permanent dancer who is dancing lands in neither group.
        var dancing = Shuffled(dancers.Where(dancer => dancer is { DancerState: DancerState.Dancing, PermanentDancer: false }));
        var others = Shuffled(dancers.Where(dancer => dancer.DancerState != DancerState.Dancing));
        // A reach of 5 gives 3 places to the dancing and 2 to the others. If just one is dancing,
        // 2 places are left over and the last call offers them to the others.
        var dancingShareLeft = Take(dancing, reach - (reach / 2));
        var otherShareLeft = Take(others, reach / 2);
        Take(dancing, otherShareLeft);
        Take(others, dancingShareLeft);
        return chosen;

        int Take(Queue<Dancer> group, int share)
        {
            for (; share > 0 && group.TryDequeue(out var dancer); share--)
            {
                chosen.Add(dancer);
            }

            return share;
        }
    }

    public void AffectDancers(UpgradeableRecord? recordData, Vector3 effectStartPos)
    {
        if (recordData is null)
        {
            return;
        }

        var record = recordData.Record;
        var reach = recordData.ExactReach();
        if (record.RecordType.Type == RecordTypes.Crossover)
        {
            // A reach of 5 becomes 2.5, so the second colour gets 3 and the main one 2.
            reach /= 2;
            Send(_secondaryAffectEffect, (int)MathF.Ceiling(reach), record.CrossoverRecordAndDancerColor);
        }

        Send(_primaryAffectEffect, (int)MathF.Floor(reach), record.RecordAndDancerColor);

        void Send(AffectTrailEffect trail, int count, RecordAndDancerColors color)
        {
            if (GetDancersToAffect(count, GetDancers(color)) is { Count: > 0 } reached)
            {
                trail.Owner.Position = effectStartPos;
                trail.Execute(reached, recordData, color.Color());
            }
        }
    }

    private static Queue<Dancer> Shuffled(IEnumerable<Dancer> dancers)
    {
        var group = dancers.ToList();
        group.Shuffle();
        return new Queue<Dancer>(group);
    }
}
