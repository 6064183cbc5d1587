namespace Quorvel.Game.Core;

/// <summary>A tester's aid that watches the A key; a place to try out a sound.</summary>
public sealed class SoundEffectTester : Component
{
    protected override void OnUpdate() => _ = Keyboard.WentDown(Key.A);
}
