using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>One gig of a club.</summary>
public class GigSetupDefinition
{
    public ClubSetupDefinition ClubSetup { get; init; } = new();

    /// <summary>The gig's number within its club.</summary>
    public int GigId { get; init; }

    /// <summary>Unique over all clubs. A gig with an id below 1 stores and pays nothing.</summary>
    public int LevelId { get; init; }

    /// <summary>The length in seconds.</summary>
    public int GigTime { get; init; }

    public string GigName { get; init; } = "";

    public string FlyerSprite { get; init; } = "";

    /// <summary>Which of the club's decorations to show, counted from 1.</summary>
    public byte DecorationIndex { get; init; } = 1;

    public List<DancerInit> DancersWithColors { get; init; } =
    [
        new() { Colors = RecordAndDancerColors.Pink },
        new() { Colors = RecordAndDancerColors.Cyan },
        new() { Colors = RecordAndDancerColors.Blue },
        new() { Colors = RecordAndDancerColors.Yellow },
    ];

    /// <summary>Dancers of a random colour, on top of the listed ones.</summary>
    public int RandomDancers { get; init; }

    public int easyPowerReq { get; init; }

    public int normalPowerReq { get; init; }

    public int hardPowerReq { get; init; }

    /// <summary>Entry k is the score that earns k smileys.</summary>
    public int[] StarRequirements { get; init; } = new int[6];

    /// <summary>Entry k is the pay for k smileys.</summary>
    public int[] CashFromStars { get; init; } = new int[6];

    public int[] FameFromStars { get; init; } = new int[6];

    /// <summary>The size of the player's name on the flyer; 0 hides it.</summary>
    public int FontSize { get; init; }

    public Color FontColor { get; init; } = Color.White;

    public Color OuterBorderColor { get; init; } = Color.White;

    public Color InnerBorderColor { get; init; } = Color.White;

    /// <summary>The wait from the tap on the flyer until the gig opens.</summary>
    public int HoursToUnlock { get; init; }

    /// <summary>The smileys needed in the club before the gig can be opened.</summary>
    public int StarsToUnlock { get; init; }

    public bool isTutorial { get; init; }

    public PromoterInfoDefinition? promoterSetup { get; init; }

    /// <summary>The flyer shows the boosted cash icon.</summary>
    public bool boostedReward { get; init; }

    [JsonIgnore]
    public int CrowdSize => RandomDancers + DancersWithColors.Sum(dancers => dancers.Amount);

    public int PowerRequirementOn(DifficultyLevel difficulty) => difficulty switch
    {
        DifficultyLevel.Tutorial or DifficultyLevel.Easy => easyPowerReq,
        DifficultyLevel.Normal => normalPowerReq,
        DifficultyLevel.Hard => hardPowerReq,
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
    };
}
