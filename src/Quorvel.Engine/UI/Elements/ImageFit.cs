namespace Quorvel.Engine.UI;

/// <summary>How a picture meets a box of other proportions.</summary>
public enum ImageFit
{
    /// <summary>The whole picture shows, centred.</summary>
    Contain,

    /// <summary>The whole box is covered, and the picture is cropped.</summary>
    Cover,
    Stretch,
}
