/*
 * Displays one reward as a card sized from the width given to the constructor. SetReward picks the
 * portrait or the currency picture, the colours, the name and the count, and records whether the
 * card is at its last level. MaxLvSetCount then animates the count label alone, while
 * _rewardObject keeps the drawn amount.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The face of a reward's card.</summary>
public sealed class ChestResultObject : Column
{
    private const float Aspect = 1.4f;

    // By reward type: the card's ground and its frame.
    private static readonly (Color Ground, Color Frame)[] Fronts =
    [
        (Color.Rgb(0x1F4A55), Theme.Progress),
        (Color.Rgb(0x4A2A6E), Color.Rgb(0xC98BFF)),
        (Color.Rgb(0x4D3A3C), Theme.Gold),
    ];

    private readonly CardPortrait RewardImage;
    private readonly Image CurrencyRewardImage;
    private readonly KvLabel NameLabel;
    private readonly KvLabel CountLabel;
    private readonly KvLabel MaxLvObject = KvLabel.Outlined(TextUnit.Of("cardMax")).With(label => label.Color = Theme.Gold);

    public ChestResultObject(float width) : base(0)
    {
        (Width, Height, Radius, BorderWidth, Padding) = (width, width * Aspect, width / 12, width / 40, width / 18);
        var textSize = Math.Max(width / 10, Theme.SmallText);
        this.Holding(
            new Layer(Theme.Night.WithAlpha(0.45f))
            {
                (RewardImage = new CardPortrait(width * 0.72f)),
                (CurrencyRewardImage = new Image(null as Sprite, width * 0.6f)),
                MaxLvObject.At(Align.TopRight, (8, 0)),
            }.With(window => window.Radius = width / 20),
            NameLabel =
                new KvLabel("", textSize) { Wrap = true, Bold = true, TextAlign = Align.Center, Height = textSize * 2.5f },
            CountLabel = KvLabel.Outlined("", textSize * 1.35f).With(label => label.Color = Theme.Gold));
    }

    public ChestRewardObject _rewardObject { get; private set; }

    /// <summary>The pet or skin is at its last level, so its pieces were paid as stones.</summary>
    public bool isMaxLv { get; private set; }

    /// <summary>
    /// The key must name a Pet or HeroSkin for those types, or Enum.Parse throws. The type's number
    /// also indexes Fronts, so the rows there must keep the order pet, skin, currency.
    /// </summary>
    public void SetReward(ChestRewardObject rewardObject)
    {
        // Animations of the previous reward end here, so a caller starts its own only afterwards,
        // as ShowResults does with the scale.
        KillTweens();
        Collectible? card = rewardObject.rewardType switch
        {
            ChestRewardType.pet => new PetCard(Enum.Parse<Pet>(rewardObject.rewardKey)),
            ChestRewardType.skin => new SkinCard(Enum.Parse<HeroSkin>(rewardObject.rewardKey)),
            _ => null,
        };
        (_rewardObject, isMaxLv) = (rewardObject, card is { AtMaxLv: true });
        (Fill, Border) = Fronts[(int)rewardObject.rewardType];
        (RewardImage.Active, CurrencyRewardImage.Active, MaxLvObject.Active) = (card is not null, card is null, isMaxLv);
        // A pet or skin carries only the default currency here, and its picture stays hidden.
        CurrencyRewardImage.Sprite = CurrencyData.current.getCurrencyImg(rewardObject.reward);
        NameLabel.textUnit = card?.Name ?? TextUnit.Of(rewardObject.rewardKey);
        setCount(rewardObject.rewardCount);
        if (card is not null)
            RewardImage.Show(card);
    }

    /// <summary>
    /// Counts from the drawn amount, not from the number on show, and cuts off fractions: from 5 to
    /// 0, halfway gives 2.5 and shows 2.
    /// </summary>
    public void MaxLvSetCount(int toCount) =>
        new Tween(this, 0.3f, () => t => setCount((int)double.Lerp(_rewardObject.rewardCount, toCount, t)))
            .OnComplete(() => CountLabel.Bounce());

    private void setCount(int count) =>
        CountLabel.text = $"{(_rewardObject.rewardType == ChestRewardType.currency ? '+' : 'x')} {count}";
}
