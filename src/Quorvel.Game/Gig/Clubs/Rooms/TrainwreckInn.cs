namespace Quorvel.Game.Gig;

/// <summary>The bare room, before it is furnished.</summary>
internal sealed class TrainwreckInn : Room
{
    protected override Color Mood => Rgb(0xB060FF);

    protected override Action<Scenery, LightRig>[] Decorations => [.. Enumerable.Repeat<Action<Scenery, LightRig>>((_, _) => { }, 5)];

    protected override void Furnish(Scenery room) => room.Solid.Paint(Rgb(0x2E2470)).Tile(new(0, 0, -9), new(16));

    protected override void Rig(LightRig lights) => lights.Spots(new(3.5f, 4.6f, -11), new(1.5f, -7));
}
