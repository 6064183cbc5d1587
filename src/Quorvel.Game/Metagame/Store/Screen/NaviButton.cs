namespace Quorvel.Game.Metagame;

/// <summary>Colours the face of one tab of a <see cref="NaviBarHandler"/>.</summary>
public sealed class NaviButton(Color highlightColor, Color dimColor) : Component
{
    private Graphic? MyImage => Owner as Graphic;

    public void Highlight() => MyImage?.Color = highlightColor;

    public void Diminish() => MyImage?.Color = dimColor;
}
