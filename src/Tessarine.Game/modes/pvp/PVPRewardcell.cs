/*
 * Shows one tier's requirements and prizes. The constructor builds the layout once, and SetData
 * fills it for whichever tier the list assigns to the cell. Since cells are reused, SetData writes
 * each varying part, border and visibility included, so that nothing remains from the tier shown
 * before.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>One tier in the list of rewards. The player's own has a golden edge.</summary>
public sealed class PVPRewardcell : Card
{
    private const string None = "---";

    private readonly TierMedal TierImage = new(132);
    private readonly KvLabel TierNameLabel = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel WinPointLabel = KvLabel.Quiet();
    private readonly KvLabel RankLabel = KvLabel.Quiet();
    private readonly KvLabel DailyFairystoneLabel = KvLabel.Strong();
    private readonly KvLabel EnhanceStoneLabel = KvLabel.Strong();
    private readonly KvLabel SeasonFairystoneLabel = KvLabel.Strong();
    /// <summary>
    /// Kept as a field so that SetData can hide the icon together with its amount when a tier pays
    /// no enhance stones.
    /// </summary>
    private readonly Row EnhanceStoneObject;

    public PVPRewardcell()
    {
        EnhanceStoneObject = Prize("gem_enhance_weapon", EnhanceStoneLabel);
        this.Holding(
            TierImage,
            new Column(4)
            {
                TierNameLabel,
                new Row(24) { WinPointLabel, RankLabel },
                Line(defaults.pvpDailyReward, EnhanceStoneObject, Prize("fairystone", DailyFairystoneLabel)),
                Line(defaults.pvpSeasonReward, Prize("fairystone", SeasonFairystoneLabel)),
            }.FillWidth());
    }

    public void SetData(PVPRewardObject row)
    {
        TierImage.Show(row.tier);
        TierNameLabel.textUnit = PvPTier.Name(row.tier);
        (WinPointLabel.text, RankLabel.text) = (Need(defaults.victoryScore, row.winPoint), Need(defaults.rank, row.rank));
        (DailyFairystoneLabel.text, SeasonFairystoneLabel.text) = (Amount(row.dailyFairystone), Amount(row.seasonFairystone));
        (EnhanceStoneObject.Active, EnhanceStoneLabel.text) = row.enhanceStone > 0 ? (true, $"{row.enhanceStone}") : (false, "");
        // The clear colour matters as much as the gold: without it a reused cell would keep the
        // edge of the player's tier.
        Border = row.tier == PvPData.current.Tier ? Theme.Gold : Color.Clear;
    }

    /// <summary>
    /// A requirement of 0 or less counts as none and becomes dashes; 1500 becomes the name followed
    /// by 1500.
    /// </summary>
    private static string Need(defaults name, int value) => value > 0 ? $"{TextUnit.Get(name)} {value}" : None;

    private static string Amount(int value) => value > 0 ? $"{value}" : None;

    /// <summary>
    /// The fixed size keeps a prize's place from shifting with the length of its number.
    /// </summary>
    private static Row Prize(string currency, KvLabel amount) =>
        new Row(4) { new Image($"currency/{currency}", 40), amount }.Sized(112);

    /// <summary>
    /// The label takes the free width, which pushes the prizes to the end of the line.
    /// </summary>
    private static Row Line(defaults name, params Node[] prizes) =>
        new Row { Fill = Theme.Well, Radius = 10, Height = 52, Padding = (12, 0) }
            .Holding([new KvLabel(name).FillWidth(), .. prizes]);
}
