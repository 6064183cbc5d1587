/*
 * Builds five smiley icons once in the constructor, and SetupSmileys then shows and fills them by
 * index, so it can be called again with new figures.
 */
namespace Quorvel.Game.Menus;

/// <summary>A small row of full and empty smileys.</summary>
public sealed class SmileysHandler : Element
{
    private const int SmileyCount = 5;

    private readonly Image[] _smileys;

    public SmileysHandler(float smileySize = 64)
    {
        _smileys = [.. Enumerable.Range(0, SmileyCount).Select(_ => Kit.Icon("smiley-empty", smileySize))];
        AddChild(new Row(_smileys).Gap(smileySize / 10).Justify(Justify.Center));
    }

    public void SetupSmileys(int amount, int max)
    {
        foreach (var (index, smiley) in _smileys.Index())
        {
            // With amount 3 and max 4, three are full, the fourth is empty and the fifth is
            // hidden; a max above 5 still shows five.
            smiley.Active = index < max;
            smiley.Sprite = index < amount ? "icons/smiley" : "icons/smiley-empty";
        }
    }
}
