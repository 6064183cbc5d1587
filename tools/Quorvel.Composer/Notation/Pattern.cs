/*
 * Turns text into steps in two stages: bar lines and repeat marks first, then the symbols, which
 * one regex finds and ParseStep maps. Within a bar only white space is skipped, so a stray
 * character ends in a ScoreException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Composer.Notation;

/// <summary>Reads the step notation that the README describes.</summary>
public static partial class Pattern
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 16;

    /// <summary>
    /// Text without a bar line or star keeps its own length, so "x..." is 4 steps, while "x...*2"
    /// first fills a bar and then doubles it to 32.
    /// </summary>
    public static Step[] Parse(string text) =>
        text.AsSpan().ContainsAny('|', '*') ? [.. text.Split('|').SelectMany(ParseBar)] : ParseSteps(text);

    public static Step[] Repeat(Step[] steps, int length)
    {
        // The empty check comes first, because a remainder by zero would throw another exception.
        // Eight steps fill a bar of 16; six do not.
        if (steps.Length == 0 || length % steps.Length != 0)
        {
            throw new ScoreException($"{steps.Length} steps do not fill {length}.");
        }

        return [.. Enumerable.Range(0, length).Select(index => steps[index % steps.Length])];
    }

    private static IEnumerable<Step> ParseBar(string text)
    {
        var repeat = RepeatMark().Match(text);
        var bar = Repeat(ParseSteps(repeat.Success ? text[..repeat.Index] : text), StepsPerBar);
        var times = repeat.Success ? int.Parse(repeat.Groups[1].Value, CultureInfo.InvariantCulture) : 1;
        return Repeat(bar, times * StepsPerBar);
    }

    private static Step[] ParseSteps(string text) => [.. Symbol().Matches(text).Select(ParseStep)];

    private static Step ParseStep(Match symbol)
    {
        // A sign of two characters can only be a note, as the regex allows no other: "A3" gives 12
        // * 4 + 9 = 57. Chord tone "1" becomes index 0.
        var step = symbol.Groups["sign"].Value switch
        {
            "." => new Step(StepKind.Rest),
            "-" => new Step(StepKind.Hold),
            "x" => new Step(StepKind.Hit),
            "X" => new Step(StepKind.Hit, Velocity: Step.Accent),
            "o" => new Step(StepKind.Hit, Velocity: Step.Ghost),
            "r" => new Step(StepKind.Roll),
            [>= '1' and <= '9' and var tone] => new Step(StepKind.ChordTone, tone - '1'),
            [var letter, var octave] => new Step(StepKind.Note, Pitch.Of(letter, octave - '0')),
            var sign => throw new ScoreException($"\"{sign}\" means nothing in a pattern."),
        };
        // A trailing mark outranks the sign's own velocity, so "X?" is a ghost.
        return step with
        {
            IsSlidInto = symbol.Value.StartsWith('~'),
            Velocity = symbol.Value[^1] switch { '!' => Step.Accent, '?' => Step.Ghost, _ => step.Velocity },
        };
    }

    /// <summary>
    /// The note alternative has to come first, or \S would split "C4" into two symbols.
    /// </summary>
    [GeneratedRegex(@"~?(?<sign>[A-G][0-8]|\S)[!?]?")]
    private static partial Regex Symbol();

    /// <summary>
    /// Matches only at the end of a bar; a star elsewhere reaches ParseStep and is rejected.
    /// </summary>
    [GeneratedRegex(@"\*([0-9]{1,3})\s*$")]
    private static partial Regex RepeatMark();
}
