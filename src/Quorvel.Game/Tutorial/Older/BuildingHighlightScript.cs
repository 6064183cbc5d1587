namespace Quorvel.Game.Tutorial;

/// <summary>Blinks the picture of a building. Told to stop, it finishes the blink that it is in.</summary>
public sealed class BuildingHighlightScript(BuildingHighlightController.CityViewBuildings building) : Component
{
    private bool _stopHighlight;

    public BuildingHighlightController.CityViewBuildings MyBuilding => building;

    public void Highlight()
    {
        _stopHighlight = false;
        ((Image)Owner).ColorTo(Color.Grey, 0.5f).BackAndForth(2).OnComplete(() =>
        {
            if (!_stopHighlight)
            {
                Highlight();
            }

            _stopHighlight = false;
        });
    }

    public void StopHighlight() => _stopHighlight = true;
}
