namespace Quorvel.Game.Menus;

/// <summary>The part of the older results screen's sequence that a tap skips.</summary>
public enum EndingPhase
{
    Smileys,
    ScoreAmount,
    ScoreCash,
    CashAmount1,
    SmileyCash,
    CashAmount2,
    Fame,
}
