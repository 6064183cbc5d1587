namespace Quorvel.Game.Menus;

// The answer of a control that is locked for now.
public static partial class Kit
{
    private const float RefusalSeconds = 0.35f;

    /// <summary>Shakes the control's head with a dull thud: it heard the press, and it says no.</summary>
    public static void Refuse(Element control)
    {
        SoundEffectsHandler.PlaySound(SoundEffects.Club_Tap_Failed);
        control.PunchPosition(new Vector3(18, 0, 0), RefusalSeconds, vibrato: 8, elasticity: 0.4f).OnRealTime();
    }

    internal static T WithRefusal<T>(this T button)
        where T : Button => button.Set(self => self.Refused = () => Refuse(self));
}
