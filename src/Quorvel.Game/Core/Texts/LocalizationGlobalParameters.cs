/*
 * Answers the localizer while enabled, giving fixed values for two names, matched exactly with
 * their capitals, and null for any other name.
 */
namespace Quorvel.Game.Core;

/// <summary>The parameters that any translation may use.</summary>
public sealed class LocalizationGlobalParameters : Component, ITextParameterSource
{
    public string? GetParameterValue(string name) => name switch
    {
        "WINNER" => "Robin",
        "NUM PLAYERS" => "5",
        _ => null,
    };

    protected override void OnEnable() => Localizer.AddParameterSource(this);

    protected override void OnDisable() => Localizer.RemoveParameterSource(this);
}
