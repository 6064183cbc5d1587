namespace Quorvel.LocalServices;

/// <summary>A screen of a local service. It lies over the whole game, outlasts a change of scene, and ends with one answer.</summary>
/// <typeparam name="TAnswer">What the player decided; the back key gives its default.</typeparam>
internal abstract class ServiceScreen<TAnswer> : Component
{
    private readonly TaskCompletionSource<TAnswer?> _answer = new();

    public Task<TAnswer?> Ask()
    {
        var canvas = new Canvas(Build()) { Name = GetType().Name, SortingOrder = SortingOrders.OutsideService, ModalBack = Cancel };
        Stage.Current.Scenes.Persistent.AddChild(canvas.With(this));
        Stage.Current.Interface.GuardAgainstDoubleClick();
        return _answer.Task;
    }

    /// <summary>Says plainly that the service is this machine's own.</summary>
    protected static Box LocalNotice(string term) => Kit.Well(new Row(
        Kit.Icon("home", 56).Colored(Palette.SoftText),
        Kit.Body(term, 32).Colored(Palette.SoftText).AlignLeft().Grow()).Gap(20)).Padding(28, 20);

    protected abstract Element Build();

    protected void Cancel() => Answer(default);

    protected void Answer(TAnswer? answer)
    {
        Owner.Active = false;
        Owner.Destroy();
        Stage.Current.Interface.GuardAgainstDoubleClick();
        _answer.TrySetResult(answer);
    }
}
