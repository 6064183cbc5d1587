namespace Quorvel.Game.Menus;

/// <summary>The indicator of one beat of an <see cref="InfoWave"/>: a picture that runs through its frames, on a line.</summary>
public sealed class InfoBeatScript(Image indicatorImage, Graphic indicatorLine) : Component
{
    private const float SecondsPerSprite = 0.4f;

    private Routine? _cycling;

    /// <summary>Without sprites, the indicator keeps the picture that it has.</summary>
    public void Show(params string[] sprites)
    {
        indicatorImage.Active = indicatorLine.Active = true;
        indicatorImage.Color = Color.White;
        _cycling?.Stop();
        _cycling = sprites.Length > 0 ? StartRoutine(Cycle(sprites)) : null;
    }

    public void Hide() => indicatorImage.Active = indicatorLine.Active = false;

    public void Fail()
    {
        if (indicatorImage.Active)
        {
            indicatorImage.Color = FlashingColorRed;
        }
    }

    private IEnumerator<Wait> Cycle(string[] sprites)
    {
        for (var index = 0; indicatorImage.Active; index = (index + 1) % sprites.Length)
        {
            indicatorImage.Sprite = sprites[index];
            yield return Wait.Seconds(SecondsPerSprite);
        }
    }
}
