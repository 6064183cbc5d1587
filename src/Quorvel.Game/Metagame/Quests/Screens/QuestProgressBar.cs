/*
 * Draws a quest's count on a bar; Show sets the slider, the text and the colour from the quest at
 * the time of the call, so it must be called again after a change.
 */
namespace Quorvel.Game.Metagame;

/// <summary>How far a quest has come, as a bar with the count written on it.</summary>
public sealed class QuestProgressBar : Element
{
    private readonly Slider _bar;
    private readonly Label _count = Kit.Number(size: 30).Outlined(Palette.Ground);

    public QuestProgressBar(float height)
    {
        _bar = Kit.ProgressBar(height: height);
        this.Holding(_bar, _count).Height(height);
    }

    public Graphic FillGraphic => _bar.FillGraphic;

    public void Show(Quest quest)
    {
        var collection = quest as QuestCollection;
        // A quest without a count goes from 0/1 to 1/1. A completed one shows its full goal,
        // whatever was collected.
        var goal = collection?.AmountToCollect ?? 1;
        var done = quest.Completed ? goal : collection?.AmountCollected ?? 0;
        (_bar.Max, _bar.Value) = (goal, done);
        _count.Text = $"{done}/{goal}";
        FillGraphic.Color = quest.Completed ? Palette.Action : Palette.Amber;
    }
}
