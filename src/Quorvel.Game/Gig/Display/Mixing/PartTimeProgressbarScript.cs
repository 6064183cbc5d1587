namespace Quorvel.Game.Gig;

/// <summary>A thin bar that empties over each part of the main deck's record.</summary>
public sealed class PartTimeProgressbarScript : Component
{
    private bool _updateValue;
    private int _recordTimeSamples;

    public void DisplayBar()
    {
        _recordTimeSamples = RecordBank.Instance.GetRecordSampleLength();
        _updateValue = true;
    }

    public void HideBar()
    {
        _updateValue = false;
        ShowShare(0);
    }

    protected override void OnUpdate()
    {
        if (_updateValue)
        {
            ShowShare(1 - ((float)GameController.Instance.GetDelayedMainPlayerSampleTime() / _recordTimeSamples));
        }
    }

    // Scaled, not resized: a new size would have the whole display laid out again in every frame.
    private void ShowShare(float share) => Owner.LocalScale = new Vector3(share, 1, 1);
}
