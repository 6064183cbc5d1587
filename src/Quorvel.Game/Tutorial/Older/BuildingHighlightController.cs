/*
 * Finds the blinking scripts below its owner once, at the start, and passes each request to the
 * first one that carries the building asked for; a building without a script is ignored.
 */
namespace Quorvel.Game.Tutorial;

/// <summary>Makes the city's buildings below it blink, for the older tutorial.</summary>
public sealed class BuildingHighlightController : Singleton<BuildingHighlightController>
{
    /// <summary>
    /// Empty until OnStart has run, so an earlier request does nothing, and scripts added
    /// afterwards are not found.
    /// </summary>
    private List<BuildingHighlightScript> _buildingHighlightScripts = [];

    public enum CityViewBuildings
    {
        Home,
        LocalPub,
        RecordStore,
        SmallClub,
        Wherehaus,
        Rooftop,
    }

    public void HighlightBuilding(CityViewBuildings building) => ScriptOf(building)?.Highlight();

    public void StopHighlightingBuilding(CityViewBuildings building) => ScriptOf(building)?.StopHighlight();

    public void StopAllHighLights() => _buildingHighlightScripts.ForEach(script => script.StopHighlight());

    protected override void OnStart() => _buildingHighlightScripts = Owner.FindAll<BuildingHighlightScript>();

    private BuildingHighlightScript? ScriptOf(CityViewBuildings building) =>
        _buildingHighlightScripts.Find(script => script.MyBuilding == building);
}
