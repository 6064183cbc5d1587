/*
 * Shows a result as a row of images, made once by Create and then switched between full, empty and
 * hidden by SetupSmileys.
 */
namespace Quorvel.Game.Menus;

/// <summary>A row of smileys, of which the earned ones are full.</summary>
public sealed class SmileysHandler(Image[] smileys) : Component
{
    private const string FullSmiley = "icons/smiley";
    private const string EmptySmiley = "icons/smiley-empty";

    public static Row Create(float size, out SmileysHandler handler)
    {
        Image[] images = [.. Enumerable.Range(0, SmileyLimits.MostOfAll).Select(_ => new Image(EmptySmiley).Size(size))];
        return new Row(images).Gap(size / 12).With(new SmileysHandler(images).As(out handler));
    }

    public void SetupSmileys(int amount, int max)
    {
        // With an amount of 2 and a max of 3, the first two are full, the third is empty and the
        // rest are hidden.
        for (var i = 0; i < smileys.Length; i++)
        {
            smileys[i].Active = i < max;
            smileys[i].Sprite = i < amount ? FullSmiley : EmptySmiley;
        }
    }
}
