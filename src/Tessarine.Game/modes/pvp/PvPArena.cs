/*
 * Assembles the duel's stage from two fighters and a heads-up display, and offers the parts as
 * properties for other code to drive. The property initialisers create the parts before the
 * constructor body links and places them. Fighters go into the arena itself, while flags, clock,
 * announcement and time-out banner go into Hud.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Where duels are fought: the two fighters, their flags and the clock.</summary>
public sealed class PvPArena : SideArena
{
    private const float FlagWidth = 92;

    /// <summary>
    /// The two fighters are made each other's opponent here, because AgainstHero starts as null and
    /// their blows and stat reductions read through it.
    /// </summary>
    public PvPArena()
        : base("arenas/pvp")
    {
        (Player.AgainstHero, EnemyPlayer.AgainstHero) = (EnemyPlayer, Player);
        this.Holding(EnemyPlayer, Player);
        Hud.Named("DuelHud").Holding(
            PVPUserFlag.At(Align.TopLeft),
            PVPEnemyFlag.At(Align.TopRight),
            new Row { SuddenDeathImage, TimerLabel }.Sized(Length.Auto, 96).At(Align.Top, 8),
            ReadyFightObject,

            // Below the flags, so that it covers neither fighter's name.
            TimeOut.At(Align.Top, 200));
    }

    public PvPHero Player { get; } = new();

    public PvPHero EnemyPlayer { get; } = new();

    public PVPFlag PVPUserFlag { get; } = new(FlagWidth);

    public PVPFlag PVPEnemyFlag { get; } = new(FlagWidth);

    public KvLabel TimerLabel { get; } = KvLabel.Outlined("", 52);

    public Image SuddenDeathImage { get; } = new(null as Sprite, 88);

    public PVPReadyAnimEndEvent ReadyFightObject { get; } = new();

    public TimeOutBanner TimeOut { get; } = new();
}
