namespace Quorvel.Game.Core;

/// <summary>Runs an action when its buttons are pressed in the secret order, without a long pause. It listens to them by itself.</summary>
public sealed class DebugEnabler(IReadOnlyList<Button> buttonsSequence, Action methodsToRunOnSuccess) : Component
{
    private const float SecondsBetweenPresses = 2;

    private int _index;
    private float _sincePress;

    public void OnButtonClick(Button button)
    {
        _sincePress = 0;
        _index = button == buttonsSequence[_index] ? _index + 1 : 0;
        if (_index == buttonsSequence.Count)
        {
            _index = 0;
            methodsToRunOnSuccess();
        }
    }

    protected override void OnCreate()
    {
        foreach (var button in buttonsSequence.Distinct())
        {
            button.Clicked += () => OnButtonClick(button);
        }
    }

    protected override void OnUpdate()
    {
        _sincePress += Time.Delta;
        if (_sincePress >= SecondsBetweenPresses)
        {
            _index = 0;
        }
    }
}
