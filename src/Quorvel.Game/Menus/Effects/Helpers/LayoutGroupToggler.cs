namespace Quorvel.Game.Menus;

/// <summary>Lets its row or column place the children only when asked to, so that they keep their places in between.</summary>
public sealed class LayoutGroupToggler : Component
{
    private Stack Layout => (Stack)Owner;

    public void ToggleLayoutGroup() => StartRoutine(LayOutFor(frameEnds: 2));

    protected override void OnStart() => StartRoutine(LayOutFor(frameEnds: 1));

    private IEnumerator<Wait> LayOutFor(int frameEnds)
    {
        Layout.IsFrozen = false;
        yield return Wait.EndOfFrames(frameEnds);
        Layout.IsFrozen = true;
    }
}
