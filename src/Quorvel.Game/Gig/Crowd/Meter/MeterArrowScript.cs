/*
 * Shows one triangle, drawn pointing up, in one of two colours, and turns it by 180 degrees for a
 * fall. Show sets the flag, colour and angle together, so IsDecreasing matches what is seen.
 */
namespace Quorvel.Game.Gig;

/// <summary>The arrow beside a dancer's meter that says which way it is going.</summary>
public sealed class MeterArrowScript : Component
{
    private static readonly Mesh Arrow = new MeshBuilder().Polygon(new(-0.08f, -0.06f, 0), new(0.08f, -0.06f, 0), new(0, 0.09f, 0)).Build();

    private readonly MeshView _myImage = new(Arrow, Material.Unlit()) { Enabled = false };

    public bool IsDecreasing { get; private set; }

    public static MeterArrowScript Create()
    {
        var arrow = new MeterArrowScript();
        new SceneObject("Arrow").With(arrow._myImage, arrow);
        return arrow;
    }

    public void HideArrow() => (IsDecreasing, _myImage.Enabled) = (false, false);

    public void ShowIncreasingArrow() => Show(CrowdColors.Rising, decreasing: false);

    public void ShowDecreasingArrow()
    {
        // Repeated calls during a fall change nothing. HideArrow clears the flag too, or the next
        // fall would leave the arrow hidden.
        if (!IsDecreasing)
        {
            Show(CrowdColors.Falling, decreasing: true);
        }
    }

    private void Show(Color color, bool decreasing)
    {
        (IsDecreasing, _myImage.Enabled, _myImage.Material.Color) = (decreasing, true, color);
        Owner.LocalEuler = new(0, 0, decreasing ? 180 : 0);
    }
}
