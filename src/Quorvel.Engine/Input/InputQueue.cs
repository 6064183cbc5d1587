namespace Quorvel.Engine.Input;

/// <summary>
/// Collects input between frames and plays it back in order, so that a press and its release within one frame both count.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _waiting = new();
    private readonly List<IInputHandler> _layers = [];
    private readonly Dictionary<Key, double> _pressedThisFrame = [];
    private bool? _awayPosted;

    /// <summary>Set while a text field has the focus, so that the window offers the system's text entry.</summary>
    public bool WantsText { get; set; }

    /// <summary>Whether the window is out of the player's sight: minimised, or behind another window that has the focus.</summary>
    public bool IsAway { get; private set; }

    internal Vector2 PointerPosition { get; private set; }

    /// <summary>When the event that is being handed out was done, or the last one was.</summary>
    internal double Moment { get; private set; }

    /// <summary>Raised in the input step when the window goes out of the player's sight, and when it is back.</summary>
    public event Action<bool>? AwayChanged;

    public void Post(InputEvent input) => _waiting.Enqueue(input);

    /// <summary>The window has lost the focus or been minimised, or is back. Within one frame the last word counts.</summary>
    public void PostAway(bool isAway) => _awayPosted = isAway;

    /// <summary>Adds a layer behind those added before.</summary>
    internal void AddLayer(IInputHandler layer) => _layers.Add(layer);

    internal bool WentDown(Key key) => _pressedThisFrame.ContainsKey(key);

    internal double? WentDownAt(Key key) => _pressedThisFrame.TryGetValue(key, out var moment) ? moment : null;

    internal void Dispatch()
    {
        _pressedThisFrame.Clear();
        while (_waiting.TryDequeue(out var input))
        {
            PointerPosition = input.IsPointer ? input.Position : PointerPosition;
            // A press can count no later than the picture that answers it, whatever its stamp says.
            Moment = Math.Min(input.Moment, Time.ShownAt);
            if (!OfferToLayers(input) && input.Kind == InputKind.KeyDown)
            {
                _pressedThisFrame.TryAdd(input.Key, Moment);
            }
        }

        if (_awayPosted is { } isAway && isAway != IsAway)
        {
            IsAway = isAway;
            Log.Guard(AwayChanged, isAway);
        }

        _awayPosted = null;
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
