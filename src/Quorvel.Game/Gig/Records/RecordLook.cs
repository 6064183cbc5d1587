namespace Quorvel.Game.Gig;

/// <summary>How a record of the catalogue shows in the club.</summary>
internal static class RecordLook
{
    public static Texture Sleeve(RecordDefinition record) => Texture.FromArt(record.RecordSleeveSprite, 256);

    public static Texture Vinyl(RecordDefinition record) => Texture.FromArt(record.RecordLabelMaterial, 384);

    /// <summary>The record's colour and its crossover colour; for any other type, its one colour twice.</summary>
    public static (Color First, Color Second) Colors(RecordDefinition record)
    {
        var second = record.RecordType.Type == RecordTypes.Crossover ? record.CrossoverRecordAndDancerColor : record.RecordAndDancerColor;
        return (record.RecordAndDancerColor.Color(), second.Color());
    }
}
