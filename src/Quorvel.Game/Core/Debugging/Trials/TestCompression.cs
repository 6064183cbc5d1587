namespace Quorvel.Game.Core;

/// <summary>Marks an object of a compression trial. It has no behaviour.</summary>
public sealed class TestCompression : Component;
