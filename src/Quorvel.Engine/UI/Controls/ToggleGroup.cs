namespace Quorvel.Engine.UI;

/// <summary>Toggles of which one at most is on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    internal void Join(Toggle toggle) => _toggles.Add(toggle);

    internal void MakeWayFor(Toggle chosen, bool isOn)
    {
        foreach (var other in _toggles)
        {
            if (isOn && other != chosen)
            {
                other.IsOn = false;
            }
        }
    }
}
