/*
 * Joins the localized paragraphs of the chosen topic when the component starts and writes them
 * into the given label.
 */
namespace Quorvel.Game.Menus;

/// <summary>Writes the paragraphs of a help screen into a label.</summary>
public sealed class HelpScreenTextHandler(HelpScreenTextHandler.HelpScreen myHelpScreen, Label myText) : Component
{
    public enum HelpScreen
    {
        Quest,
        Gig,
    }

    protected override void OnStart()
    {
        var (term, paragraphs) = myHelpScreen switch
        {
            HelpScreen.Quest => ("Help/quests", 4),
            HelpScreen.Gig => ("Help/club", 10),
            _ => throw new ArgumentOutOfRangeException(nameof(myHelpScreen)),
        };
        // Terms are numbered from 1, so Quest reads "Help/quests1" to "Help/quests4"; a new
        // paragraph needs the count above raised.
        myText.Text = string.Join("\n\n", Enumerable.Range(1, paragraphs).Select(number => Localize(term + number)));
    }
}
