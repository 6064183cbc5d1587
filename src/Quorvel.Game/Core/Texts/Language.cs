namespace Quorvel.Game.Core;

/// <summary>The languages, each named as its file in content/text. <c>Default</c> means that the player has not chosen.</summary>
public enum Language
{
    Default,
    English,
    Spanish,
    German,
    French,
    Russian,
    Portuguese,
}
