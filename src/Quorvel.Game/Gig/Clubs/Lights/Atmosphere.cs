namespace Quorvel.Game.Gig;

/// <summary>
/// The steady light of a club: nearly white from the DJ's side, so that the crowd's colours stay true, and moody from behind.
/// </summary>
public sealed class Atmosphere(Color mood) : Component
{
    protected override void OnCreate()
    {
        Owner.Holding(Lamp(new(-8, 9, 10), Color.White.Scaled(0.6f)), Lamp(new(12, 7, -14), mood.Scaled(0.55f)));
        if (Camera.Main is { } camera)
        {
            camera.Background = CrowdColors.Ink;
            camera.AmbientAbove = Color.Lerp(Color.White, mood, 0.25f).Scaled(0.5f);
            camera.AmbientBelow = Color.Lerp(Color.White, mood, 0.6f).Scaled(0.38f);
        }
    }

    private static SceneObject Lamp(Vector3 place, Color color) => new SceneObject("Lamp") { LocalPosition = place }.With(new Light(color));
}
