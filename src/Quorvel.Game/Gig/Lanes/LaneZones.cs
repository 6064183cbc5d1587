namespace Quorvel.Game.Gig;

/// <summary>
/// The zones of a lane, in lane units from the hitting line. The three ratings reach as far on both sides of it; the buffer gate and
/// the early centre lie before it, and the withdrawal point behind.
/// </summary>
public sealed record LaneZones(float Perfect, float Great, float Good, float BufferGate, float EarlyCenter, float Withdrawal)
{
    internal void Check() => ContentRule.Require(
        0 < Perfect && Perfect < Great && Great < Good && Good <= BufferGate && Good < Withdrawal,
        "perfect, great, good and bufferGate must rise from above 0, and withdrawal must lie beyond good.");
}
