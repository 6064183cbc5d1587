namespace Quorvel.Game.Gig;

/// <summary>Switches the picture and the text of a tap-to-tempo sign together. They are children of its element.</summary>
public sealed class TTTIndicatorScript : Component
{
    private Image _myImage = null!;
    private Label _myText = null!;

    public void EnableMe() => Switch(true);

    public void DisableMe() => Switch(false);

    protected override void OnEnable() => (_myImage, _myText) = (Owner.FindAll<Image>()[0], Owner.FindAll<Label>()[0]);

    private void Switch(bool isOn)
    {
        if (_myImage.Active != isOn)
        {
            _myImage.Active = _myText.Active = isOn;
        }
    }
}
