namespace Quorvel.Game.Gig;

/// <summary>Gives a figure the plainer look of the lowest graphics level: no light along its silhouette.</summary>
public sealed class DancerMaterialSwitcher(params Material[] materials) : Component
{
    public bool IsLowSetting { get; private set; }

    public void ChangeToLowSettingMaterial()
    {
        IsLowSetting = true;
        Array.ForEach(materials, material => material.Rim = Color.Black);
    }
}
