namespace Quorvel.Game.Tutorial;

/// <summary>Makes its element, while that is shown, something that the hand can point at and the tutorial can switch off.</summary>
public sealed class HighlightableUiObjectScript(HighlightableUiObjects id) : Component
{
    public HighlightableUiObjects MyUiObject { get; set; } = id;

    public Element MyRectTransform => (Element)Owner;

    public int MySortOrder => Owner.FindInParents<Canvas>()?.SortingOrder ?? 0;

    public void EnableClicking() => MyRectTransform.Interactable = true;

    public void DisableClicking() => MyRectTransform.Interactable = false;

    protected override void OnEnable() => HelperFingerScript.Instance.ReportActive(this);

    protected override void OnDisable() => HelperFingerScript.Instance.ReportInactive(this);
}
