namespace Quorvel.LocalServices.Backend;

/// <summary>Who the rival DJs are, how many play each board, and what the gigs give at each level of skill.</summary>
internal sealed record RivalTuning(
    string[] Prefixes,
    string[] Handles,
    int[] GigField,
    int[] DailyField,
    int[] WeeklyField,
    Dictionary<DifficultyLevel, double> DifficultyShares,
    Dictionary<string, Dictionary<DifficultyLevel, SkillScores>> Scores)
{
    public static RivalTuning Load(string contentFolder) => new ContentReader(contentFolder).Read<RivalTuning>("tuning/rivals.json", Check);

    private static void Check(RivalTuning tuning)
    {
        ContentRule.Require(tuning.Prefixes.Length > 0 && tuning.Handles.Length > 0, "there has to be a prefix and a handle.");
        var names = tuning.Prefixes.Length * tuning.Handles.Length;
        foreach (var field in new[] { tuning.GigField, tuning.DailyField, tuning.WeeklyField })
        {
            ContentRule.Require(field is [> 0 and var fewest, var most] && fewest <= most && most <= names, "a field is [fewest, most], with a name for each.");
        }

        ContentRule.Require(tuning.DifficultyShares.Values.Sum() > 0, "some difficulty has to be played.");
        foreach (var (gig, scores) in tuning.Scores)
        {
            ContentRule.Require(
                scores.Values.All(skill => skill.OneRecord > 0 && skill.OneRecord <= skill.Sloppy && skill.Sloppy <= skill.Accurate),
                $"{gig}: the scores grow from one record through sloppy to accurate play.");
        }
    }
}

/// <summary>A gig's score at one difficulty: with one record left running, with sloppy taps, and with accurate ones.</summary>
internal sealed record SkillScores(int OneRecord, int Sloppy, int Accurate);
