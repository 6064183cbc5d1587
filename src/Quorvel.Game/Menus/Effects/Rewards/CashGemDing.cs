namespace Quorvel.Game.Menus;

/// <summary>A quick stretch and hop, as a coin lands on its counter.</summary>
public sealed class CashGemDing : ElementEffect
{
    protected override void OnStart()
    {
        Target.PunchScale(new Vector3(-0.5f, 0.5f, 0), 0.2f, 0, 0);
        Target.PunchPosition(Up(20), 0.2f, 0, 0);
    }
}
