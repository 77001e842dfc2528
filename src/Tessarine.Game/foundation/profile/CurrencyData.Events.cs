/*
 * Declares the static events through which the wallet tells listeners about its balances. The
 * property setters and the granting and spending methods raise them through Forwarded, after the
 * balance is stored, and a null check there lets an event go without listeners.
 */
namespace Tessarine.Game.Foundation;

// Each event carries the new balance. A "count up" event asks its counter to roll up to it instead of jumping.
public sealed partial class CurrencyData
{
    public delegate void GemChangeDelegage(CurrencyType _type, int count);

    public delegate void EssenceCountDelegate(long count, float duration);

    [Forwarded]
    public static partial event DataIntDelegate? fairystoneChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? enhance_gem_accChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? enhance_gem_armorChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? enhance_gem_weaponChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? enhance_gem_infinityChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? itemUnbrokenShieldChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? petStoneChangeEvent;

    /// <summary>
    /// A grant raises either this or petStoneChangeEvent, not both, so a counter that must follow
    /// each grant listens to the two. The skin stone pair works alike.
    /// </summary>
    [Forwarded]
    public static partial event DataIntDelegate? petStoneCountUpEvent;

    [Forwarded]
    public static partial event DataIntDelegate? SkinstoneChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? SkinstoneCountUpEvent;

    [Forwarded]
    public static partial event DataIntDelegate? SummonGemChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? SummonCurrencyChangeEvent;

    [Forwarded]
    public static partial event DataIntDelegate? bossChallengeTicketEvent;

    [Forwarded]
    public static partial event DataIntDelegate? trainingTicketEvent;

    [Forwarded]
    public static partial event DataIntDelegate? pvpTicketEvent;

    [Forwarded]
    public static partial event DataIntDelegate? adSkipTicketEvent;

    /// <summary>
    /// SetGem raises this for the four enhancement gems, right after the gem's own event. Summon
    /// gems do not pass through it.
    /// </summary>
    [Forwarded]
    public static partial event GemChangeDelegage? gemChangeEvent;

    [Forwarded]
    public static partial event DataLongDelegate? essenceChangeEvent;

    [Forwarded]
    public static partial event DataLongDelegate? essenceCountUpEvent;

    /// <summary>
    /// AddEssenceCountUpNow follows this with essenceChangeEvent, carrying the same balance.
    /// </summary>
    [Forwarded]
    public static partial event EssenceCountDelegate? essenceCountUpNowEvent;
}
