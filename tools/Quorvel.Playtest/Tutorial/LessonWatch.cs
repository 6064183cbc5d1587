namespace Quorvel.Playtest;

/// <summary>Times how long each text of the first mix lesson stands in the text box, and fails when one is gone before it can be read.</summary>
public sealed class LessonWatch(GameDriver game)
{
    public const double ReadableSeconds = 2;

    private static readonly string[] Texts =
    [
        "Tutorial/Chapter01/dialog11", "Tutorial/Chapter01/dialog12", "Tutorial/Chapter01/dialog13", "Tutorial/Chapter01/dialog14",
        "Tutorial/ChapterGig01Step90", "Tutorial/Chapter01/dialog16",
    ];

    private readonly Dictionary<string, double> _longest = [];
    private readonly Dictionary<string, double> _upSince = [];

    /// <summary>Looks at the screen; call it after every move.</summary>
    public void Look()
    {
        if (Save.TutorialSavePoint.Chapter != TutorialChapters.Chapter_Gig01)
        {
            _upSince.Clear();
            return;
        }

        foreach (var term in Texts)
        {
            if (!game.Reads(term))
            {
                _upSince.Remove(term);
            }
            else if (_upSince.TryAdd(term, game.Seconds) is false)
            {
                _longest[term] = Math.Max(_longest.GetValueOrDefault(term), game.Seconds - _upSince[term]);
            }
        }
    }

    /// <summary>The seconds for which each text stood at most, rounded to a tenth.</summary>
    public Dictionary<string, double> Check()
    {
        var unread = Texts.Where(term => _longest.GetValueOrDefault(term) < ReadableSeconds).ToList();
        if (unread.Count > 0)
        {
            var times = string.Join(", ", unread.Select(term => $"{term} {_longest.GetValueOrDefault(term):0.0} s"));
            throw new PlaytestFailure($"The first mix lesson took texts down before they could be read: {times}.");
        }

        return Texts.ToDictionary(term => term, term => Math.Round(_longest[term], 1));
    }
}
