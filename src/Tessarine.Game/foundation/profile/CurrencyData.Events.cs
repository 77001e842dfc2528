using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

// Each event carries the new balance. A "count up" event asks its counter to roll up to it instead of jumping.
public sealed partial class CurrencyData
{
    public delegate void GemChangeDelegage(CurrencyType _type, int count);

    public delegate void EssenceCountDelegate(long count, float duration);

    public static event DataIntDelegate? fairystoneChangeEvent
    {
        add => Events.fairystoneChangeEvent += value;
        remove => Events.fairystoneChangeEvent -= value;
    }

    public static event DataIntDelegate? enhance_gem_accChangeEvent
    {
        add => Events.enhance_gem_accChangeEvent += value;
        remove => Events.enhance_gem_accChangeEvent -= value;
    }

    public static event DataIntDelegate? enhance_gem_armorChangeEvent
    {
        add => Events.enhance_gem_armorChangeEvent += value;
        remove => Events.enhance_gem_armorChangeEvent -= value;
    }

    public static event DataIntDelegate? enhance_gem_weaponChangeEvent
    {
        add => Events.enhance_gem_weaponChangeEvent += value;
        remove => Events.enhance_gem_weaponChangeEvent -= value;
    }

    public static event DataIntDelegate? enhance_gem_infinityChangeEvent
    {
        add => Events.enhance_gem_infinityChangeEvent += value;
        remove => Events.enhance_gem_infinityChangeEvent -= value;
    }

    public static event DataIntDelegate? itemUnbrokenShieldChangeEvent
    {
        add => Events.itemUnbrokenShieldChangeEvent += value;
        remove => Events.itemUnbrokenShieldChangeEvent -= value;
    }

    public static event DataIntDelegate? petStoneChangeEvent
    {
        add => Events.petStoneChangeEvent += value;
        remove => Events.petStoneChangeEvent -= value;
    }

    public static event DataIntDelegate? petStoneCountUpEvent
    {
        add => Events.petStoneCountUpEvent += value;
        remove => Events.petStoneCountUpEvent -= value;
    }

    public static event DataIntDelegate? SkinstoneChangeEvent
    {
        add => Events.SkinstoneChangeEvent += value;
        remove => Events.SkinstoneChangeEvent -= value;
    }

    public static event DataIntDelegate? SkinstoneCountUpEvent
    {
        add => Events.SkinstoneCountUpEvent += value;
        remove => Events.SkinstoneCountUpEvent -= value;
    }

    public static event DataIntDelegate? SummonGemChangeEvent
    {
        add => Events.SummonGemChangeEvent += value;
        remove => Events.SummonGemChangeEvent -= value;
    }

    public static event DataIntDelegate? SummonCurrencyChangeEvent
    {
        add => Events.SummonCurrencyChangeEvent += value;
        remove => Events.SummonCurrencyChangeEvent -= value;
    }

    public static event DataIntDelegate? bossChallengeTicketEvent
    {
        add => Events.bossChallengeTicketEvent += value;
        remove => Events.bossChallengeTicketEvent -= value;
    }

    public static event DataIntDelegate? trainingTicketEvent
    {
        add => Events.trainingTicketEvent += value;
        remove => Events.trainingTicketEvent -= value;
    }

    public static event DataIntDelegate? pvpTicketEvent
    {
        add => Events.pvpTicketEvent += value;
        remove => Events.pvpTicketEvent -= value;
    }

    public static event DataIntDelegate? adSkipTicketEvent
    {
        add => Events.adSkipTicketEvent += value;
        remove => Events.adSkipTicketEvent -= value;
    }

    public static event GemChangeDelegage? gemChangeEvent
    {
        add => Events.gemChangeEvent += value;
        remove => Events.gemChangeEvent -= value;
    }

    public static event DataLongDelegate? essenceChangeEvent
    {
        add => Events.essenceChangeEvent += value;
        remove => Events.essenceChangeEvent -= value;
    }

    public static event DataLongDelegate? essenceCountUpEvent
    {
        add => Events.essenceCountUpEvent += value;
        remove => Events.essenceCountUpEvent -= value;
    }

    public static event EssenceCountDelegate? essenceCountUpNowEvent
    {
        add => Events.essenceCountUpNowEvent += value;
        remove => Events.essenceCountUpNowEvent -= value;
    }

    private static Listeners Events => App.State<Listeners>();

    private sealed class Listeners
    {
        public DataIntDelegate? fairystoneChangeEvent;
        public DataIntDelegate? enhance_gem_accChangeEvent;
        public DataIntDelegate? enhance_gem_armorChangeEvent;
        public DataIntDelegate? enhance_gem_weaponChangeEvent;
        public DataIntDelegate? enhance_gem_infinityChangeEvent;
        public DataIntDelegate? itemUnbrokenShieldChangeEvent;
        public DataIntDelegate? petStoneChangeEvent;
        public DataIntDelegate? petStoneCountUpEvent;
        public DataIntDelegate? SkinstoneChangeEvent;
        public DataIntDelegate? SkinstoneCountUpEvent;
        public DataIntDelegate? SummonGemChangeEvent;
        public DataIntDelegate? SummonCurrencyChangeEvent;
        public DataIntDelegate? bossChallengeTicketEvent;
        public DataIntDelegate? trainingTicketEvent;
        public DataIntDelegate? pvpTicketEvent;
        public DataIntDelegate? adSkipTicketEvent;
        public GemChangeDelegage? gemChangeEvent;
        public DataLongDelegate? essenceChangeEvent;
        public DataLongDelegate? essenceCountUpEvent;
        public EssenceCountDelegate? essenceCountUpNowEvent;
    }
}
