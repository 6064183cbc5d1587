namespace Quorvel.Composer.Notation;

/// <summary>One line of a score or preset file, split into words.</summary>
public sealed record Line(bool IsIndented, string[] Words)
{
    public string Keyword => Words[0];

    public string Rest => string.Join(' ', Words[1..]);

    /// <summary>Hands over each line that is not blank or a comment, and gives any fault its file and line number.</summary>
    public static void ReadEach(string fileName, string text, Action<Line> read)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
            {
                continue;
            }

            try
            {
                read(new Line(line[0] == ' ', words));
            }
            catch (ScoreException fault)
            {
                throw new ScoreException($"{fileName}({index + 1}): {fault.Message}");
            }
        }
    }
}
