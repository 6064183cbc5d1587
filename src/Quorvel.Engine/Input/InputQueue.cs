namespace Quorvel.Engine.Input;

/// <summary>
/// Collects input between frames and plays it back in order, so that a press and its release within one frame both count.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _waiting = new();
    private readonly List<IInputHandler> _layers = [];
    private readonly HashSet<Key> _pressedThisFrame = [];

    /// <summary>Set while a text field has the focus, so that the window offers the system's text entry.</summary>
    public bool WantsText { get; set; }

    internal Vector2 PointerPosition { get; private set; }

    public void Post(InputEvent input) => _waiting.Enqueue(input);

    /// <summary>Adds a layer behind those added before.</summary>
    internal void AddLayer(IInputHandler layer) => _layers.Add(layer);

    internal bool WentDown(Key key) => _pressedThisFrame.Contains(key);

    internal void Dispatch()
    {
        _pressedThisFrame.Clear();
        while (_waiting.TryDequeue(out var input))
        {
            PointerPosition = input.IsPointer ? input.Position : PointerPosition;
            if (!OfferToLayers(input) && input.Kind == InputKind.KeyDown)
            {
                _pressedThisFrame.Add(input.Key);
            }
        }
    }

    private bool OfferToLayers(in InputEvent input)
    {
        var taken = false;
        foreach (var layer in _layers)
        {
            try
            {
                taken |= layer.Handle(input, taken);
            }
            catch (Exception failure)
            {
                taken = true;
                Log.Unhandled(failure);
            }
        }

        return taken;
    }
}
