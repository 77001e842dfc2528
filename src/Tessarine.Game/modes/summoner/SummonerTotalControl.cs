/*
 * Keeps a SummonerControl for each summoner and puts the one chosen in the lobby on the field.
 * SetSummoner also registers it as EnemyControl's currentSummoner, through which SummonerBattle
 * passes on attacks, hits and death.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Holds the four summoners on the field, and shows the one that was chosen.</summary>
public sealed class SummonerTotalControl : Node
{
    /// <summary>
    /// Enum.GetValues returns the values in ascending order, so each index equals its enum value,
    /// and SetSummoner relies on that.
    /// </summary>
    private readonly SummonerControl[] summoners = [.. Enum.GetValues<Summoner>().Select(kind => new SummonerControl(kind))];
    private readonly ShakeTween shakeTween = new();

    public SummonerTotalControl()
    {
        App.Publish(this);
        this.Holding(summoners).Holding(shakeTween);
    }

    public static SummonerTotalControl current => App.Find<SummonerTotalControl>();

    public void SetSummoner()
    {
        var chosen = summoners[(int)SummonerUIControl.current.selectedSummoner];
        // Clears whichever summoner was shown before; the chosen one is switched on again right
        // after.
        HideSummoners();
        chosen.SetSummoner();
        EnemyControl.current.currentSummoner = chosen;
        EnemyControl.current.elementImg.SetActive(false);
    }

    public void Shake() => shakeTween.ShakeObject(this, 0.2f, 0.1f);

    public void EndBattle()
    {
        StageShow.current.SummonerDungeonBack.SetActive(false);
        HideSummoners();
    }

    private void HideSummoners() => Array.ForEach(summoners, each => each.SetActive(false));
}
