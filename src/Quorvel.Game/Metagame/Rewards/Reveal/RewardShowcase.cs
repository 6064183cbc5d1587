namespace Quorvel.Game.Metagame;

/// <summary>One reward in the spotlight, with the balance or the copies that it adds to.</summary>
public sealed partial class RewardShowcase : Element
{
    private const float RollSeconds = 2.5f;

    /// <summary>Where on the screen the reward stands.</summary>
    public Vector3 IconPosition => _rewardIconPosition.Position;

    /// <summary>Shows a reward that has been granted already, and returns the roll of its bar.</summary>
    public Tween Present(Reward reward)
    {
        var record = reward.RewardType == RewardTypes.Records ? reward.Record : null;
        _rewardAmountText.Text = $"x{reward.Amount}";
        _rewardShowcaseImage.Sprite = reward.Sprite();
        _rewardDisplayCashGemScript.Active = record is null;
        _recordDetails.Active = _disc.Active = record is not null;
        Alpha = 1;
        Flourish(reward.Glow());
        SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Reward_in_place);
        return record is null ? PresentCurrency(reward.RewardType, reward.Amount) : PresentRecord(record, reward.Amount);
    }

    // It keeps its room, so that the next reward knows where to fly.
    public void Conceal()
    {
        Alpha = 0;
        GroundAll();
    }

    private Sequence PresentCurrency(RewardTypes currency, int amount)
    {
        var player = Save.PlayerData;
        var balance = currency switch
        {
            RewardTypes.Cash => player.Cash,
            RewardTypes.Gems => player.Gems,
            _ => player.Fame,
        };
        _rewardShowcaseTitleText.Text = Localize($"Terms/{currency}");
        PourCoins(currency.Sprite(), amount);
        return _rewardDisplayCashGemScript.CreateShowAndRollTween(currency, balance - amount, balance, RollSeconds);
    }

    private Sequence PresentRecord(RecordDefinition record, int copies)
    {
        var rarity = RecordTexts.Name(record.RecordRarity);
        var kind = $"{RecordTexts.Name(record.RecordType.Type)} {Localize("Terms/Record")}";
        _rewardShowcaseTitleText.Text = record.Artist;
        _rewardShowcaseSongNameText.Text = Localize(record.SongName);
        _rewardShowcaseInfoText.Text = $"<color={SupportClass.ToHex(record.RecordRarity.Color().Lighter(0.3f))}>{rarity}</color>\n{kind}";
        _discImage.Sprite = record.RecordLabelMaterial;
        SendSleeves(record.RecordSleeveSprite, copies);
        return _rewardDisplayUpgradeBarHandler.CreateUpgradeBarAndRollInTween(record, copies, RollSeconds);
    }
}
