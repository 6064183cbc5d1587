namespace Quorvel.Engine.Input;

/// <summary>A layer that the pointer and the keys reach. Every layer sees every event, the front one first.</summary>
public interface IInputHandler
{
    /// <param name="input">The event.</param>
    /// <param name="taken">Whether a layer in front has taken it. A release or a move may still end a drag or a hover here.</param>
    /// <returns>Whether this layer takes the event.</returns>
    bool Handle(in InputEvent input, bool taken);
}
