namespace Quorvel.Game.Core;

/// <summary>The content that only the tutorial uses.</summary>
public sealed class TutorialSetup
{
    public required GigSetupDefinition TutorialGigSetup { get; init; }

    public required RecordDefinition CyanRecordToGive { get; init; }
}
